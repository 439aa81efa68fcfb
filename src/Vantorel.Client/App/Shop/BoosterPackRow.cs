/*
 * The constructor creates the row's elements once, and Show only changes their values, so a row
 * can be shown again for another pack. UiStore supplies the price text, the pack's rank in the
 * list and the action of the button. The row itself knows nothing of the store.
 */
namespace Vantorel.Client.App;

/// <summary>A pack of boosters and its price. The further down the list, the more bolts it is pictured with.</summary>
internal sealed class BoosterPackRow : ListRow
{
    public const float RowHeight = 62;

    private const int MostBolts = 4;
    private const float BoltSize = 30, BoltOverlap = 8;

    private readonly Row _bolts;
    private readonly Caption _amount, _price;
    private readonly PushButton _buy;

    public BoosterPackRow()
    {
        (Height, Gap) = (RowHeight, 14);
        _bolts = AddChild(new Row("bolts")
        {
            Width = 84,
            MinWidth = 84,
            Height = 46,
            Justify = Align.Center,
            Radius = Metrics.CardRadius,
            Color = Theme.Well,
            Items = { Enumerable.Range(0, MostBolts).Select(_ => Bolt()) },
        });
        AddChild(new Column("pack")
        {
            Flex = 1,
            Items = { (_amount = new Caption("amount", Lettering.Title)), new Caption("unit", Lettering.Small, Tr("Boosters")) },
        });
        _price = AddChild(new Caption("price", Lettering.Heading));
        _buy = AddChild(new PushButton("buy", Tr("Store.Buy"), Theme.Go) { Height = 34, MinWidth = 100 });
    }

    public void Show(int boosters, string price, int rank, Action onBuy)
    {
        (_amount.Text, _price.Text, _buy.OnClick) = (Utils.toWire(boosters), price, onBuy);
        // Rank counts from 0, so rank + 1 bolts are active: rank 0 gives one and rank 2 gives
        // three. From rank 3 on all four are, and further packs look alike.
        foreach (var (index, bolt) in _bolts.Children.Index())
            bolt.Active = index <= rank;
    }

    /// <summary>
    /// The negative margin makes neighbours overlap: side by side, four bolts of 30 would need 120,
    /// and their box is 84 wide.
    /// </summary>
    private static Image Bolt() => new("bolt", Icons.Boosters) { Width = BoltSize, Height = BoltSize, Margin = new(-BoltOverlap, 0) };
}
