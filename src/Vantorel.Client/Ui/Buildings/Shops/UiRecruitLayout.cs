/*
 * Lays out the recruitment dialog and its two kinds of row. RecruitRow supplies the icon and count
 * that both begin with, and each subclass extends the shared columns and adds its own cells.
 * UiRecruit uses the same Table for the column header as the rows use for themselves, which keeps
 * the two in line.
 */
namespace Vantorel.Client.Ui.Buildings;

/// <summary>The recruitment screen: one list in two sections.</summary>
internal sealed class UiRecruitLayout
{
    public UiRecruitLayout(UiRecruit screen) =>
        Root = new ScreenDialog("uiRecruit", Tr("Recruit.Title"), MaterialIconKind.AccountPlus, ScreenDialog.NarrowWidth)
        {
            FitsContent = true,
            OnClose = screen.close,
            Items = { List },
        };

    public ScreenDialog Root { get; }

    public ScrollList List { get; } = new();
}

/// <summary>What the rows of the recruitment screen share: how many people an offer brings.</summary>
internal abstract class RecruitRow : TableRow
{
    /// <summary>
    /// These two columns match the icon and the count that the RecruitRow constructor adds first; a
    /// change to one needs the same change to the other.
    /// </summary>
    protected static readonly TableColumn[] SharedColumns = [TableColumn.Fixed(26), TableColumn.Flexible(1, "Building.Tab.2")];

    private readonly IconView _icon = new(MaterialIconKind.Account, 24, Theme.QuietText);
    private readonly Caption _count = new("count", Lettering.Strong);

    protected RecruitRow(TableColumn[] columns) : base(columns)
    {
        Cells.Add(_icon);
        Cells.Add(_count);
    }

    protected void ShowCount(CRecruit offer, string count)
    {
        _count.Text = count;
        // One person, two, or a group from three upwards; an offer of 0 would also get the single
        // figure.
        _icon.Show(offer.recruit switch
        {
            <= 1 => MaterialIconKind.Account,
            2 => MaterialIconKind.AccountMultiple,
            _ => MaterialIconKind.AccountGroup,
        });
    }
}

internal sealed class RecruitOfferRow : RecruitRow
{
    public static readonly TableColumn[] Table =
        [.. SharedColumns, TableColumn.Fixed(80, "Recruit.Wait"), TableColumn.Fixed(180, "Buy.Price")];

    private readonly Caption _wait = new("wait", Lettering.Quiet);
    private readonly PricePair _prices = new();

    /// <summary>
    /// The base constructor has already added two cells, so the wait and the prices fall under the
    /// third and fourth columns of Table.
    /// </summary>
    public RecruitOfferRow() : base(Table)
    {
        Cells.Add(_wait);
        Cells.Add(_prices);
    }

    public void Show(CRecruit offer, string count, Action<Currency> onBuy)
    {
        // The wait is printed as a plain number of hours: a ttw of 12 reads 12h.
        ShowCount(offer, count);
        (_wait.Text, _prices.OnBuy) = (Utils.toWire(offer.ttw) + "h", onBuy);
        _prices.Show(offer.price, offer.boosters);
    }
}

internal sealed class LockedRecruitRow : RecruitRow
{
    public static readonly TableColumn[] Table = [.. SharedColumns, TableColumn.Fixed(270, "Buy.Requirements")];

    private readonly LockNotice _requirement = new();

    /// <summary>
    /// Faded and inert from the start, since these rows are made only for offers above the player's
    /// level and carry no action.
    /// </summary>
    public LockedRecruitRow() : base(Table)
    {
        (Opacity, Interactable) = (LockNotice.LockedOpacity, false);
        Cells.Add(_requirement);
    }

    public void Show(CRecruit offer, string count)
    {
        ShowCount(offer, count);
        // Setting the text is also what makes the padlock visible, as LockNotice starts out
        // hidden.
        _requirement.Text = Global.format("Require.Level", offer.lvl);
    }
}
