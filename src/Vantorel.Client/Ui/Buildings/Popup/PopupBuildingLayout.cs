/*
 * Builds the element tree of the construction popup and keeps hold of the parts that change. The
 * popup points Follow at a marker, writes Title, Progress and Skip as the work goes on, and
 * receives the clicks of both buttons through the handlers wired here.
 */
namespace Vantorel.Client.Ui.Buildings;

/// <summary>A bubble that stands on a building's marker.</summary>
internal sealed class PopupBuildingLayout
{
    public PopupBuildingLayout(PopupBuilding popup)
    {
        Root = new Element("popupBuilding")
        {
            Items =
            {
                new MapBubble(width: 250)
                {
                    // Follow exists already, as property initializers run before the constructor
                    // body; Title, Progress and Skip are set while this tree is being built.
                    Items =
                    {
                        Follow,
                        (Title = new Caption("title", Lettering.Strong)),
                        (Progress = new Meter(color: Theme.Credits)),
                        new Row("actions")
                        {
                            Gap = 6,
                            Items =
                            {
                                (Skip = new PriceButton("skip", Currency.Boosters, Tr("Building.Finish"))
                                {
                                    Flex = 1,
                                    OnClick = popup.skipConstruction,
                                }),
                                new PushButton("cancel", Tr("Msg.Cancel"), Theme.Quiet) { OnClick = popup.cancelConstruction },
                            },
                        },
                    },
                },
            },
        };
    }

    public Element Root { get; }

    public PopupFollow Follow { get; } = new() { offset = new(0, 36, 0), keepInside = PopupFollow.clearOfTopBar };

    public Caption Title { get; }

    public Meter Progress { get; }

    public PriceButton Skip { get; }
}
