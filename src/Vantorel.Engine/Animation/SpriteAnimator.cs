namespace Vantorel.Engine.Animation;

/// <summary>Plays an <see cref="AnimationGraph"/>, in scaled time, on the sprite or the image of its node.</summary>
public sealed class SpriteAnimator : Component
{
    private Dictionary<string, int>? _numbers;
    private IPictureView? _view;
    private string? _trigger;
    private double _enteredAt;

    /// <summary>Another graph starts from its first state.</summary>
    public AnimationGraph? Graph
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsRunning)
                Restart();
        }
    }

    public AnimationState? State { get; private set; }

    /// <summary>How many times the state's clip has played: 1.5 is halfway through the second loop.</summary>
    public double Plays => State?.Clip is { } clip ? (Clock.Time - _enteredAt) / clip.Seconds : 0;

    /// <summary>Enters the state that has this trigger, at the animator's next frame.</summary>
    public void SetTrigger(string name) => _trigger = name;

    public void ResetTrigger(string name)
    {
        if (_trigger == name)
            _trigger = null;
    }

    /// <summary>Sets a parameter for the graph's conditions to read.</summary>
    public void SetNumber(string name, int value) => (_numbers ??= [])[name] = value;

    public int GetNumber(string name) => _numbers?.GetValueOrDefault(name) ?? 0;

    protected override void OnEnable() => Restart();

    protected override void OnLateUpdate()
    {
        if (Graph is not { States: [var first, ..] } graph || State is not { } state)
            return;
        if (TakeTriggeredState(graph) is { } triggered)
            Enter(triggered);
        else if (!ReferenceEquals(state, first) && (state.Until?.Invoke(this) ?? (state.Clip is { Loops: false } && Plays >= 1)))
            Enter(first);
        State.Behaviour?.OnUpdate(this);
        Show();
    }

    private AnimationState? TakeTriggeredState(AnimationGraph graph)
    {
        if (_trigger is null)
            return null;
        var state = graph.States.FirstOrDefault(state => state.Trigger == _trigger);
        _trigger = null;
        return state;
    }

    private void Restart()
    {
        Enter(Graph is { States: [var first, ..] } ? first : null);
        Show();
    }

    private void Enter(AnimationState? state)
    {
        (State, _enteredAt) = (state, Clock.Time);
        state?.Behaviour?.OnEnter(this);
    }

    private void Show()
    {
        _view ??= Node as IPictureView ?? Node.Get<IPictureView>();
        if (_view is not null && State is not null)
            _view.Picture = State.Clip?.FrameAt(Plays);
    }
}
