/*
 * Builds the bubble's element tree once and exposes the parts that PopupMission wires and
 * refreshes. The Open button fills the space the skip button leaves, and holds the status line,
 * the arrow and the progress. PopupMission sets the bubble's height after the skip button has
 * settled whether it shows.
 */
namespace Vantorel.Client.Ui.Missions;

/// <summary>The bubble over a mission's marker. All of it but the skip button leads to the mission screen.</summary>
public sealed class PopupMissionLayout
{
    /// <summary>
    /// The pivot at 0.68 leaves 25.6 units of the low bubble below it and about 33.3 of the full
    /// one. With PopupMission's offset of 70, the bubble's lower edge is thus about 44 or 37 units
    /// above the marker's point, before any slide to keep it on the screen.
    /// </summary>
    public const float LowHeight = 80, FullHeight = 104;

    public PopupMissionLayout() => Root = new Element("popupMission")
    {
        Items =
        {
            (Bubble = new MapBubble(width: 240)
            {
                // Held a third of the way up, which at either height leaves the tip just clear of the marker.
                Anchor = Anchor.TopLeft with { Pivot = new(0.5f, 0.68f) },
                Padding = new(6, 6, 6, 8),
                Gap = 2,
                Items =
                {
                    (Open = new Button("open")
                    {
                        Flex = 1,
                        Flow = Flow.Column,
                        Justify = Align.Center,
                        Gap = 2,
                        Padding = new(8, 2),
                        Radius = Metrics.ControlRadius,
                        DisabledOpacity = 1,
                        Items =
                        {
                            new Row("heading")
                            {
                                Items =
                                {
                                    (Status = new Caption("status", Lettering.Heading) { Flex = 1 }),
                                    (Arrow = new IconView(MaterialIconKind.ChevronRight, 20, Theme.QuietText)),
                                },
                            },
                            (Progress = new MissionProgress { OverText = "OK" }),
                        },
                    }),
                    (Skip = new MissionSkipButton(Tr("Mission.Skip")) { Margin = new(8, 0, 8, 4) }),
                },
            }),
        },
    };

    public Element Root { get; }
    public MapBubble Bubble { get; }
    /// <summary>
    /// Disabled once the mission is no longer active, yet drawn at full opacity, so that status and
    /// progress stay readable.
    /// </summary>
    public Button Open { get; }
    public Caption Status { get; }
    public IconView Arrow { get; }
    public MissionProgress Progress { get; }
    public MissionSkipButton Skip { get; }
}
