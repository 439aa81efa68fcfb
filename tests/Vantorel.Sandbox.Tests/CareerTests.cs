/*
 * Runs whole careers against servers that keep their world in a file in a temporary folder, which
 * is deleted after each test. A second server opened on the same file, or on a copy of it, shows
 * what survived a kill or an orderly stop. Server time moves when a test advances the clock, so
 * hours pass at once. Other tests stop the server while clients hang up, or start it on a damaged
 * file.
 */
using Vantorel.TestKit;
using static Vantorel.Sandbox.Tests.WireTest;

namespace Vantorel.Sandbox.Tests;

/// <summary>Whole careers and the world's file, seen through the protocol alone.</summary>
public sealed class CareerTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vantorel-");

    private string WorldPath => Path.Combine(_folder.FullName, "sandbox.json");

    /// <summary>
    /// Recursive, as the folder also gathers copies and files set aside. Each server is disposed
    /// before this runs.
    /// </summary>
    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData(1, Kinds.FireStation)]
    [InlineData(4, Kinds.PoliceStation)]
    public void A_guest_wins_a_first_mission_within_three_minutes_and_finds_it_all_after_a_restart(int service, int stationKind)
    {
        string[] questions = ["gpi", "gab", "gav", "gas", "gam", "gah", "gams"];
        using var first = new SandboxServer(WorldPath);
        using var wire = Guest(first, out string login);
        wire.Send("sps", service);
        // The station goes to the place given in the guest's own login reply, fields 3 and 4.
        wire.Send("ab", stationKind, Field(login, 3), Field(login, 4), 0);
        int station = Number(wire.Send("gab"), 1), vehicle = Number(wire.Send("gav"), 1);
        wire.Send("spt", 10);
        wire.Send("pbs", station, 1);
        wire.Send("cm");
        string? missions = wire.Send("gam");
        Assert.Equal(1, Number(missions, 0));

        wire.Send("osv", vehicle, Number(wire.Send("gas"), 1));
        wire.Send("ovi", vehicle, Number(missions, 1), 0, 0);
        string route = Assert.Single(wire.TakePushes("iti"));
        // The route gives the drive in seconds and gam the work in minutes, hence the factor of
        // 60; together they must fit in one to three minutes.
        int drive = Number(route, 5), work = Number(missions, 8) * 60;
        Assert.InRange(Field(route, 6).Split(' ').Length, 4, 200);
        Assert.InRange(drive + work, 60, 180);
        // The clock moves by exactly the drive and then exactly the work, so om and dm are sent at
        // the earliest moment they can count.
        first.Advance(drive);
        wire.Send("om", vehicle, 0, 0, 0);
        first.Advance(work);
        wire.Send("dm", Number(missions, 1));
        Assert.Equal([$"dm||{Number(missions, 1)}|61|5300|46"], wire.TakePushes("dm"));
        // ToList fixes the answers now; a lazy query would ask the first server again at
        // comparison time.
        var before = questions.Select(code => wire.Send(code)).ToList();

        // The file as a kill would leave it, a second after the last change.
        first.Advance(1);
        File.Copy(WorldPath, WorldPath + ".killed");
        using var second = new SandboxServer(WorldPath + ".killed");
        // The same device name is enough to find the guest again, without a password.
        using var again = Guest(second, out _);
        Assert.Equal(before, questions.Select(code => again.Send(code)));
        // The vehicle is still on its way home, so its route is pushed again at login.
        Assert.Equal(Field(route, 2), Field(Assert.Single(again.TakePushes("iti")), 2));
    }

    [Fact]
    public void Work_goes_on_while_the_sandbox_is_stopped()
    {
        int mission;
        // Declared outside the using block because its clock is needed after the server is
        // disposed.
        var first = new SandboxServer(WorldPath);
        using (first)
        {
            var ann = first.AddPlayer("Ann");
            ann.AddStation(Kinds.Engine);
            mission = ann.AddMission(Kinds.BinFire);
            using var wire = ann.Connect();
            wire.Dispatch(ann.Vehicle(Kinds.Engine), mission);
        }

        // The hour passes with no server running. The second one shares the clock, and must work
        // out from it both the arrival, which no client reported with om, and the finished work.
        first.Clock.Advance(TimeSpan.FromHours(1));
        using var second = new SandboxServer(WorldPath, first.Clock);
        using var back = second.Player("Ann").Connect();
        back.Send("dm", mission);

        Assert.Equal(50_300, back.Player.Credits);
        // The MD5 sum of the password must not appear as text in the saved file.
        Assert.DoesNotContain(Client.Model.Utils.Md5Sum(SandboxServer.Password), File.ReadAllText(WorldPath));
    }

    [Fact]
    public void A_stop_while_every_client_hangs_up_throws_nothing_and_saves_the_world()
    {
        // Whether the stop and the hang-ups overlap depends on thread scheduling, so the race is
        // run sixty times, each with its own file.
        for (var round = 0; round < 60; round++)
        {
            var path = Path.Combine(_folder.FullName, $"stopped-{round}.json");
            var server = new SandboxServer(path);
            server.AddPlayer($"Ann{round}");
            var clients = Enumerable.Range(0, 24).Select(_ => server.Connect()).ToList();

            // Both threads wait here and are let go together, which makes Dispose and the hang-ups
            // coincide.
            using var together = new Barrier(2);
            var hangingUp = new Thread(() =>
            {
                together.SignalAndWait();
                clients.ForEach(client => client.HangUp());
            });
            hangingUp.Start();
            together.SignalAndWait();
            server.Dispose();
            // Waits for the other thread before the barrier is disposed at the end of the round.
            hangingUp.Join();

            Assert.Contains($"Ann{round}", File.ReadAllText(path));
        }
    }

    /// <summary>
    /// One row is cut-off JSON; the others parse but lack a usable player list, and count as
    /// unreadable too.
    /// </summary>
    [Theory]
    [InlineData("{\"lastId\": 4, \"players\": {")]
    [InlineData("{\"lastId\": 4, \"players\": null}")]
    [InlineData("{}")]
    public void A_world_that_cannot_be_read_is_set_aside(string damaged)
    {
        File.WriteAllText(WorldPath, damaged);
        // The name ending in 1 is taken, so the damaged file must become number 2 and leave the
        // earlier one whole.
        File.WriteAllText(WorldPath + ".unreadable-1", "an earlier one");

        using (var server = new SandboxServer(WorldPath))
            Assert.Contains("set aside", Assert.Single(server.TakeLog()));

        Assert.Equal("an earlier one", File.ReadAllText(WorldPath + ".unreadable-1"));
        Assert.Equal(damaged, File.ReadAllText(WorldPath + ".unreadable-2"));
    }

    /// <summary>
    /// The device name is fixed, so a second server on the same world returns the same guest. The
    /// caller disposes the connection.
    /// </summary>
    private static WirePlayer Guest(SandboxServer server, out string login)
    {
        var wire = server.Connect();
        wire.Send("init", 0, 1, 1, WirePlayer.Build, 1);
        login = wire.Send("auth", WirePlayer.Build, "device", "joueur_1") ?? "";
        Assert.StartsWith("connected|", login);
        return wire;
    }
}
