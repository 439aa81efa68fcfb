namespace Vantorel.Bench;

/// <summary>
/// The time from the first byte of the account's state to the drawn frame that shows it, and the heap afterwards. A player logs
/// in once a run, on code that has yet to be compiled: so each sample is taken in a new process.
/// </summary>
internal static class LoginBench
{
    /// <summary>Followed by the account's scale, it has the program take one sample.</summary>
    public const string Option = "--login";

    private const string Login = "login_ms", Heap = "heap_mb";

    private static readonly string[] StateRequests = ["gpi", "gab", "gas", "gav", "gam", "gams", "gaw"];

    public static Figure[] Measure()
    {
        var (usual, tenfold) = (Sample(scale: 1, runs: 5), Sample(scale: 10, runs: 3));
        return
        [
            new(Login, usual[Login].Median(), "ms"),
            new("growth_ratio", tenfold[Login].Median() / usual[Login].Median(), "x"),
            new(Heap, usual[Heap].Median(), "MB"),
        ];
    }

    public static Figure[] MeasureHere(int scale)
    {
        var account = new LargeAccount(scale);
        using var game = GameHost.InGame(peer => Array.ForEach(StateRequests, peer.Ignore));
        game.TimeFrame();
        var milliseconds = TimeLogin(game, StateOf(account, game.Peer));
        account.RequireLoaded();
        return [new(Login, milliseconds, "ms"), new(Heap, GC.GetTotalMemory(forceFullCollection: true) / 1e6, "MB")];
    }

    /// <summary>All that the server sends: its answers to the scene's opening requests, then the routes.</summary>
    private static byte[] StateOf(LargeAccount account, ScriptedPeer peer)
    {
        var records = new TestAccount();
        var routes = account.Fill(records);
        var answers = peer.Requests
            .Where(request => StateRequests.Contains(request.Code))
            .Select(request => request.AnswerLine(records.AnswerTo(request.Code)));
        return Lines.Bytes([.. answers, .. routes]);
    }

    private static double TimeLogin(GameHost game, byte[] state)
    {
        // The garbage so far is the server's.
        GC.Collect();
        var start = Stopwatch.GetTimestamp();
        game.Peer.Write(state);
        game.TimeFrame();
        // Markers take on their look in their first update.
        game.TimeFrame();
        return Measuring.MillisecondsSince(start);
    }

    private static ILookup<string, double> Sample(int scale, int runs) =>
        Enumerable.Range(0, runs).SelectMany(_ => MeasureInNewProcess(scale)).ToLookup(each => each.Name, each => each.Value);

    private static Figure[] MeasureInNewProcess(int scale)
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(LoginBench).Assembly.GetName().Name ?? "");
        using var process = Process.Start(new ProcessStartInfo(program, [Option, Lines.Join(scale)]) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException($"{program} did not start.");
        var lines = process.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        Measuring.Require(process.ExitCode == 0, "the login succeeded");
        return Array.ConvertAll(lines, Figure.Parse);
    }
}
