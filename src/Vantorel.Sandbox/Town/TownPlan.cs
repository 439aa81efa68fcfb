namespace Vantorel.Sandbox.Town;

/// <summary>A place on the town's plan, in blocks. Streets run along whole values of either coordinate.</summary>
internal readonly record struct PlanPoint(double Column, double Row);

/// <summary>
/// The one town that covers the world: a street grid, bent so that it does not look ruled, with avenues and rivers.
/// It is a pure function of position, which is why tiles meet without seams and routes follow what is drawn.
/// </summary>
internal static class TownPlan
{
    /// <summary>The side of a block in metres: about 90 pixels at the zoom the game opens with.</summary>
    public const double BlockSize = 432;

    public const int AvenueSpacing = 4;
    public const int RiverSpacing = 32;

    // Puts a river a few blocks south of where new players start.
    private const int RiverRow = 10;

    // One bend for each range of zooms, so that roads curve at every scale: (wavelength / 2π in metres, greatest slope).
    private static readonly (double Length, double Slope)[] Bends =
        [(1_700, 0.11), (9_100, 0.08), (61_000, 0.07), (410_000, 0.07), (2_300_000, 0.07)];

    // Two shears, one after the other: unlike most warps, that can be undone exactly.
    public static Point ToWorld(PlanPoint place)
    {
        double north = place.Row * BlockSize;
        double x = (place.Column * BlockSize) + Bend(north, phase: 1);
        return new Point(x, north + Bend(x, phase: 2));
    }

    public static PlanPoint ToPlan(Point point)
    {
        double north = point.Y - Bend(point.X, phase: 2);
        return new PlanPoint((point.X - Bend(north, phase: 1)) / BlockSize, north / BlockSize);
    }

    public static bool IsAvenue(int line) => line % AvenueSpacing == 0;

    /// <summary>Whether a river runs in place of this row's street. Its valley reaches one row to each side.</summary>
    public static bool IsRiver(int row) => (row - RiverRow) % RiverSpacing == 0;

    public static int NearestRiver(double row) => RiverRow + (RiverSpacing * (int)Math.Round((row - RiverRow) / RiverSpacing));

    /// <summary>Whether the row lies between a river's two quays, where only avenues cross.</summary>
    public static bool IsInValley(double row) => Math.Abs(row - NearestRiver(row)) < 1;

    /// <summary>A number in [0, 1) that depends on its arguments alone.</summary>
    public static double Chance(int column, int row, int salt)
    {
        ulong bits = unchecked(((ulong)column * 0x9E3779B97F4A7C15) ^ ((ulong)row * 0xC2B2AE3D27D4EB4F) ^ ((ulong)salt << 40));
        bits = unchecked((bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9);
        bits = unchecked((bits ^ (bits >> 27)) * 0x94D049BB133111EB);
        return ((bits ^ (bits >> 31)) >> 11) / (double)(1UL << 53);
    }

    private static double Bend(double along, int phase)
    {
        double offset = 0;
        foreach ((double length, double slope) in Bends)
            offset += length * slope * Math.Sin((along / length) + phase);
        return offset;
    }
}
