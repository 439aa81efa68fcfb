namespace Vantorel.TestKit;

/// <summary>One scene, screen, tab or popup, filled with data: checked by the layout test and rendered by the gallery.</summary>
/// <param name="Name">Unique, and fit for a file name: "building-vehicles".</param>
/// <param name="Open">Starts a game with the given setup and plays it as far as the view.</param>
public sealed record View(string Name, Func<GameSetup, GameHost> Open)
{
    // Long enough for slides and fades to end.
    private const double SettlingSeconds = 0.6;

    /// <summary>The views of every <see cref="IViewSet"/>, by name.</summary>
    public static IReadOnlyList<View> All { get; } =
    [
        .. typeof(View).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IViewSet)))
            .Select(Activator.CreateInstance)
            .Cast<IViewSet>()
            .SelectMany(set => set.Views)
            .OrderBy(view => view.Name, StringComparer.Ordinal),
    ];

    /// <summary>A view of the game scene, which <paramref name="reach"/> plays to on the account that <paramref name="arrange"/> fills.</summary>
    public static View InGame(string name, Action<ScriptedPeer> arrange, Action<GameHost> reach) => new(name, setup =>
    {
        var game = GameHost.InGame(arrange, setup);
        reach(game);
        return game;
    });

    /// <summary>The game showing this view, at rest. The caller disposes it.</summary>
    public GameHost Show(GameSetup setup)
    {
        GameHost game = Open(setup);
        game.Run(SettlingSeconds);
        return game;
    }
}

/// <summary>The views of one area of the game. Implementing it is enough for them to be found.</summary>
public interface IViewSet
{
    IEnumerable<View> Views { get; }
}
