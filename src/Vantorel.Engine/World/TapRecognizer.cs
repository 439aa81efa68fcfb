namespace Vantorel.Engine.World;

/// <summary>Tells taps on colliders from drags and from gestures of several fingers.</summary>
internal sealed class TapRecognizer
{
    // How far a press may stray and still be a tap.
    private const float SlopInches = 0.05f;
    private const float MinimumSlopPixels = 8;

    private readonly HashSet<int> _pointersDown = [];
    private CircleCollider? _pressed;
    private Vector2 _start;

    public void Handle(PointerEvent input, Projection view)
    {
        if (input.Phase == PointerPhase.Down)
        {
            _pointersDown.Add(input.Id);
            _pressed = _pointersDown.Count == 1 ? CircleCollider.At(input.Position, view) : null;
            _start = input.Position;
            return;
        }
        if (!_pointersDown.Contains(input.Id))
            return;
        if (Vector2.Distance(input.Position, _start) > MathF.Max(MinimumSlopPixels, SlopInches * Host.Display.Dpi))
            _pressed = null;
        if (input.Phase == PointerPhase.Move)
            return;
        _pointersDown.Remove(input.Id);
        (var pressed, _pressed) = (_pressed, null);
        if (input.Phase == PointerPhase.Up && pressed is { IsRunning: true })
            pressed.Tap();
    }
}
