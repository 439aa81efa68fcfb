/*
 * Builds the popup's element tree, a header row with the nickname and presence dot above the
 * wrapped summary; PopupManager attaches it to its layer, positions it and fades it in from zero
 * opacity.
 */
namespace Vantorel.Client.Mapping;

/// <summary>The label over an ally's building. It starts transparent, and presses go through it to the map.</summary>
internal static class AllyPopupLayout
{
    public static Element Create(string nickname, Member.connectionStatus status, string summary)
    {
        var title = Text("title", nickname, size: 16);
        var dot = new PresenceDot { Status = status };
        var content = Text("content", summary, size: 15);
        // Only the summary is read as markup; the nickname's label leaves the setting alone.
        content.Wrap = content.Markup = true;
        return new MapBubble("popup", width: 250, Global.COLOR_ALLIANCE_POPUP_BG)
        {
            Opacity = 0,
            IgnoresPointer = true,
            Padding = 15,
            Gap = 0,
            Items = { new Row("header") { Gap = 10, Justify = Align.Center, Items = { title, dot } }, content },
        };
    }

    private static Label Text(string name, string text, float size) => new(name, text)
    {
        Font = MainRes.instance.font_bold,
        FontSize = size,
        Color = Global.COLOR_ALLIANCE_POPUP_TEXT,
        TextAlign = Align.Center,
    };
}
