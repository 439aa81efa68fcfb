using Vantorel.Client.App;
using Vantorel.Client.Model;

namespace Vantorel.TestKit;

/// <summary>How a <see cref="GameHost"/> starts: by default in English at 1280 x 800, on a new machine, with no tiles.</summary>
public sealed record GameSetup
{
    /// <summary>The hardest case for a layout: the longer language in the smallest window.</summary>
    public static GameSetup SmallFrench { get; } = new() { Width = 720, Height = 480, Language = Global.enum_lang.lang_fr };

    /// <summary>Both languages at both sizes.</summary>
    public static IReadOnlyList<GameSetup> EveryLook { get; } =
    [
        new(),
        new() { Language = Global.enum_lang.lang_fr },
        SmallFrench with { Language = Global.enum_lang.lang_en },
        SmallFrench,
    ];

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 800;

    public Global.enum_lang Language
    {
        get => Options.Language;
        init => Options = Options with { Language = value };
    }

    /// <summary>The game and chat ports are taken from <see cref="Server"/>.</summary>
    public ClientOptions Options { get; init; } = new() { Language = Global.enum_lang.lang_en, TileUrl = "" };

    /// <summary>Analytics and notifications that are left out are recorded in <see cref="GameHost.Recorded"/>.</summary>
    public ClientServices Services { get; init; } = new();

    /// <summary>The server to play against, which stays the caller's; a new scripted peer when there is none.</summary>
    public ServerEnd? Server { get; init; }

    /// <summary>The storage to start from, which stays the caller's; a new machine when there is none.</summary>
    public FakeMachine? Machine { get; init; }

    /// <summary>Runs before each frame with its duration, for a server that keeps time.</summary>
    public Action<TimeSpan>? BeforeFrame { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Names the look, as in "en-1280x800".</summary>
    public override string ToString() => $"{(Language == Global.enum_lang.lang_fr ? "fr" : "en")}-{Width}x{Height}";
}
