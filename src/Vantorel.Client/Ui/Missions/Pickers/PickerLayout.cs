namespace Vantorel.Client.Ui.Missions;

/// <summary>What the three pickers look like: a line that says what to choose, over the list of choices.</summary>
public sealed class PickerLayout
{
    public PickerLayout(DialogFrame frame, string emptyKey, Element? footer = null)
    {
        Root = frame;
        Root.Items.Add(new Section { Padding = new(Metrics.Gutter, 0, Metrics.Gutter, 12), Items = { (Invite = new("invite", Lettering.Paragraph)) } });
        Root.Items.Add(List = new ScrollList { EmptyText = Tr(emptyKey), MinHeight = 120, MaxHeight = 400 });
        Root.Items.Add(footer);
    }

    public DialogFrame Root { get; }
    public Caption Invite { get; }
    public ScrollList List { get; }
}
