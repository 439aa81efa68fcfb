/*
 * Draws a tab and keeps its current or resting look, which TabBar switches through IsCurrent while
 * it handles the clicks itself.
 */
namespace Vantorel.Client.Ui.Kit;

/// <summary>One button of a <see cref="TabBar"/>: an icon, a text or both, underlined while it is the current one.</summary>
public sealed class Tab : Button
{
    private const float RestingOpacity = 0.5f;

    private readonly Thumbnail _icon;
    private readonly Box _underline;

    public Tab(string text, MaterialIconKind icon) : this(text, Icons.Get(icon)) { }

    /// <summary>
    /// The current tab is the one that is disabled, so DisabledOpacity is 1 to keep it from fading.
    /// IsCurrent is set last because its setter needs the icon, caption and underline.
    /// </summary>
    public Tab(string text, Picture? picture = null)
    {
        (Flow, Justify, Gap, Padding, Height) = (Flow.Row, Align.Center, 6, new(12, 0), 38);
        (Radius, Corners, DisabledOpacity) = (Metrics.ControlRadius, Corners.Top, 1);
        _icon = AddChild(new Thumbnail("icon", 20, picture) { MinWidth = 20 });
        Caption = AddChild(new Caption("label", Lettering.Strong, text) { Active = text.Length > 0 });
        _underline = AddChild(new Box("underline") { Floating = true, Anchor = Anchor.BottomEdge, Height = 3 });
        _underline.Color = Theme.Accent;
        Badge = AddChild(new CountBadge { Margin = new(0, -5, -7, 0) });
        IsCurrent = false;
    }

    public Caption Caption { get; }

    public CountBadge Badge { get; }

    /// <summary>
    /// The underline's Active flag is the only store of this state. The current tab stops being
    /// interactable, so a second click cannot pick it again.
    /// </summary>
    internal bool IsCurrent
    {
        get => _underline.Active;
        set
        {
            (_underline.Active, Interactable) = (value, !value);
            _icon.Opacity = Caption.Opacity = value ? 1 : RestingOpacity;
        }
    }
}
