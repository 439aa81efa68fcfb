namespace Vantorel.Client.Model;

// The tutorial. The steps that have no dialog here get their hint from the screen on which they are played.
public sealed partial class GameData
{
    /// <summary>The steps in order. The client's last is the nameless 16; only the server says <see cref="done"/>.</summary>
    public enum tutorial_enum
    {
        checking = 0,
        welcome = 1,
        map_set = 2,
        map_move = 3,
        building_srv = 4,
        building_btn = 5,
        building_add = 6,
        building_bld = 7,
        building_chk = 8,
        building_skp = 9,
        mission_btn = 10,
        mission_dtl = 11,
        mission_veh = 12,
        mission_skp = 13,
        mission_win = 14,
        mission_end = 15,
        done = 17,
    }

    public tutorial_enum tutorial { get; set; }

    /// <summary>Advances one step, reports it and shows it.</summary>
    public void tutorialNext()
    {
        tutorial++;
        _request("spt", Utils.toWire((int)tutorial));
        ManagerAnalytics.instance.trackEvent1("tutorial", "etape", tutorial.ToString());
        tutorialDisplay();
    }

    /// <summary>Shows the panels and the dialog that belong to the current step.</summary>
    public void tutorialDisplay()
    {
        _arrangeTutorialScene(Game.instance);

        switch (tutorial)
        {
            case tutorial_enum.welcome:
                Main.instance.message(
                    true, Global.getString("Tutorial.Welcome"), Global.getString("Label.Next"), null, _ => tutorialNext());
                break;
            case tutorial_enum.map_set:
                tutorialHint("Tutorial.Map");
                break;
            case tutorial_enum.map_move:
                tutorialHint("Tutorial.Move");
                break;
            case tutorial_enum.building_srv:
                Main.instance.message(true, Global.getString("Tutorial.Building.SRV"),
                    Global.getString("Label.Pompiers"), Global.getString("Label.Police"), _onServiceChosen);
                break;
            case tutorial_enum.building_btn:
                tutorialHint("Tutorial.Building.BTN");
                break;
            case tutorial_enum.building_chk:
                tutorialHint("Tutorial.Building.CHK");
                break;
            case tutorial_enum.mission_btn:
                tutorialHint("Tutorial.Mission.BTN");
                break;
            case tutorial_enum.mission_win:
                Dialogs.Tell(Global.getString("Tutorial.Mission.WIN"), tutorialNext);
                break;
            case tutorial_enum.mission_end:
                Dialogs.Tell(Global.getString("Tutorial.Mission.END"), tutorialNext);
                break;
        }
    }

    /// <summary>Shows a hint whose button only closes it: the step ends when the player does what it says.</summary>
    public static void tutorialHint(string a_key) => Dialogs.Tell(Global.getString(a_key));

    /// <summary>The first steps are played on the bare map; the buttons come back when a service is to be chosen.</summary>
    private void _arrangeTutorialScene(Game a_game)
    {
        a_game.uiLeft.Active = tutorial is not (tutorial_enum.welcome or tutorial_enum.map_set or tutorial_enum.map_move);
        a_game.uiRight.Active = tutorial != tutorial_enum.welcome;

        if (tutorial is tutorial_enum.map_set or tutorial_enum.map_move or tutorial_enum.building_srv)
        {
            foreach (var button in a_game.uiRight.Children)
                button.Active = tutorial == tutorial_enum.building_srv;
        }
        if (tutorial == tutorial_enum.map_set)
            a_game.uiSearch.show(-1, -1);
    }

    private void _onServiceChosen(int a_button)
    {
        var fire = a_button == Main.BUTTON_OK;
        service = fire ? Global.ID_SERVICE_1 : Global.ID_SERVICE_4;
        ManagerAnalytics.instance.trackEvent0(fire ? "choix service pompier" : "choix service police");
        _request("sps", Utils.toWire(service));
        tutorialNext();
    }
}
