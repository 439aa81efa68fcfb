namespace Vantorel.Client.Mapping;

// Vehicles driving along their routes.
public sealed partial class Game
{
    /// <summary>A route of fewer points follows no road, so a road vehicle is not shown on it.</summary>
    private const int MIN_ROAD_POINTS = 4;

    private void _updateItis()
    {
        foreach (var iti in gameData.itis.Values)
        {
            if (iti is { active: true, complete: false, points.Count: > 0 }
                && gameData.vehicles.GetValueOrDefault(iti.vid) is { marker: { } marker } vehicle)
            {
                _drive(vehicle, marker, iti);
            }
        }
    }

    private static void _drive(Vehicle a_vehicle, Marker a_marker, Iti a_iti)
    {
        var elapsed = Clock.UnscaledTime - a_iti.t0;
        var count = Math.Min(a_iti.times.Count, a_iti.points.Count);
        var next = _firstPointAhead(a_iti.times, count, elapsed);
        if (next == count)
        {
            a_marker.CoordinatesEPSG900913 = new MapPoint(a_iti.points[^1].X, a_iti.points[^1].Z);
            a_iti.complete = true;
            return;
        }
        if (next == 0)
            return;

        var (from, to) = (a_iti.points[next - 1], a_iti.points[next]);
        var part = (elapsed - a_iti.times[next - 1]) / (a_iti.times[next] - a_iti.times[next - 1]);
        var hidden = a_iti.points.Count < MIN_ROAD_POINTS;
        if (a_vehicle.hidden != hidden && a_vehicle.config is not { aerial: true })
            a_vehicle.hidden = hidden;
        // In double precision: at these magnitudes a float moves by half metres, which shows as a stutter when zoomed in.
        a_marker.CoordinatesEPSG900913 = new MapPoint(double.Lerp(from.X, to.X, part), double.Lerp(from.Z, to.Z, part));
        a_marker.faceRight = from.X < to.X;
    }

    /// <summary>Bisects for the first point passed later than <paramref name="a_elapsed"/>; the count if none is.</summary>
    private static int _firstPointAhead(List<float> a_times, int a_count, double a_elapsed)
    {
        var (low, high) = (0, a_count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = a_elapsed < a_times[middle] ? (low, middle) : (middle + 1, high);
        }
        return low;
    }
}
