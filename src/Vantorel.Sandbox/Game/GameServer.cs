namespace Vantorel.Sandbox.Game;

/// <summary>
/// The game server's rules, one file per concern. Every member runs under the host's lock. A handler reads all its
/// arguments before it changes anything, so a malformed request has no effect.
/// </summary>
internal sealed partial class GameServer
{
    /// <summary>
    /// Seconds by which a client's idea of the time may be off: it learns the offset in whole seconds, and it is the
    /// client that reports arrivals and ends.
    /// </summary>
    private const int ClockSlack = 2;

    private const int LongestName = 40;

    private readonly Dictionary<int, Session> _online = [];
    private readonly Dictionary<string, Action<Request>> _openHandlers;
    private readonly Dictionary<string, Action<Player, Request>> _playerHandlers;
    private readonly SandboxOptions _options;
    private readonly Random _random;

    public GameServer(World world, RuleBook rules, SandboxOptions options)
    {
        World = world;
        Rules = rules;
        _options = options;
        _random = options.Seed is { } seed ? new Random(seed) : new Random();
        _openHandlers = new()
        {
            ["init"] = Greet,
            ["chkmnt"] = request => request.Answer(Line.Bit(false)),
            ["auth"] = Authenticate,
            ["register"] = Register,
            ["pwd"] = NotePasswordRequest,
        };
        _playerHandlers = PlayerHandlers();
    }

    public World World { get; }

    public RuleBook Rules { get; set; }

    /// <summary>The world may differ from its file.</summary>
    public bool HasChanged { get; set; } = true;

    public int Now => (int)_options.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>A time that has passed on every client's clock.</summary>
    private int JustNow => Now - ClockSlack;

    private Tuning Tuning => Rules.Tuning;

    public IConversation Accept(Connection connection) => new Session(this, connection);

    public void Handle(string code, Request request)
    {
        if (_openHandlers.TryGetValue(code, out var open)) open(request);
        else if (request.Session.Player is { } player && _playerHandlers.TryGetValue(code, out var own)) own(player, request);
        else return;
        HasChanged = true;
    }

    /// <summary>Sends the statements that are due, and stands in for the clients that are not there to report.</summary>
    public void Tick()
    {
        foreach (var session in _online.Values)
        {
            if (session.Player is not { } player || !(session.RestateAt <= Now)) continue;
            session.RestateAt = null;
            StateBalance(player);
        }

        AdvanceUnattendedMissions();
    }

    public bool IsOnline(Player player) => _online.ContainsKey(player.Id);

    private Dictionary<string, Action<Player, Request>> PlayerHandlers() => new()
    {
        // The player's own state.
        ["gpi"] = DescribePlayer,
        ["gab"] = ListBuildings,
        ["gas"] = (player, request) => request.Answer(Line.List(player.Staff.Values, Records.Person)),
        ["gav"] = ListVehicles,
        ["gam"] = ListMissions,
        ["gaw"] = ListWaitings,
        ["gams"] = (player, request) => request.Answer(Line.List(player.Inbox, Records.Letter)),
        ["gah"] = (player, request) => request.Answer(Line.List(player.History, Records.Earning)),
        ["smr"] = MarkLetterRead,
        ["spt"] = SetTutorialStep,
        ["sps"] = ChooseService,
        ["spp"] = (player, request) => player.Position = request.Point(0),
        ["smp"] = (player, _) => player.Paused = !player.Paused,
        ["ggc"] = SearchPlace,
        ["reset"] = (player, request) => Reset(player, request.Session),

        // Money.
        ["gad"] = (player, _) => GiveDailyReward(player),
        ["pbo"] = BuyOffer,
        ["ps"] = CreditStoreOrder,
        ["dmc"] = GrantCredits,
        ["dmx"] = GrantExperience,

        // Buildings.
        ["ab"] = Construct,
        ["pbs"] = SkipConstruction,
        ["pbu"] = Upgrade,
        ["sbn"] = RenameBuilding,
        ["db"] = Raze,
        ["ae"] = BuyExtension,
        ["pes"] = SkipExtension,
        ["pwf"] = StartWorks,
        ["pws"] = FinishWaiting,

        // Vehicles and their crews.
        ["av"] = BuyVehicle,
        ["pvs"] = SkipDelivery,
        ["svn"] = RenameVehicle,
        ["dv"] = SellVehicle,
        ["gvk"] = ReadOdometer,
        ["osv"] = Board,
        ["osb"] = Disembark,
        ["ovi"] = Dispatch,
        ["ovb"] = Recall,
        ["ovp"] = Patrol,
        ["ovt"] = Transfer,
        ["ovh"] = TakeToHospital,
        ["om"] = ReachMission,
        ["ob"] = ReachHome,
        ["od"] = ReachDestination,
        ["oh"] = ReachHospital,

        // Missions.
        ["cm"] = (player, _) => OfferMissions(player),
        ["dm"] = ReportMissionOver,
        ["pms"] = SkipMission,
        ["sme"] = ReportEvolution,
        ["ra"] = CallReinforcements,

        // Alliances.
        ["gna"] = ListAlliances,
        ["gai"] = DescribeAlliance,
        ["gar"] = ListApplicants,
        ["gaab"] = (player, request) => request.Answer(AlliedBuildings(World.AlliesOf(player))),
        ["gaav"] = ListAlliedVehicles,
        ["gaaf"] = CountAllianceFleet,
        ["gsab"] = SummarizeAlliedBuilding,
        ["sass"] = ShowAllies,
        ["ca"] = FoundAlliance,
        ["sai"] = EditAlliance,
        ["ja"] = Apply,
        ["ia"] = JudgeApplicant,
        ["la"] = LeaveAlliance,
        ["ea"] = Exclude,
        ["smg"] = SetGrade,
        ["samp"] = SetPermissions,
        ["rta"] = TakeOver,
        ["mal"] = LaunchAllianceMission,
        ["pwsma"] = SkipCooldown,
    };

    private bool HasCome(int time) => time <= Now + ClockSlack;

    private void Push(Player player, string code, params object?[] fields) =>
        _online.GetValueOrDefault(player.Id)?.Connection.Send(Line.Push(code, fields));

    private void Push(IEnumerable<Player> players, string code, params object?[] fields)
    {
        foreach (var player in players) Push(player, code, fields);
    }

    private T Draw<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private bool Happens(double chance) => _random.NextDouble() < chance;

    /// <summary>The label followed by the lowest number that makes it a new name.</summary>
    private static string Numbered(string label, IEnumerable<string> taken)
    {
        var names = taken.ToHashSet();
        return Enumerable.Range(1, names.Count + 1).Select(number => $"{label} {number}").First(name => !names.Contains(name));
    }
}
