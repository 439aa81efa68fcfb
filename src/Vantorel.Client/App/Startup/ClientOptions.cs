namespace Vantorel.Client.App;

/// <summary>The deployment's settings for one run.</summary>
public sealed record ClientOptions
{
    public const int DefaultServerPort = Global.DEFAULT_PORT;
    public const int DefaultChatPort = Global.DEFAULT_CHAT_PORT;

    /// <summary>Host of both the game server and the chat server.</summary>
    public string ServerHost { get; init; } = Global.DEFAULT_IP;

    public int ServerPort { get; init; } = DefaultServerPort;

    public int ChatPort { get; init; } = DefaultChatPort;

    /// <summary>Base address of a <c>{z}/{x}/{y}.png</c> tile host; null for the edition's own.</summary>
    public string? TileUrl { get; init; }

    /// <summary>The credit line that the tile host's licence asks for.</summary>
    public string TileCredit { get; init; } = "";

    public Global.enum_app Edition { get; init; } = Global.enum_app.vantorel;

    public Global.enum_land Country { get; init; } = Global.enum_land.france;

    public Global.enum_lang Language { get; init; } = Global.enum_lang.lang_fr;

    /// <summary>Shows the developer buttons.</summary>
    public bool Dev { get; init; }

    /// <summary>One of <see cref="ClientApp.Scenes"/>.</summary>
    public string FirstScene { get; init; } = SceneNames.Landing;
}
