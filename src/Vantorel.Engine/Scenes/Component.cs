namespace Vantorel.Engine.Scenes;

/// <summary>
/// Behaviour attached to a node. Its hooks run in this order: create, enable, start, then in every frame fixed steps,
/// update and late update, and at the end disable and destroy. A hook that throws is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private Node? _node;
    private List<Routine>? _routines;
    private bool _enabled = true;
    private bool _created;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node yet.");

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>True between the enable and disable hooks: the component is enabled and its node is live.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Runs <paramref name="steps"/> up to its first wait now. It ends when the node stops being live.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        _routines ??= [];
        _routines.RemoveAll(static other => !other.IsRunning);
        _routines.Add(routine);
        if (Node.IsLive && !IsDestroyed)
            routine.Begin();
        return routine;
    }

    /// <summary>Calls <paramref name="action"/> after that much scaled time, if the node stays live until then.</summary>
    public Routine RunAfter(float seconds, Action action) => Run(Routine.Delayed(seconds, action));

    public void StopRoutines()
    {
        while (_routines is [.., var last])
        {
            _routines.RemoveAt(_routines.Count - 1);
            last.Stop();
        }
    }

    /// <summary>Removes this component at once and leaves its node.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (_created)
            Call(Hook.Destroy);
        _node?.Detach(this);
    }

    /// <summary>Once, as soon as the node is on the stage, whether it is active or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.FixedDelta"/> of scaled time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After every update, routine and tween of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The application is ending; every node still exists.</summary>
    protected virtual void OnQuit() { }

    internal void Bind(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"{GetType().Name} already has a node.");

    /// <summary>Runs the hooks that bring the component in line with its switch and its node.</summary>
    internal void Refresh()
    {
        if (_node is null)
            return;
        if (!_created && !IsDestroyed && _node.IsOnStage)
        {
            _created = true;
            Stage.Enlist(this);
            Call(Hook.Create);
        }
        if (IsDestroyed || !_node.IsLive)
            StopRoutines();
        var running = _enabled && !IsDestroyed && _node.IsLive;
        if (running == IsRunning)
            return;
        IsRunning = running;
        Call(running ? Hook.Enable : Hook.Disable);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: HasStarted = true; OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Error($"{GetType().Name} on '{_node}' failed in its {hook} hook.", exception);
        }
    }
}

internal enum Hook { Create, Enable, Start, FixedStep, Update, LateUpdate, Disable, Destroy, Quit }
