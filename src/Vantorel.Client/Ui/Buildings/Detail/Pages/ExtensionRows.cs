/*
 * Lays out one row for each state of an extension: built, under construction, on offer or locked.
 * The base constructor adds the icon and the name first, and a derived constructor then appends
 * its own controls, so these follow the name. Show fills in times, prices and handlers but not the
 * name, which the caller sets through Title.
 */
namespace Vantorel.Client.Ui.Buildings;

/// <summary>What the rows of the extensions page share: an icon that tells their state, and the extension's name.</summary>
internal abstract class ExtensionListRow : ListRow
{
    /// <summary>
    /// Title already exists here, because property initialisers run before the constructor's body.
    /// </summary>
    protected ExtensionListRow(MaterialIconKind icon, SKColor color) => Items.Add([new IconView(icon, 22, color) { MinWidth = 22 }, Title]);

    public Caption Title { get; } = new("label") { Flex = 1 };
}

internal sealed class BuiltExtensionRow() : ExtensionListRow(MaterialIconKind.PuzzleCheck, Theme.Boosters);

/// <summary>An extension under construction.</summary>
internal sealed class ExtensionSiteRow : ExtensionListRow
{
    private readonly TimerCaption _timer = new();
    private readonly PriceButton _skip = new("skip", Currency.Boosters, Tr("Building.Finish")) { Width = 180 };

    public ExtensionSiteRow() : base(MaterialIconKind.Crane, Theme.Credits) => Items.Add([_timer, _skip]);

    public void Show(int end, int skipPrice, Action onSkip)
    {
        _timer.Run(end);
        _skip.Show(skipPrice);
        // Assigned rather than added with +=, so showing the row for another extension replaces
        // the earlier handler.
        _skip.OnClick = onSkip;
    }
}

internal sealed class ExtensionOfferRow : ExtensionListRow
{
    private readonly Caption _time = new("time", Lettering.Quiet);
    private readonly PricePair _prices = new() { Width = 180 };

    public ExtensionOfferRow() : base(MaterialIconKind.PuzzlePlus, Theme.Text) => Items.Add([_time, _prices]);

    public void Show(CExtension kind, Action<Currency> onBuy)
    {
        (_time.Text, _prices.OnBuy) = (Utils.minToString(kind.tbuild), onBuy);
        _prices.Show(kind.credits, kind.boosters);
    }
}

internal sealed class LockedExtensionRow : ExtensionListRow
{
    public LockedExtensionRow() : base(MaterialIconKind.Puzzle, Theme.QuietText)
    {
        (Opacity, Interactable) = (LockNotice.LockedOpacity, false);
        // Appended after the base's icon and name; the caller fills it in through the property.
        Items.Add(Requirement);
    }

    public LockNotice Requirement { get; } = new();
}
