namespace Vantorel.Client.Mapping;

// What presses on the map itself lead to, among them the placing of a building that was just bought.
public sealed partial class Game : IMapInputTarget
{
    public enum waitpos_type { none, add_callcenter, add_building }

    /// <summary>The placement that the next long tap completes.</summary>
    public waitpos_type waitpos { get; set; }

    /// <summary>The type of the building to place.</summary>
    public int waitpos_int { get; set; }

    /// <summary>How the building to place is paid for: 0 in credits, 1 in boosters.</summary>
    public int waitpos_int2 { get; set; }

    /// <summary>Opens the screen of the selected building.</summary>
    public void showBuilding()
    {
        if (gameData.buildings.ContainsKey(gameData.building))
            uiBuilding.show(-1, -1);
    }

    public void OnTapLong(MapPoint position)
    {
        if (waitpos == waitpos_type.none)
            return;
        var (x, y) = (Utils.toWire(position.X), Utils.toWire(position.Y));
        if (waitpos == waitpos_type.add_callcenter)
        {
            _request("scc", x, y);
            gameData.tutorialNext();
        }
        else if (Config.instance.cbuilding.TryGetValue(waitpos_int, out var type))
        {
            _request("ab", Utils.toWire(waitpos_int), x, y, Utils.toWire(waitpos_int2));
            _payFor(type);
            _completeTutorialStep(GameData.tutorial_enum.building_bld);
        }
        waitpos = waitpos_type.none;
        _showSidePanels(true);
    }

    void IMapInputTarget.OnMapPressed()
    {
        popupMission.close();
        popupBuilding.close();
    }

    void IMapInputTarget.OnMapDraggedFar() => _completeTutorialStep(GameData.tutorial_enum.map_move);

    private void _payFor(CBuilding a_type)
    {
        if (waitpos_int2 != 0)
            gameData.boosters -= a_type.boosters;
        else
            gameData.credits -= a_type.credits;
    }

    private void _completeTutorialStep(GameData.tutorial_enum a_step)
    {
        if (gameData.tutorial == a_step)
            gameData.tutorialNext();
    }
}
