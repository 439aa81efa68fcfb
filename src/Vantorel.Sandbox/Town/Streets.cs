namespace Vantorel.Sandbox.Town;

/// <summary>Finds the way along the streets that the tiles show.</summary>
public static class Streets
{
    // The client hides a road vehicle whose route has fewer.
    private const int FewestPoints = 4;

    // A drive across a country cuts the bends rather than filling a line with crossings.
    private const int MostPointsPerLeg = 80;

    /// <summary>The closest point that lies on a street.</summary>
    public static Point Nearest(Point point) => TownPlan.ToWorld(Snap(point));

    /// <summary>The way from one place to another, both included, in at least four points.</summary>
    public static IReadOnlyList<Point> Route(Point from, Point to)
    {
        PlanPoint[] turns = Turns(Snap(from), Snap(to));
        List<Point> route = [from];
        foreach (PlanPoint place in turns.Zip(turns[1..], Leg).SelectMany(leg => leg))
        {
            Point point = TownPlan.ToWorld(place);
            if (point.DistanceTo(route[^1]) > 1 && point.DistanceTo(to) > 1)
                route.Add(point);
        }
        route.Add(to);

        while (route.Count < FewestPoints)
            route.Insert(1, Point.Lerp(route[0], route[1], 0.5));
        return route;
    }

    private static PlanPoint Snap(Point point)
    {
        (double column, double row) = TownPlan.ToPlan(point);
        int streetRow = (int)Math.Round(row);
        if (TownPlan.IsRiver(streetRow))
            streetRow += row < streetRow ? -1 : 1;
        double streetColumn = TownPlan.IsInValley(row) ? NearestAvenue(column) : Math.Round(column);

        return Math.Abs(streetRow - row) <= Math.Abs(streetColumn - column)
            ? new PlanPoint(column, streetRow)
            : new PlanPoint(streetColumn, row);
    }

    /// <summary>Onto an east-west street, along it, north or south (by an avenue where one serves), and along again.</summary>
    private static PlanPoint[] Turns(PlanPoint from, PlanPoint to)
    {
        if (from.Column == to.Column && Math.Floor(from.Row) == Math.Floor(to.Row))
            return [from, to];

        double firstRow = NextStreet(from.Row, towards: to.Row);
        double lastRow = NextStreet(to.Row, towards: firstRow);
        double middle = (from.Column + to.Column) / 2;
        double avenue = NearestAvenue(middle);
        bool crossesRiver = IsBetween(TownPlan.NearestRiver((firstRow + lastRow) / 2), firstRow, lastRow);
        double column = firstRow == lastRow ? middle
            : crossesRiver || IsBetween(avenue, from.Column, to.Column) ? avenue
            : Math.Round(middle);

        return [from, new(from.Column, firstRow), new(column, firstRow), new(column, lastRow), new(to.Column, lastRow), to];
    }

    private static double NextStreet(double row, double towards)
    {
        bool north = towards > row;
        int street = (int)(north ? Math.Ceiling(row) : Math.Floor(row));
        return TownPlan.IsRiver(street) ? street + (north ? 1 : -1) : street;
    }

    /// <summary>About a point a block, which is enough to follow a street's bends.</summary>
    private static IEnumerable<PlanPoint> Leg(PlanPoint from, PlanPoint to)
    {
        double blocks = Math.Abs(to.Column - from.Column) + Math.Abs(to.Row - from.Row);
        int steps = (int)Math.Clamp(Math.Ceiling(blocks), 1, MostPointsPerLeg);
        for (double step = 0; step <= steps; step++)
            yield return new PlanPoint(double.Lerp(from.Column, to.Column, step / steps), double.Lerp(from.Row, to.Row, step / steps));
    }

    private static double NearestAvenue(double column) => Math.Round(column / TownPlan.AvenueSpacing) * TownPlan.AvenueSpacing;

    private static bool IsBetween(double value, double a, double b) => value >= Math.Min(a, b) && value <= Math.Max(a, b);
}
