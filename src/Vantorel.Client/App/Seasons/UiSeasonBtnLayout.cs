/*
 * Builds the top bar's season button inside a root element, to which UiSeasonBtn attaches itself.
 * The base timer then writes the season number, the progress text and the bar through that
 * controller's overrides. Only Button is switched on and off, so the root stays in place.
 */
namespace Vantorel.Client.App;

/// <summary>The season's number and its day over a bar, filling a slot of the top bar.</summary>
internal sealed class UiSeasonBtnLayout
{
    public UiSeasonBtnLayout(UiSeasonBtn owner)
    {
        // Starts inactive, and the controller's update shows it once the login is done and seasons
        // exist.
        Button = new Button("btn_season")
        {
            Active = false,
            Radius = 10,
            Padding = new(8, 3, 12, 8),
            OnClick = owner.onClick,
            Items =
            {
                new Row("header")
                {
                    // Shares the top 22 units with the progress text, which is anchored at the
                    // right.
                    Anchor = Anchor.TopLeft,
                    Height = 22,
                    Gap = 4,
                    Items =
                    {
                        new Caption("label", Lettering.Strong, Tr("Season.Title")),
                        (Season = new Caption("season", Lettering.Strong)),
                    },
                },
                new Element("bg")
                {
                    Items =
                    {
                        (Progress = new Caption("progress", Lettering.Small) { Anchor = Anchor.TopRight, Height = 22 }),
                        (Bar = new Gauge("bar", Theme.Credits) { Anchor = Anchor.BottomEdge }),
                    },
                },
            },
        };
        Root = new Element("uiSeasonBtn") { Items = { Button } };
    }

    public Element Root { get; }

    public Button Button { get; }

    public Caption Season { get; }

    public Caption Progress { get; }

    /// <summary>
    /// Receives the elapsed fraction: 7 days left of a 14-day season gives 0.5.
    /// </summary>
    public Gauge Bar { get; }
}
