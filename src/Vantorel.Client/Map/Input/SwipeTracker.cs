namespace Vantorel.Client.Mapping;

/// <summary>Recognises a quick sideways stroke. Positions are in fractions of the screen's width.</summary>
internal sealed class SwipeTracker
{
    private const double MaxSeconds = 0.3;
    private const float MinTravel = 0.2f;

    private (double Time, float X)? _press;

    public void Press(float x) => _press ??= (Clock.UnscaledTime, x);

    /// <summary>+1 for a swipe to the left, -1 for one to the right, 0 for anything else.</summary>
    public int Release(float x)
    {
        (var press, _press) = (_press, null);
        return press is var (time, startX) && Clock.UnscaledTime - time < MaxSeconds && MathF.Abs(startX - x) > MinTravel
            ? MathF.Sign(startX - x)
            : 0;
    }
}
