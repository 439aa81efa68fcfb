using System.Globalization;

namespace Vantorel.Sandbox.Wire;

/// <summary>The arguments of a received line. A missing or unreadable one throws <see cref="FormatException"/>.</summary>
internal class Fields(string[] values)
{
    public int Count => values.Length;

    public string Text(int index) =>
        index < values.Length ? values[index] : throw new FormatException($"Argument {index} is missing.");

    public int Int(int index) =>
        int.TryParse(Text(index), CultureInfo.InvariantCulture, out int value) ? value : throw Unreadable(index);

    public bool Flag(int index) => Text(index) == "t";

    public Currency Currency(int index) => Int(index) == 0 ? Rules.Currency.Credits : Rules.Currency.Boosters;

    /// <summary>A position, which takes two arguments.</summary>
    public Point Point(int index) => new(Coordinate(index), Coordinate(index + 1));

    /// <summary>The ids from <paramref name="start"/> to the end of the line; an empty list travels as one empty field.</summary>
    public int[] Ids(int start) => [.. Enumerable.Range(0, Count).Skip(start).Where(i => values[i] != "").Select(Int).Distinct()];

    private static FormatException Unreadable(int index) => new($"Argument {index} is not a valid number.");

    private double Coordinate(int index) =>
        double.TryParse(Text(index), NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
        && Math.Abs(value) <= Geo.WorldEdge
            ? value
            : throw Unreadable(index);
}
