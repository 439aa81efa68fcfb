/*
 * Lays out the first page of the building screen once and wires its controls to the handlers of
 * UiBuilding. The page reads nothing from the building itself: UiBuilding._rebuild0 fills the
 * exposed parts on each rebuild. FigureCard turns a value and its limit into a text and the
 * fraction shown by its gauge.
 */
namespace Vantorel.Client.Ui.Buildings;

/// <summary>A building's name, its three figures, its upgrade and the button that razes it.</summary>
internal sealed class GeneralPage : Column
{
    private const int LongestName = 40;

    public GeneralPage(UiBuilding screen) : base("general")
    {
        Items.Add(new Section
        {
            Flex = 1,
            Padding = new(Metrics.Gutter, 14, Metrics.Gutter, 0),
            Gap = 12,
            Items =
            {
                new FormLine("naming", Tr("Building.Name"), labelWidth: 50)
                {
                    // The handler ignores the event's argument and reads the text back through the
                    // NameField property, which is assigned in this same expression.
                    Items = { (NameField = new NameField("name", LongestName) { Flex = 1, OnEndEdit = _ => screen.onChangeName() }) },
                },
                new Row("figures")
                {
                    Gap = 12,
                    Items =
                    {
                        (Level = new FigureCard("level", Tr("Building.Level"), MaterialIconKind.Star, Theme.Level)),
                        (Vehicles = new FigureCard("vehicle_count", Tr("Building.Tab.1"), MaterialIconKind.Garage, Theme.Accent)),
                        (Staff = new FigureCard("staff_count", Tr("Building.Tab.2"), MaterialIconKind.AccountGroup, Theme.Medical)),
                    },
                },
                (Upgrade = new OfferCard("upgrade", "", MaterialIconKind.ArrowUpBold, screen.onUpgrade)),
            },
        });
        Items.Add(new Footer
        {
            Items = { new PushButton("raze", Tr("Building.Raze"), Theme.Danger) { Icon = MaterialIconKind.Bulldozer, OnClick = screen.onDelete } },
        });
    }

    public NameField NameField { get; }

    public FigureCard Level { get; }

    /// <summary>
    /// Inactive for a workshop, as is Staff; _rebuild0 decides.
    /// </summary>
    public FigureCard Vehicles { get; }

    public FigureCard Staff { get; }

    /// <summary>
    /// Created without a title because the title names the next level, which _rebuild0 fills in. It
    /// is hidden once the building is at its highest level.
    /// </summary>
    public OfferCard Upgrade { get; }
}

/// <summary>One figure of a building, over a bar that shows how near it is to its limit.</summary>
internal sealed class FigureCard : Card
{
    private readonly Caption _value = new("value", Lettering.Title);
    private readonly Gauge _gauge;

    public FigureCard(string name, string label, MaterialIconKind icon, SKColor color) : base(name)
    {
        Flex = 1;
        Items.Add(new Row("figure")
        {
            Gap = Metrics.Spacing,
            Items =
            {
                new Thumbnail("icon", 36, Icons.OnDisc(icon, color)),
                new Column("texts") { Flex = 1, Items = { new Caption("label", Lettering.Small, label), _value } },
            },
        });
        _gauge = AddChild(new Gauge(color: color));
    }

    /// <summary>
    /// The cast comes before the division, so 3 of 4 gives 0.75 and not 0. A limit of 0 is raised
    /// to 1 to avoid dividing by zero. The fraction is not capped here: 5 of 4 passes 1.25 to the
    /// gauge.
    /// </summary>
    public void Show(string text, int value, int limit) => (_value.Text, _gauge.Value) = (text, (float)value / Math.Max(limit, 1));

    /// <summary>
    /// For 3 of 8 the text is "3/8" and the gauge gets 0.375.
    /// </summary>
    public void ShowCount(int count, int places) => Show($"{Utils.toWire(count)}/{Utils.toWire(places)}", count, places);
}
