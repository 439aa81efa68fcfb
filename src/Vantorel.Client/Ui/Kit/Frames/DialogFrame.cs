namespace Vantorel.Client.Ui.Kit;

/// <summary>Fills the canvas and holds one dark panel in its middle: a header, then its items, downwards.</summary>
public abstract class DialogFrame : Box
{
    protected DialogFrame(string name, string title, MaterialIconKind? icon, float width) : base(name)
    {
        Panel = AddChild(new Column("dialog")
        {
            Anchor = Anchor.Middle,
            MaxWidth = width,
            Margin = Metrics.ScreenMargin,
            // Keeps a list's square rows off the round corners.
            Padding = new(0, 0, 0, Metrics.PanelRadius),
            Color = Theme.Dialog,
            Radius = Metrics.PanelRadius,
            Shadow = Metrics.PanelShadow,
            Items = { (Header = new DialogHeader(title)) },
        });
        if (icon is { } kind)
            Header.ShowIcon(kind);
    }

    public override ItemList Items => Panel.Items;

    public Column Panel { get; }

    public DialogHeader Header { get; }

    public Action? OnClose
    {
        get => Header.Close.OnClick;
        set => Header.Close.OnClick = value;
    }
}
