namespace Vantorel.Client.Ui.Kit;

/// <summary>What stands in the middle of a list that has nothing to show. It is hidden while its text is empty.</summary>
public sealed class EmptyHint : Column
{
    private readonly Caption _label;

    public EmptyHint(string text = "", MaterialIconKind icon = MaterialIconKind.TrayRemove) : base("empty")
    {
        (Gap, Padding, Justify, AlignItems) = (6, new(2 * Metrics.Gutter, 8), Align.Center, Align.Center);
        Icon = AddChild(new IconView(icon, 36, Theme.Outline));
        _label = AddChild(new Caption("label", Lettering.Quiet) { Wrap = true, TextAlign = Align.Center });
        Text = text;
    }

    public IconView Icon { get; }

    public string Text
    {
        get => _label.Text;
        set => (_label.Text, Active) = (value, value.Length > 0);
    }
}
