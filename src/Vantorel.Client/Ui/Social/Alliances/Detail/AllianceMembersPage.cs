/*
 * Stacks a toolbar, a column header and a scrolling list, and leaves the count, the rows and the
 * handlers to its user through the public properties.
 */
namespace Vantorel.Client.Ui.Social;

/// <summary>The members of an alliance, under their count and the player's own controls.</summary>
internal sealed class AllianceMembersPage : Column
{
    public AllianceMembersPage() : base("members")
    {
        AddChild(new Toolbar
        {
            MinHeight = 46,
            Items =
            {
                new IconView(MaterialIconKind.AccountGroup, 22, Theme.QuietText),
                Count,
                new Spacer(),
                ShowOthers,
                Membership,
            },
        });
        // Uses the row's own column table, so headings and cells keep the same widths; it stays
        // outside the list and does not scroll.
        AddChild(new ColumnHeader(AllianceMemberRow.Table));
        AddChild(List);
    }

    public Caption Count { get; } = new("count", Lettering.Heading);
    public Switch ShowOthers { get; } = new("show_others", Tr("Alliance.ShowOthers")) { Margin = new(0, 0, 14, 0) };

    /// <summary>Joins or leaves.</summary>
    public PushButton Membership { get; } = new("membership");

    public ScrollList List { get; } = new();
}
