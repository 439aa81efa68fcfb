namespace Vantorel.Client.Ui.Kit;

/// <summary>The root of a screen: a dialog under the top bar, as tall as it can be. The map around it stays live.</summary>
public sealed class ScreenDialog : DialogFrame
{
    public const float FullWidth = 680;

    /// <summary>Clears the side panels in the smallest window.</summary>
    public const float NarrowWidth = 520;

    private const float FullHeight = 640;

    public ScreenDialog(string name, string title = "", MaterialIconKind? icon = null, float width = FullWidth)
        : base(name, title, icon, width)
    {
        Padding = new(0, Metrics.TopBar, 0, 0);
        (Panel.Tag, Panel.Anchor, Panel.MaxHeight) = (UiBase.SCALABLE_DIALOG, Anchor.Fill, FullHeight);
    }

    /// <summary>Makes the dialog no taller than its content.</summary>
    public bool FitsContent
    {
        get => Panel.Anchor == Anchor.Middle;
        init => Panel.Anchor = value ? Anchor.Middle : Anchor.Fill;
    }
}
