/*
 * Checks the rules shared by the game's screens: which one comes back when another closes, how
 * popups differ, and how dialogs adapt to the size of the canvas. The tests open real screens
 * through Scene and use Probe where they need one with chosen properties. Shown and CloseTheScreen
 * read the result from the stage itself, so they follow what is on display and not the history
 * behind it.
 */
using Vantorel.Client.App;
using Vantorel.Client.Mapping;
using Vantorel.Client.Model;
using Vantorel.Engine.Scenes;
using Vantorel.Engine.Ui;
using Vantorel.TestKit;

namespace Vantorel.Client.Tests.App;

public class ScreenFrameworkTests
{
    private static Game Scene => Game.instance;

    /// <summary>
    /// Sorted by id, so that comparisons do not depend on the order of the nodes on the stage.
    /// </summary>
    private static IEnumerable<int> Shown => Stage.FindAll<IUi>().Select(screen => screen.id).Order();

    [Fact]
    public void Closing_detail_screens_walks_back_through_the_last_four()
    {
        using var game = Start();
        Scene.uiBuildings.show(-1, -1);
        Scene.uiBuilding.show(1, 0);
        // Each round adds a vehicle screen and a building screen. With the two screens opened
        // before, five steps lie behind the last one.
        for (var vehicle = 7; vehicle <= 8; vehicle++)
        {
            GameData.instance.vehicle = vehicle;
            Scene.uiVehicle.show(-1, -1);
            Scene.uiBuilding.show(1, 0);
        }

        // The building list was the fifth step back, and is forgotten.
        Assert.Equal([(Global.UI_VEHICLE, 8), (Global.UI_BUILDING, 8), (Global.UI_VEHICLE, 7), (Global.UI_BUILDING, 7)],
            Enumerable.Range(0, 4).Select(_ => (CloseTheScreen(), GameData.instance.vehicle)).ToList());
        Assert.Equal(-1, CloseTheScreen());
    }

    [Fact]
    public void A_popup_leaves_the_history_alone_and_an_unrelated_screen_empties_it()
    {
        using var game = Start();
        var popup = Probe.Create(Global.UI_SELECT_CH, isPopup: true);
        Scene.uiMissions.show(-1, -1);
        Scene.uiBuilding.show(1, 0);
        popup.show(-1, -1);
        Assert.Equal([Global.UI_BUILDING, Global.UI_SELECT_CH], Shown);
        // A popup lies over the building screen without replacing it, and does not count as
        // showing even while it is on the stage.
        Assert.False(popup.isShowing());
        popup.close();
        // The popup left no step behind, so closing the building leads to the missions.
        Assert.Equal(Global.UI_MISSIONS, CloseTheScreen());

        Scene.uiBuilding.show(1, 0);
        // The registration screen is no detail of the building, so it clears the steps. Closing it
        // brings nothing back.
        Scene.uiRegister.show(-1, -1);
        game.Tap("uiRegister/close");
        Assert.Empty(Shown);
    }

    /// <summary>
    /// The dialog asks for 700 by 600. The 720 canvas leaves it alone, the 960 one narrows it to
    /// 680, and the 1080 one also lowers it to 560.
    /// </summary>
    [Theory]
    [InlineData(720, 480, 700, 600, false)]
    [InlineData(960, 640, 680, 600, true)]
    [InlineData(1080, 720, 680, 560, true)]
    public void A_rescaled_canvas_limits_the_dialog_and_keeps_the_side_panels(
        int width, int height, int dialogWidth, int dialogHeight, bool keepsLeftPanel)
    {
        using var game = Start(new GameSetup { Width = width, Height = height });
        var screen = Probe.Create(Global.UI_HISTORY);
        var dialog = screen.Node.AddChild(new Box { Tag = "color_dialog scalable_dialog", Width = 700, Height = 600 });
        var tabs = screen.Node.AddChild(new Box { Tag = "scalable_tabs", Width = 720, Height = 620 });
        screen.show(-1, -1);

        Assert.Equal((dialogWidth, dialogHeight), (dialog.Rect.Width, dialog.Rect.Height));
        // The tabs begin 20 larger than the dialog in both directions and must keep that margin
        // after the limit is applied.
        Assert.Equal((dialogWidth + 20, dialogHeight + 20), (tabs.Rect.Width, tabs.Rect.Height));
        // The probe asks for the left panel to be hidden, which happens only on the smallest
        // canvas. Closing the probe brings the panel back.
        Assert.Equal((keepsLeftPanel, true), (Scene.uiLeft.Active, Scene.uiRight.Active));
        screen.close();
        Assert.True(Scene.uiLeft.Active);
    }

    /// <summary>
    /// The tests refer to building 1 and vehicles 7 and 8 by number, so these rows must exist
    /// before the game scene loads.
    /// </summary>
    private static GameHost Start(GameSetup? setup = null) => GameHost.InGame(
        peer =>
        {
            peer.Account.Buildings.Add(new BuildingRow(1));
            peer.Account.Vehicles.AddRange([new VehicleRow(7, Building: 1), new VehicleRow(8, Building: 1)]);
        },
        setup);

    /// <summary>Closes the one open screen, and returns the id of the one that comes back, or -1.</summary>
    private static int CloseTheScreen()
    {
        Assert.Single(Stage.FindAll<IUi>()).close();
        // More than one remaining screen makes this throw, so a wrong history cannot pass
        // unnoticed.
        return Shown.SingleOrDefault(-1);
    }

    /// <summary>An empty screen that hides the left panel.</summary>
    private sealed class Probe(int screenId, bool isPopup) : UiBase
    {
        public override int id => screenId;

        public override bool left => true;

        public override bool popup => isPopup;

        /// <summary>
        /// The element starts inactive, so the probe is not on display until show is called.
        /// </summary>
        public static Probe Create(int id, bool isPopup = false) =>
            Main.canvas.AddChild(new Element { Active = false }).Attach(new Probe(id, isPopup));

        public override void show(int a_id, int a_tab) => showUi(this);
    }
}
