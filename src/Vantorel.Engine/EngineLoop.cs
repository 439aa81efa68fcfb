namespace Vantorel.Engine;

/// <summary>
/// One run of the engine, as its host drives it: feed input, advance a frame, draw, and dispose at the end. A process has
/// one run at a time, on one thread; a new one ends the last.
/// </summary>
public sealed class EngineLoop : IDisposable
{
    private static EngineLoop? _current;

    private readonly Queue<InputEvent> _events = new();
    private readonly BandedRaster _raster = new();
    private readonly Action<SKCanvas> _drawFrame = DrawFrame;

    public EngineLoop(HostServices services)
    {
        _current?.Dispose();
        _current = this;
        Reset(services);
    }

    /// <summary>Whether the game has asked to end; the host then disposes the loop.</summary>
    public bool QuitRequested => _current != this || Host.QuitRequested;

    /// <summary>Whether fed events are waiting for a frame.</summary>
    public bool HasPendingInput => _events.Count > 0;

    public void Feed(InputEvent input) => _events.Enqueue(input);

    /// <summary>Runs one frame that lasted <paramref name="duration"/>. It need not be drawn.</summary>
    public void Advance(TimeSpan duration)
    {
        ObjectDisposedException.ThrowIf(_current != this, this);
        Clock.Advance(duration);
        Stage.LoadPendingScene();
        Stage.StartComponents();
        ReadInput();
        while (Clock.TakeFixedStep())
            Stage.Broadcast(Hook.FixedStep);
        Stage.Broadcast(Hook.Update);
        Routine.ResumeAll();
        Tween.AdvanceAll();
        // What this frame switched on is set up before it is first drawn.
        Stage.StartComponents();
        Stage.Broadcast(Hook.LateUpdate);
        KeyFocus.Check();
    }

    /// <summary>Draws the present state on a surface of the display's size; one in memory is painted by several cores.</summary>
    public void Draw(SKSurface surface)
    {
        ObjectDisposedException.ThrowIf(_current != this, this);
        _raster.Paint(surface, _drawFrame);
    }

    /// <summary>Draws the present state on a canvas of the display's size, in pixels, with this thread alone.</summary>
    public void Draw(SKCanvas canvas)
    {
        ObjectDisposedException.ThrowIf(_current != this, this);
        DrawFrame(canvas);
    }

    private static void DrawFrame(SKCanvas canvas)
    {
        canvas.Clear(Stage.Background);
        DrawLayer(canvas, static canvas => Stage.World?.Draw(canvas));
        DrawLayer(canvas, static canvas =>
        {
            Pointers.UpdateHover();
            Canvas.DrawAll(canvas);
        });
    }

    /// <summary>Runs the quit hooks, then destroys every node.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        Stage.Quit();
        Reset(null);
        _raster.Dispose();
        _current = null;
    }

    private static void DrawLayer(SKCanvas canvas, Action<SKCanvas> draw)
    {
        var saved = canvas.Save();
        EngineLog.Guard(draw, canvas);
        canvas.RestoreToCount(saved);
    }

    private static void Reset(HostServices? services)
    {
        Routine.Reset();
        Tween.Reset();
        KeyFocus.Reset();
        Pointers.Reset();
        Stage.Reset();
        Clock.Reset();
        Mouse.Reset();
        Keyboard.Reset();
        Touches.Reset();
        Host.Reset(services);
    }

    private static void Dispatch(InputEvent input)
    {
        switch (input)
        {
            case PointerEvent pointer:
                if (pointer.IsMouse)
                    Mouse.Apply(pointer);
                else
                    Touches.Apply(pointer);
                if (!Pointers.Take(pointer))
                    Stage.World?.OnPointer(pointer);
                Pointers.UpdateHover();
                break;
            case WheelEvent wheel when !Pointers.Take(wheel):
                Mouse.Wheel += wheel.Notches;
                break;
            case KeyEvent key when !KeyFocus.Take(key):
                Keyboard.Apply(key);
                break;
            case TextEvent typed:
                KeyFocus.Type(typed.Text);
                break;
        }
    }

    private void ReadInput()
    {
        Mouse.BeginFrame();
        Keyboard.BeginFrame();
        Touches.BeginFrame();
        while (_events.TryDequeue(out var input))
        {
            EngineLog.Guard(Dispatch, input);
            // A press or a release ends the frame's input, so that polling code sees each one, where it happened.
            if (input is PointerEvent { Phase: not PointerPhase.Move })
                break;
        }
    }
}
