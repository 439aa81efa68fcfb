namespace Vantorel.Client.Model;

/// <summary>The itinerary of a moving vehicle.</summary>
public sealed class Iti
{
    /// <summary>Seconds of grace after an ally's arrival time, in which the ally's own client reports it.</summary>
    public const float TIMER_ARRIVAL_ALLY = 5f;

    public bool active = true;

    /// <summary>The vehicle has passed the last point.</summary>
    public bool complete;
    public int vid;

    /// <summary>For each point, the seconds after <see cref="t0"/> at which the vehicle passes it.</summary>
    public List<float> times = [];

    /// <summary>For each point, the metres to the next one.</summary>
    public List<float> lengths = [];

    /// <summary>The route in Web Mercator metres: east in X and north in Z.</summary>
    public List<Vector3> points = [];

    /// <summary>The app-clock second of departure.</summary>
    public int t0;

    /// <summary>The metres driven over the first <paramref name="a_index"/> points.</summary>
    public int getDistTo(int a_index)
    {
        var metres = 0f;
        for (var i = 1; i < a_index && i <= lengths.Count; i++)
            metres += lengths[i - 1];
        return Utils.round(metres);
    }

    /// <summary>Takes a new route, so that the vehicle moves again.</summary>
    public void copy(Iti a_iti)
    {
        times = a_iti.times;
        lengths = a_iti.lengths;
        points = a_iti.points;
        t0 = a_iti.t0;
        complete = false;
    }
}
