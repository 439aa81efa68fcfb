namespace Vantorel.Client.Model;

/// <summary>The one rule behind the records' setters.</summary>
internal static class ChangeBits
{
    /// <summary>Stores a value and, when it differs from the one held, raises <paramref name="bits"/>.</summary>
    public static void Set<T>(ref T stored, T value, ref int updated, int bits) where T : IEquatable<T>
    {
        if (!stored.Equals(value))
            updated |= bits;
        stored = value;
    }
}
