using System.Diagnostics;
using Vantorel.Client.Ui.Missions;
using Vantorel.Engine.Ui;

namespace Vantorel.Client.Tests.Net;

/// <summary>A server that garbles what it sends while a player goes from screen to screen.</summary>
public class HostileServerTests
{
    private const int Lines = 100_000, LinesPerFrame = 500, FramesPerPicture = 10, FramesPerScreen = 8;

    /// <summary>Far more than the run needs; a run that takes longer is stuck somewhere.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [Fact]
    public void A_hundred_thousand_mutated_lines_with_screens_open_break_nothing()
    {
        var random = new Random(1);
        string[] records =
        [
            new BuildingRow(1).Push, new BuildingRow(2, X: TestAccount.X + 300).Push,
            new VehicleRow(7, 1).Push, new VehicleRow(8, 1, Status: 13).Push, new VehicleRow(9, 2).Push,
            .. StaffRow.Crew(31, 4, building: 1).Select(row => row.Push),
            new MissionRow(12).Push, new MissionRow(13, Known: true, Alliance: true).Push,
        ];
        using var game = GameHost.InGame();
        var screens = Openers(random);
        var peer = game.Peer;
        // From now on every request that the screens make is answered, but garbled.
        var answers = HostileLineTests.ListAnswers
            .Concat(CatalogueTests.Answers.Select(row => (row.Request, row.Answer)))
            .Where(row => row.Request is not ("auth" or "register"))
            .ToLookup(row => row.Request.Split('|')[0], row => row.Answer);
        var sent = 0;
        foreach (var answer in answers)
        {
            peer.Script(answer.Key, request =>
            {
                sent++;
                return [HostileLineTests.Mutate(request.AnswerLine(random.GetItems([.. answer], 1)[0]), random)];
            });
        }
        // Maintenance and a move to another server end the session, which other tests prove.
        string[] pushes =
        [
            .. StandardConfig.Lines, .. HostileLineTests.RecordPushes, .. CatalogueTests.Pushes.Select(row => row.Line)
                .Where(line => line.Split('|')[0] is not ("mnt" or "redirect")),
        ];
        var (started, shown) = (Stopwatch.GetTimestamp(), new HashSet<string>());

        for (var frame = 0; sent < Lines; frame++)
        {
            // The records come back whole now and then, for the screens to have something to show and to lose again.
            if (frame % FramesPerScreen == 0)
            {
                game.Push(records);
                screens[frame / FramesPerScreen % screens.Length]();
            }
            else
            {
                game.DoAnything(random);
            }
            shown.UnionWith(Game.instance.canvas.Descendants().OfType<Element>()
                .Where(element => element.Name.StartsWith("ui", StringComparison.Ordinal) && element.IsShown)
                .Select(element => element.Name));
            peer.Push(random.GetItems(pushes, LinesPerFrame).Select(line => HostileLineTests.Mutate(line, random)));
            sent += LinesPerFrame;
            game.Step();
            if (frame % FramesPerPicture == 0)
                game.Draw();
            Assert.True(Stopwatch.GetElapsedTime(started) < Patience, $"The run is stuck after {sent} lines.");
        }

        Assert.Equal(SceneNames.Game, Stage.SceneName);
        Assert.True(shown.Count > 10, $"Too few screens were open: {string.Join(", ", shown)}.");
        // The game still takes in what a sound line says.
        game.Push(new BuildingRow(99, Name: "Last Post").Push);
        Assert.Equal("Last Post", GameData.instance.buildings[99].name);
    }

    /// <summary>The ways into the screens, each opening one on a record that exists at the time, as the game does.</summary>
    private static Action[] Openers(Random random)
    {
        var (game, data) = (Game.instance, GameData.instance);
        return
        [
            () => game.uiMissions.show(-1, -1),
            () => Open(data.missions.Keys, id => game.uiMission.show(id, -1)),
            () => game.uiBuildings.show(-1, -1),
            () => Open(data.buildings.Keys, id => game.uiBuilding.show(id, random.Next(4))),
            () => Open(data.vehicles.Keys, UiVehicle.open),
            () => game.uiAlliances.show(-1, -1),
            () => game.uiChat.show(-1, -1),
            () => game.uiMessages.show(-1, -1),
            () => game.uiHistory.show(-1, -1),
            () => game.uiStore.show(-1, -1),
            () => game.uiSettings.show(-1, -1),
        ];

        void Open(ICollection<int> ids, Action<int> show)
        {
            if (ids.Count > 0)
                show(ids.ElementAt(random.Next(ids.Count)));
        }
    }
}
