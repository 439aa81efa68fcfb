namespace Vantorel.Bench;

/// <summary>What one "uvs" push adds to the frame that handles it, with the mission screen open: parsing, store, rows, drawing.</summary>
internal static class PushBench
{
    private const int WarmUpPushes = 100, Pushes = 200;

    public static Figure[] Measure(GameHost game)
    {
        var (data, screen) = (GameData.instance, Game.instance.uiMission);
        var vehicle = data.vehicles.Values.First(each => each.status == Global.VSTATUS_GO_MISSION);
        data.mission = vehicle.mid;
        screen.show(-1, -1);
        game.Run(seconds: 1);

        List<double> costs = [];
        for (var push = 0; push < WarmUpPushes + Pushes; push++)
        {
            // One of the mission's own vehicles, so that the screen has something new to show each time.
            var status = push % 2 == 0 ? Global.VSTATUS_ON_MISSION : Global.VSTATUS_GO_MISSION;
            game.Peer.Write(Lines.Bytes(Lines.Join("uvs", "", vehicle.id, status)));
            game.Peer.Deliver();
            var withPush = game.TimeFrame();
            Measuring.Require(vehicle.status == status && screen.Node.IsLive, "the push reached the open mission screen");
            costs.Add(withPush - game.TimeFrame());
        }
        screen.close();
        game.Run(seconds: 1);
        return [new("push_ms", costs.Skip(WarmUpPushes).Median(), "ms")];
    }
}
