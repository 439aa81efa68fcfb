namespace Vantorel.Client.Mapping;

/// <summary>Times one press at a time. Points are in fractions of the screen's width and height.</summary>
internal sealed class LongPress
{
    private const float DELAY_LONG = 1.0f;
    private const float MaxStray = 0.02f;

    private Step _step;
    private float _held;
    private Vector2 _start;

    private enum Step { Idle, Timing, Ended }

    /// <summary>Follows the press for one frame; true in the one frame in which it has been held still for long enough.</summary>
    public bool Hold(Vector2 point)
    {
        if (_step == Step.Idle)
        {
            (_step, _held, _start) = (Step.Timing, 0, point);
            return false;
        }
        if (_step == Step.Ended)
            return false;
        _held += Clock.Delta;
        bool strayed = Vector2.Distance(_start, point) > MaxStray;
        if (strayed || _held > DELAY_LONG)
            _step = Step.Ended;
        return !strayed && _step == Step.Ended;
    }

    /// <summary>Ends the press, and tells how far it travelled; 0 for a plain tap.</summary>
    public float Release(Vector2 point)
    {
        float travel = _step == Step.Ended ? Vector2.Distance(_start, point) : 0;
        _step = Step.Idle;
        return travel;
    }
}
