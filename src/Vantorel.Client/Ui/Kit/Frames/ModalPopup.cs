namespace Vantorel.Client.Ui.Kit;

/// <summary>A small dialog that dims and blocks all that is behind it. Without a title it has no header.</summary>
public sealed class ModalPopup : DialogFrame
{
    public ModalPopup(string name, string? title = null, MaterialIconKind? icon = null, float width = 460)
        : base(name, title ?? "", icon, width)
    {
        (Color, Panel.Border, Header.Active) = (Theme.Scrim, new(Theme.RowAlternate), title is not null);
        if (title is null)
            Panel.Padding = new(0, Metrics.PanelRadius);
    }
}
