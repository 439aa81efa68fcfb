/*
 * Draws the rows that UiBuildings puts in its list, with one class each for finished buildings,
 * sites and catalogue kinds. The base class lays out the picture, name and detail line, and the
 * subclass constructors add the rest, so a Show call only has to fill in values. CatalogueRow
 * sends its three public calls through one private Show. BuildingSiteRow also keeps its building,
 * because UiBuildings calls ShowPrice on it at every fixed step.
 */
namespace Vantorel.Client.Ui.Buildings;

/// <summary>What the rows of the building list share: a picture, then a name over a line of detail.</summary>
internal abstract class BuildingListRow : ListRow
{
    /// <summary>
    /// Runs before the subclass constructors, so whatever they add to Items lands to the right of
    /// the titles, and what they add to Detail lands under the name.
    /// </summary>
    protected BuildingListRow()
    {
        Height = 52;
        Items.Add(Icon);
        Items.Add(new Column("titles") { Flex = 1, Items = { Title, Detail } });
    }

    protected Thumbnail Icon { get; } = new("icon", 36);

    protected Caption Title { get; } = new("name", Lettering.Strong);

    protected Row Detail { get; } = new("detail") { Gap = 4 };
}

internal sealed class FinishedBuildingRow : BuildingListRow
{
    private readonly Caption _summary = new("summary", Lettering.Small);
    private readonly PushButton _open = new("open", Tr("Buildings.Open")) { Width = 96, MinWidth = 96 };

    public FinishedBuildingRow()
    {
        Detail.Items.Add(_summary);
        Items.Add(_open);
    }

    public void Show(Building building, Action onOpen)
    {
        Icon.Show(building.sprite);
        (Title.Text, _open.OnClick) = (building.name, onOpen);
        _summary.Text = Global.format("Buildings.Summary", building.config?.label ?? "", building.level);
    }
}

/// <summary>A building under construction.</summary>
internal sealed class BuildingSiteRow : BuildingListRow
{
    private readonly Countdown _progress = new(color: Theme.Credits) { Flex = 1 };
    private readonly PriceButton _skip = new("skip", Currency.Boosters, Tr("Building.Finish")) { MinWidth = 136 };
    private Building? _building;
    /// <summary>
    /// No price has been written yet; -1 differs from any price of zero or more, so the first one
    /// gets through the comparison in ShowPrice.
    /// </summary>
    private int _price = -1;

    public BuildingSiteRow()
    {
        Detail.Items.Add(_progress);
        Items.Add(_skip);
    }

    public void Show(Building building, Action onSkip)
    {
        Icon.Show(building.sprite);
        (_building, Title.Text, _skip.OnClick) = (building, building.name, onSkip);
        // The created field holds the moment the work ends, so the start is found by going back
        // one duration: with created at 1000 and a duration of 600, the bar runs from 400 to 1000.
        _progress.Progress.run(building.created - Construction.Duration(building), building.created);
        _progress.Timer.run(AppClock.seconds, building.created);
        ShowPrice();
    }

    /// <summary>Follows the skip price as it falls; cheap enough for every step.</summary>
    public void ShowPrice()
    {
        // Before the first Show there is no building and nothing happens; after that the button is
        // written only when the price differs from the last one written.
        if (_building?.bskip is { } price && price != _price)
            _skip.Show(_price = price);
    }
}

/// <summary>A kind of building in the catalogue.</summary>
internal sealed class CatalogueRow : BuildingListRow
{
    private const float UnavailableOpacity = 0.3f;

    private readonly IconView _clock = new(MaterialIconKind.ClockOutline, 14, Theme.QuietText) { MinWidth = 14 };
    private readonly Caption _time = new("time", Lettering.Small);
    private readonly Caption _obstacle = new("obstacle", Lettering.Small with { Color = Theme.Text });
    private readonly LockNotice _requirement = new();
    private readonly PricePair _prices = new() { Width = 180, MinWidth = 180 };

    public CatalogueRow()
    {
        // Disabled prices get no fading of their own, which leaves the row's Opacity as the one
        // thing that greys them.
        _prices.Credits.DisabledOpacity = _prices.Boosters.DisabledOpacity = 1;
        Detail.Items.Add([_clock, _time, _obstacle]);
        Items.Add([_requirement, _prices]);
    }

    public void ShowForSale(CBuilding kind, Action<Currency> onBuy) => Show(kind, onBuy, obstacle: "", requirement: "");

    /// <summary>Greys out a kind that no level would unlock, and says why.</summary>
    public void ShowBarred(CBuilding kind, string obstacle) => Show(kind, null, "· " + obstacle, requirement: "");

    public void ShowLocked(CBuilding kind, int level) => Show(kind, null, obstacle: "", Global.format("Require.Level", level));

    private void Show(CBuilding kind, Action<Currency>? onBuy, string obstacle, string requirement)
    {
        Icon.Show(kind.sprite);
        (Title.Text, _time.Text, _obstacle.Text) = (kind.label, Utils.minToString(kind.tbuild), obstacle);
        _requirement.Text = requirement;
        // A level requirement takes the place of the time and the prices, whereas an obstacle is
        // added after the time and leaves the prices in view.
        Detail.Active = _prices.Active = requirement.Length == 0;
        _prices.Show(kind.credits, kind.boosters);
        (_prices.Credits.Active, _prices.OnBuy) = (kind.credits > 0, onBuy);
        (Interactable, Opacity) = onBuy is null ? (false, UnavailableOpacity) : (true, 1);
    }
}
