namespace Vantorel.Engine.Scenes;

/// <summary>The tree of live nodes, and the scenes that can be loaded into it.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Action> Scenes = [];
    private static readonly List<Component> Components = [];
    private static string? _nextScene;

    /// <summary>The parent of every top-level node.</summary>
    public static Node Root { get; private set; } = Node.CreateRoot();

    /// <summary>The name of the loaded scene; empty before the first load.</summary>
    public static string SceneName { get; private set; } = "";

    /// <summary>What shows where nothing is drawn.</summary>
    public static SKColor Background { get; set; } = SKColors.Black;

    /// <summary>What lies under the interface in this scene, if anything. A load clears it.</summary>
    public static IWorld? World { get; set; }

    /// <summary>Names a scene; <paramref name="build"/> adds its nodes each time it is loaded.</summary>
    public static void Define(string name, Action build) => Scenes[name] = build;

    public static bool IsDefined(string name) => Scenes.ContainsKey(name);

    /// <summary>Replaces the scene at the start of the next frame. An unknown name is logged and loads nothing.</summary>
    public static void Load(string name)
    {
        if (IsDefined(name))
            _nextScene = name;
        else
            EngineLog.Error($"There is no scene named '{name}'.");
    }

    /// <summary>Puts a node at the top level of the scene.</summary>
    public static T Add<T>(T node) where T : Node => Root.AddChild(node);

    /// <summary>The first live node of that name; top-level nodes are tried first.</summary>
    public static Node? Find(string name) =>
        Root.Child(name) is { IsLive: true } top
            ? top
            : Root.Descendants().FirstOrDefault(node => node.IsLive && node.Name == name);

    /// <summary>The running components of that class or interface, oldest first.</summary>
    public static IEnumerable<T> FindAll<T>() => Components.Where(component => component.IsRunning).OfType<T>();

    internal static void Enlist(Component component) => Components.Add(component);

    internal static void LoadPendingScene()
    {
        if (_nextScene is not { } name)
            return;
        _nextScene = null;
        foreach (var node in Root.Children.Where(node => !node.SurvivesLoads).ToArray())
            node.Destroy();
        World = null;
        SceneName = name;
        EngineLog.Guard(Scenes[name]);
    }

    /// <summary>Starts every running component that has not started, those that the start hooks add included.</summary>
    internal static void StartComponents()
    {
        Components.RemoveAll(static component => component.IsDestroyed);
        for (var i = 0; i < Components.Count; i++)
        {
            if (Components[i] is { IsRunning: true, HasStarted: false } component)
                component.Call(Hook.Start);
        }
    }

    /// <summary>Runs a per-frame hook on the started components, in the order they were created.</summary>
    internal static void Broadcast(Hook hook)
    {
        for (var i = 0; i < Components.Count; i++)
        {
            if (Components[i] is { IsRunning: true, HasStarted: true } component)
                component.Call(hook);
        }
    }

    internal static void Quit()
    {
        foreach (var component in Components.Where(component => component is { IsDestroyed: false, Node.IsLive: true }).ToArray())
            component.Call(Hook.Quit);
        // What survives loads serves the rest, so it goes last.
        foreach (var node in Root.Children.OrderBy(node => node.SurvivesLoads).ToArray())
            node.Destroy();
    }

    internal static void Reset()
    {
        Root.DestroyChildren();
        Scenes.Clear();
        Components.Clear();
        (_nextScene, SceneName, Background, World) = (null, "", SKColors.Black, null);
        Root = Node.CreateRoot();
    }
}
