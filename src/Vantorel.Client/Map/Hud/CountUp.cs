namespace Vantorel.Client.Mapping;

/// <summary>A number of the HUD on its way, at an even pace, from one value to another. Times are on the app clock.</summary>
internal readonly record struct CountUp(int From, int To, float Start, float Seconds)
{
    /// <summary>The value to show now, if a count is running. The count is cleared once it has given its last value.</summary>
    public static int? Advance(ref CountUp? count, float now)
    {
        if (count is not var (from, to, start, seconds))
            return null;
        var part = seconds == 0 ? 1 : Math.Clamp((now - start) / seconds, 0, 1);
        if (part == 1)
            count = null;
        return (int)Math.Round(double.Lerp(from, to, part));
    }
}
