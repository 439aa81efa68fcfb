/*
 * Builds the mission screen's element tree once, in the constructor, and hands out through
 * properties the parts that a caller has to fill or wire. The nested initializers place a part in
 * the tree and store it in its property in the same expression, so the tree and the properties
 * refer to the same objects. The vehicle list gets its rows from the two delegates passed in, and
 * no mission data is read here. The section headings are built last and only exposed: they are not
 * added to the tree here, and the filter and the sortable column titles live inside the third one.
 */
namespace Vantorel.Client.Ui.Missions;

/// <summary>The mission screen: what the mission needs and how far it is, its vehicles, and the dispatch button.</summary>
public sealed class UiMissionLayout
{
    private const float VehicleHeight = 35;

    /// <summary>
    /// createRow makes a row and bindRow fills it with one vehicle's data. Both go straight to the
    /// recycled list, so bindRow has to set whatever differs between vehicles: a row may have shown
    /// another one before.
    /// </summary>
    public UiMissionLayout(Func<MissionVehicleRow> createRow, Action<MissionVehicleRow, MissionVehicleData> bindRow)
    {
        Root = new ScreenDialog("uiMission")
        {
            Header =
            {
                Items =
                {
                    (Deadline = new Row("deadline")
                    {
                        Gap = 6,
                        Height = 28,
                        Padding = new(10, 0),
                        Radius = 14,
                        Color = Theme.Alliance,
                        Items = { new IconView(MaterialIconKind.TimerSand, 16), (TimeLeft = new TimerCaption("timer", Lettering.Strong)) },
                    }),
                },
            },
            Items =
            {
                new Section
                {
                    Padding = new(Metrics.Gutter, 0, Metrics.Gutter, 10),
                    Gap = 4,
                    Items =
                    {
                        (Status = new Caption("status", Lettering.Notice) { Markup = true, MinHeight = 22, MaxLines = 3 }),
                        new Row("work")
                        {
                            Gap = Metrics.Spacing,
                            MinHeight = 30,
                            Items =
                            {
                                (Progress = new MissionProgress { Flex = 1, Margin = new(0, 0, 12, 0) }),
                                (Reinforcements = new PushButton("reinforcements", Tr("Mission.Reinforcements"), Theme.Alliance)
                                {
                                    Icon = MaterialIconKind.AccountGroup,
                                }),
                                (Skip = new MissionSkipButton(Tr("Mission.Skip")) { MinWidth = 116 }),
                            },
                        },
                    },
                },
                (List = new("list", VehicleHeight, createRow, bindRow) { EmptyText = Tr("Mission.Empty") }),
                new Footer
                {
                    Items =
                    {
                        (Selection = new Caption("selection", Lettering.Quiet) { Flex = 1 }),
                        (Engage = new PushButton("engage", Tr("Mission.Engage"), Theme.Go)
                        {
                            Large = true,
                            Icon = MaterialIconKind.AlarmLight,
                        }),
                    },
                },
            },
        };
        // Has to follow the tree above, because List is only assigned while that initializer runs.
        List.Hint.Icon.Show(MaterialIconKind.Garage);

        // Filter and Sorter must exist before Headings, since the third heading takes both.
        // Heading writes into the column titles it is given, so a Sorter that was still null would
        // throw there.
        Filter = new ServiceFilter();
        // Names the family and measure columns on top of the table, which the headers of the other
        // two sections do not. It is kept in a property so that a caller can reach it, while those
        // two can be reached only through their headings.
        Sorter = new ColumnHeader(MissionVehicleRow.Table, MissionVehicleRow.FamilyColumn, MissionVehicleRow.MeasureColumn);
        // The order is on the spot, on the road, available, and code that picks a heading by index
        // depends on it. The last column changes meaning with the section: blank, then arrival,
        // then distance.
        Headings =
        [
            Heading("Vehicle.OnSpot", new(MissionVehicleRow.Table), ""),
            Heading("Vehicle.OnRoad", new(MissionVehicleRow.Table), Tr("Vehicle.Arrival")),
            Heading("Section.Vehicles.Available", Sorter, Tr("Vehicle.Dist"), Filter),
        ];
    }

    public ScreenDialog Root { get; }
    public Row Deadline { get; }
    public TimerCaption TimeLeft { get; }
    public Caption Status { get; }
    public MissionProgress Progress { get; }
    public PushButton Reinforcements { get; }
    public MissionSkipButton Skip { get; }
    public RecycledList<MissionVehicleData, MissionVehicleRow> List { get; }
    public ServiceFilter Filter { get; }
    public ColumnHeader Sorter { get; }

    /// <summary>What stands over each section of the list.</summary>
    public IReadOnlyList<Element> Headings { get; }

    public Caption Selection { get; }
    public PushButton Engage { get; }

    /// <summary>
    /// Stacks a section title, with an optional control in it, over a line of column titles.
    /// Without a control, null is added to the title's Items, so that collection has to accept
    /// null.
    /// </summary>
    private static Column Heading(string titleKey, ColumnHeader columns, string measure, Element? control = null)
    {
        // Changes the header that was passed in, so two headings cannot share one: the second call
        // would overwrite the first one's measure title.
        columns.Titles[MissionVehicleRow.MeasureColumn].Text = measure;
        return new("heading") { Items = { new SectionHeader(Tr(titleKey)) { Items = { control } }, columns } };
    }
}
