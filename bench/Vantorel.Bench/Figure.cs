/*
 * Carries one result as text between processes: ToString writes the line, Parse reads it back, and
 * both keep to the invariant culture.
 */
using System.Globalization;

namespace Vantorel.Bench;

/// <summary>One line of the benchmark's output.</summary>
internal sealed record Figure(string Name, double Value, string Unit)
{
    public static Figure Parse(string line) => line.Split(' ') is [var name, var value, var unit]
        ? new(name, double.Parse(value, CultureInfo.InvariantCulture), unit)
        : throw new FormatException($"Not a figure: {line}");

    /// <summary>
    /// Keeps two decimals at most, so 0.126 is read back as 0.13.
    /// </summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name} {Value:0.##} {Unit}");
}
