namespace Vantorel.Client.Ui.Kit;

/// <summary>An icon in one colour, white unless another is given.</summary>
public sealed class IconView : Image
{
    public IconView(MaterialIconKind icon, float size = 20, SKColor? color = null) : base("icon", Icons.Get(icon)) =>
        (Width, Height, Color) = (size, size, color ?? Theme.Text);

    public void Show(MaterialIconKind icon) => Picture = Icons.Get(icon);
}
