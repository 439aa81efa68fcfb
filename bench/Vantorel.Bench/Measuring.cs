namespace Vantorel.Bench;

/// <summary>What all the measurements share.</summary>
internal static class Measuring
{
    public static readonly TimeSpan FrameInterval = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>Updates and draws one frame, and gives the milliseconds that took.</summary>
    public static double TimeFrame(this GameHost game)
    {
        var start = Stopwatch.GetTimestamp();
        game.Step(FrameInterval);
        game.Draw();
        return MillisecondsSince(start);
    }

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    /// <summary>The smallest sample that this share of them does not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }

    /// <summary>Stops the benchmark if the game did not do the work that was being timed.</summary>
    public static void Require(bool condition, string expectation)
    {
        if (!condition)
            throw new InvalidOperationException($"Nothing was measured: expected that {expectation}.");
    }
}
