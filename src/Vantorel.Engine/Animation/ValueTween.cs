namespace Vantorel.Engine.Animation;

/// <summary>Takes one property from the value it has when the tween begins to a target.</summary>
internal sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _mix;
    private readonly T _target;
    private readonly Ease _ease;
    /// <summary>
    /// Null until the first Show, so a delayed tween starts from the value found then. Later loops
    /// reuse it.
    /// </summary>
    private T? _start;

    public ValueTween(Node? owner, Func<T> get, Action<T> set, Func<T, T, float, T> mix, T target, float seconds, Ease ease)
        : base(owner) => (_get, _set, _mix, _target, Duration, _ease) = (get, set, mix, target, seconds, ease);

    private protected override void Show(float time)
    {
        _start ??= _get();
        // At the end the exact target is set, without rounding. This also keeps a zero Duration
        // from being divided by.
        _set(time >= Duration ? _target : _mix(_start.Value, _target, _ease.Apply(time / Duration)));
    }
}
