namespace Vantorel.Engine.Scenes;

/// <summary>Random numbers from the host's generator, which a test seeds.</summary>
public static class Dice
{
    private const int Resolution = 1 << 24;

    /// <summary>A uniform value; both bounds can come up.</summary>
    public static float Between(float min, float max) => min + (max - min) * Host.Random.Next(Resolution + 1) / Resolution;

    /// <summary>A uniform whole number from <paramref name="min"/> to just below <paramref name="limit"/>.</summary>
    public static int Next(int min, int limit) => Host.Random.Next(min, limit);
}
