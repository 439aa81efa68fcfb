/*
 * Lays out an icon above a caption in a fixed-size button. The constructor creates both children
 * and fills them through Show, which callers can use again later to change the button's face.
 */
namespace Vantorel.Client.Mapping;

/// <summary>A button of the side panels: an icon over a caption.</summary>
public sealed class SideButton : Button
{
    public SideButton(string name, MaterialIconKind icon, string captionKey, Action onClick) : base(name)
    {
        (Width, Height, Radius, Color, OnClick) = (68, 64, 12, Theme.Dialog, onClick);
        Shadow = new(6, 2, 0.25f);
        Icon = AddChild(new Image("icon") { Anchor = Anchor.Top, Margin = new(0, 10, 0, 0), Width = 30, Height = 30 });
        Caption = AddChild(new Label("caption")
        {
            Anchor = Anchor.BottomEdge,
            Margin = new(2, 0, 2, 6),
            FontSize = 11.5f,
            MinFontSize = 10,
            Color = Theme.QuietText,
            TextAlign = Align.Center,
        });
        // Has to come after Icon and Caption are assigned, because Show writes to both.
        Show(icon, captionKey);
    }

    public Image Icon { get; }

    public Label Caption { get; }

    /// <summary>
    /// The caption is given as a key and looked up through Tr, not shown as passed.
    /// </summary>
    public void Show(MaterialIconKind icon, string captionKey) =>
        (Icon.Picture, Caption.Text) = (Icons.Get(icon), Tr(captionKey));

    /// <summary>Puts a badge at that place among the button's children.</summary>
    public SideButton With(CountBadge badge, int index = 1)
    {
        // AddChild returns the badge, whose Index then sets its place among the siblings;
        // returning the button lets the call be chained onto the constructor.
        AddChild(badge).Index = index;
        return this;
    }
}
