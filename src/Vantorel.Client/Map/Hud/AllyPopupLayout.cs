namespace Vantorel.Client.Mapping;

/// <summary>The label over an ally's building. It starts transparent, and presses go through it to the map.</summary>
internal static class AllyPopupLayout
{
    public static Element Create(string nickname, Member.connectionStatus status, string summary) => new Column("popup")
    {
        Opacity = 0,
        IgnoresPointer = true,
        Anchor = PopupFollow.above,
        Floating = true,
        Width = 250,
        Padding = 15,
        Background = MainRes.instance.sprite_bubble,
        Color = Global.COLOR_ALLIANCE_POPUP_BG,
        Shadow = new(8, 2),
        Radius = 10,
        Items =
        {
            new Row("header")
            {
                Height = 20,
                Gap = 10,
                Justify = Align.Center,
                Items =
                {
                    Text("title", nickname, size: 16, maxWidth: 200),
                    new Image("presence", GameRes.instance.connection_indicator) { Width = 10, Height = 10, Color = ColorOf(status) },
                },
            },
            Text("content", summary, size: 15, maxWidth: 220, isBody: true),
        },
    };

    private static Label Text(string name, string text, float size, float maxWidth, bool isBody = false) => new(name, text)
    {
        Font = MainRes.instance.font_bold,
        FontSize = size,
        MaxWidth = maxWidth,
        Color = Global.COLOR_ALLIANCE_POPUP_TEXT,
        TextAlign = Align.Center,
        Wrap = isBody,
        Markup = isBody,
    };

    private static SKColor ColorOf(Member.connectionStatus status) => status switch
    {
        Member.connectionStatus.Online => Global.COLOR_ALLIANCE_MEMBER_ONLINE,
        Member.connectionStatus.Offline => Global.COLOR_ALLIANCE_MEMBER_OFFLINE,
        _ => Global.COLOR_ALLIANCE_MEMBER_LONGOFFLINE,
    };
}
