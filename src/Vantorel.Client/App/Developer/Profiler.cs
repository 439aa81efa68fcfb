using System.Text;

namespace Vantorel.Client.App;

/// <summary>Nested stopwatches: wrap code in <see cref="Begin"/> and <see cref="End"/>, then read <see cref="Dump()"/>.</summary>
public static class Profiler
{
    private const string ROOT = "Root";

    private static Profile root = new(ROOT, null);
    private static Profile current = root;

    /// <summary>Opens the profile of that name inside the one that is open.</summary>
    public static void Begin(string a_name)
    {
        if (!current.Children.TryGetValue(a_name, out var profile))
            current.Children[a_name] = profile = new Profile(a_name, current);
        profile.Count++;
        current = profile;
        if (!root.Watch.IsRunning)
            root.Watch.Restart();
        profile.Watch.Restart();
    }

    /// <exception cref="InvalidOperationException">That profile is not the one that is open.</exception>
    public static void End(string a_name)
    {
        if (current.Name != a_name || current.Parent is not { } parent)
            throw new InvalidOperationException($"Mismatched {nameof(Profiler)}.{nameof(End)}({a_name}) call.");
        current.Ts += current.Watch.Stop();
        current = parent;
        if (current == root)
            root.Ts += root.Watch.Stop();
    }

    /// <summary>One line for each profile: its share of its parent's time, its calls, its name and its time.</summary>
    public static string Dump()
    {
        var text = new StringBuilder();
        Dump(root, "", text);
        return text.ToString();
    }

    public static void Dump(Profile a_profile, string a_indentation, StringBuilder a_text)
    {
        var time = a_profile.Ts;
        a_text.Append(FormattableString.Invariant(
            $"{a_indentation}[{_percentage(a_profile)}% | {a_profile.Count} calls] {a_profile.Name}: {time:hh\\:mm\\:ss\\.ff}\n"));
        foreach (var child in a_profile.Children.Values)
            Dump(child, a_indentation + "\t", a_text);
    }

    /// <summary>Zeroes every count and time. The tree stays, and what is open stays open.</summary>
    public static void Reset() => Reset(root);

    public static void Reset(Profile a_profile)
    {
        (a_profile.Count, a_profile.Ts) = (0, TimeSpan.Zero);
        a_profile.Watch.Stop();
        foreach (var child in a_profile.Children.Values)
            Reset(child);
    }

    /// <summary>Drops the tree, for a new run.</summary>
    internal static void forget() => current = root = new Profile(ROOT, null);

    private static long _percentage(Profile a_profile) => a_profile.Parent switch
    {
        null => 100,
        { Ts.Ticks: 0 } => 0,
        var parent => (long)Math.Round(100.0 * a_profile.Ts.Ticks / parent.Ts.Ticks, MidpointRounding.ToEven),
    };

    /// <summary>A named stretch of code, and those that were opened inside it.</summary>
    public sealed class Profile(string a_name, Profile? a_parent)
    {
        public string Name => a_name;

        public Profile? Parent => a_parent;

        public int Count { get; internal set; }

        /// <summary>The time of all its openings together.</summary>
        public TimeSpan Ts { get; internal set; }

        /// <summary>In the order of their first opening.</summary>
        public OrderedDictionary<string, Profile> Children { get; } = [];

        internal HostStopwatch Watch { get; } = new();
    }

    /// <summary>A stopwatch on the host's clock.</summary>
    internal sealed class HostStopwatch
    {
        private long? _started;

        public bool IsRunning => _started is not null;

        public void Restart() => _started = Host.WallClock.GetTimestamp();

        /// <summary>Returns the time since the start; zero when it was not running.</summary>
        public TimeSpan Stop()
        {
            var elapsed = _started is { } started ? Host.WallClock.GetElapsedTime(started) : TimeSpan.Zero;
            _started = null;
            return elapsed;
        }
    }
}
