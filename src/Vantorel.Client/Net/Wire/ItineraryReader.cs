using System.Runtime.CompilerServices;

namespace Vantorel.Client.Net;

/// <summary>Builds a vehicle's itinerary from the segments of an "iti" push: each a start, a duration and its points.</summary>
internal static class ItineraryReader
{
    private const int FirstSegment = 4;

    /// <summary>Null when the push has no segment; a negative count gives an itinerary without points.</summary>
    public static Iti? Read(Fields line)
    {
        var (iti, count) = (new Iti { vid = line.Int(2) }, line.Int(3));
        if (count < 1)
            return count == 0 ? null : iti;

        var segments = new List<(int Start, int Duration, Range Points)>();
        foreach (var segment in line.Records(countAt: FirstSegment - 1).Take(count))
        {
            var first = iti.points.Count;
            AddPoints(iti.points, segment[2]);
            segments.Add((segment.Time(0), segment.Int(1), first..iti.points.Count));
        }
        iti.t0 = segments[0].Start;
        foreach (var (start, duration, points) in segments)
            AddTiming(iti, points.Start.Value, points.End.Value, start - iti.t0, duration);
        return iti;
    }

    /// <summary>Reads "latitude,longitude" pairs separated by blanks.</summary>
    // Optimised from its first call, like the reading of numbers: a login brings tens of thousands of points at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddPoints(List<Vector3> points, ReadOnlySpan<char> text)
    {
        Span<Range> numbers = stackalloc Range[3];
        points.EnsureCapacity(points.Count + text.Count(' ') + 1);
        foreach (var range in text.Split(' '))
        {
            var pair = text[range];
            if (pair.Split(numbers, ',') < 2)
                throw new MalformedLineException("A point lacks a coordinate.");
            var (latitude, longitude) = (Fields.ParseDouble(pair[numbers[0]]), Fields.ParseDouble(pair[numbers[1]]));
            var projected = WebMercator.Project(new GeoPoint(longitude, latitude));
            var point = new Vector3((float)projected.X, 0, (float)projected.Y);
            if (!float.IsFinite(point.LengthSquared()))
                throw new MalformedLineException("A point is off the map.");
            points.Add(point);
        }
    }

    /// <summary>Spreads a segment's duration over its points, at constant speed.</summary>
    private static void AddTiming(Iti iti, int first, int end, float offset, int duration)
    {
        // The gap from a segment's last point to the next segment is driven within this segment's time.
        var total = 0f;
        for (var k = first; k < end; k++)
        {
            iti.lengths.Add(k + 1 < iti.points.Count ? Vector3.Distance(iti.points[k], iti.points[k + 1]) : 0);
            total += iti.lengths[k];
        }
        var driven = 0f;
        for (var k = first; k < end; k++)
        {
            iti.times.Add(total > 0 ? offset + driven * duration / total : offset);
            driven += iti.lengths[k];
        }
    }
}
