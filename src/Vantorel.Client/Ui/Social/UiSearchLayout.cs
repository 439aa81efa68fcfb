/*
 * Builds the search dialog, 440 wide and anchored to the top edge. Submitting the field and
 * clicking the button both run UiSearch.onSearch, which sends the text and closes; closing the
 * dialog itself runs only UiSearch.close, so nothing is looked up.
 */
namespace Vantorel.Client.Ui.Social;

/// <summary>One field and its button, kept at the top so that the map stays in sight.</summary>
internal sealed class UiSearchLayout
{
    public UiSearchLayout(UiSearch screen)
    {
        Root = new ScreenDialog("uiSearch", Tr("Search.Title"), MaterialIconKind.MapSearch, width: 440)
        {
            OnClose = screen.close,
            Panel = { Anchor = Anchor.TopEdge },
            Items =
            {
                new Toolbar
                {
                    Items =
                    {
                        (Place = new InputField("place", Tr("Search.Placeholder")) { Flex = 1, OnSubmit = _ => screen.onSearch() }),
                        new PushButton("search", Tr("Search.Go")) { Icon = MaterialIconKind.Magnify, OnClick = screen.onSearch },
                    },
                },
            },
        };
    }

    public ScreenDialog Root { get; }

    public InputField Place { get; }
}
