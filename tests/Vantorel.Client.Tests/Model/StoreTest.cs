namespace Vantorel.Client.Tests.Model;

/// <summary>
/// A store on a live connection, with no game scene to react to it and no rules but those that the test writes.
/// The clock stands at <see cref="Now"/> and agrees with the server's.
/// </summary>
public abstract class StoreTest : IDisposable
{
    protected const int Now = 1000;
    protected const int Me = TestAccount.PlayerId;
    protected const int Ally = Me + 1;

    private readonly GameHost _game = GameHost.AtTitle();
    private readonly StoreTrace _trace;

    protected StoreTest()
    {
        var elapsed = TimeSpan.FromMilliseconds(Math.Round(Clock.UnscaledTime * 1000));
        _game.Step(TimeSpan.FromSeconds(Now) - elapsed);
        _game.StoreAccount(GameHost.Nickname, GameHost.Password);
        ManagerConnexion.instance.pid = Me;
        Config.reset();
        Store.onEnable();
        _trace = new StoreTrace(Store, _game.Peer);
    }

    protected static Config Rules => Config.instance;

    protected GameData Store { get; } = new();

    /// <summary>The pending notifications. Their delay includes the ten seconds that are added to each.</summary>
    protected List<(long Seconds, string Title, string Text)> Reminders =>
        [.. _game.Recorded.Notifications.Values.Select(each => (each.DelayMilliseconds / 1000, each.Title, each.Text))];

    public void Dispose()
    {
        _game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <inheritdoc cref="StoreTrace.Take"/>
    protected List<string> Trace() => _trace.Take();

    protected void Wait(double seconds) => _game.Step(TimeSpan.FromSeconds(seconds));

    protected void Push(params string[] lines) => _game.Peer.Push(lines);

    /// <summary>Sends a request, which stays out of the trace, and has the server answer it.</summary>
    protected void Ask(string code, string answer, params string[] args)
    {
        _game.Peer.Ignore(code);
        _trace.Hide(() => ManagerConnexion.instance.request(code, args));
        _game.Peer.Answer(code, answer);
    }

    protected Building AddBuilding(int id) => Store.buildings[id] =
        new Building { id = id, type = 1, created = 0, marker = MarkerAt(id * 100, id * 100 + 0.25), updated = 0 };

    protected Vehicle AddVehicle(int id, int status = Global.VSTATUS_IN_BASE, int mission = 0) => Store.vehicles[id] =
        new Vehicle { id = id, type = 1, bid = 1, status = status, mid = mission, marker = MarkerAt(10.5, -20), updated = 0 };

    protected Mission AddMission(int id) => Store.missions[id] = new Mission { id = id, type = 1, updated = 0 };

    protected Staff AddStaff(int id) => Store.staffs[id] = new Staff { id = id, bid = 1, updated = 0 };

    protected Iti AddIti(int vehicle) => Store.itis[vehicle] = new Iti { vid = vehicle };

    protected static Marker MarkerAt(double x, double y)
    {
        var marker = new Node("marker").Attach<Marker>();
        marker.CoordinatesEPSG900913 = new MapPoint(x, y);
        return marker;
    }

    /// <summary>The keys of a map, or of those records that match, in ascending order: "1 3".</summary>
    protected static string Ids<T>(Dictionary<int, T> records, Func<T, bool>? which = null) =>
        string.Join(' ', records.Where(entry => which?.Invoke(entry.Value) ?? true).Select(entry => entry.Key).Order());

    /// <summary>Collects what a subscriber sees each time that an event is raised.</summary>
    protected static List<T> Seen<T>(Action<Global.notifyFunction> subscribe, Func<T> look)
    {
        List<T> seen = [];
        subscribe(() => seen.Add(look()));
        return seen;
    }
}
