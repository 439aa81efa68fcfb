/*
 * Holds the scene's popups and screens and passes on the layout's panels. The property
 * initializers make the screens, then the constructor has _hangScreens add them, switched off, to
 * their layers. A new screen therefore needs both a property and a place in one of the lists
 * there, or it is never part of the scene.
 */
namespace Vantorel.Client.Mapping;

// Every screen is made once with the scene, and from then on only switched on and off.
public sealed partial class Game
{
    /// <summary>The root of the interface, which dialogs and notices are added to.</summary>
    public Canvas canvas => m_layout.Root;

    public Element uiLeft => m_layout.Left;

    public Element uiRight => m_layout.Right;

    /// <summary>
    /// Initializers run before the constructor's body, so no create method here can count on
    /// Game.instance being this scene.
    /// </summary>
    public PopupMission popupMission { get; } = PopupMission.create();
    public PopupBuilding popupBuilding { get; } = PopupBuilding.create();

    public UiBuildings uiBuildings { get; } = UiBuildings.create();
    public UiBuilding uiBuilding { get; } = UiBuilding.create();
    public UiBuy uiBuy { get; } = UiBuy.create();
    public UiRecruit uiRecruit { get; } = UiRecruit.create();

    public UiMissions uiMissions { get; } = UiMissions.create();
    public UiMission uiMission { get; } = UiMission.create();
    public UiVehicle uiVehicle { get; } = UiVehicle.create();
    public UiSelect uiSelect { get; } = UiSelect.create();
    public UiSelectCarry uiSelectCarry { get; } = UiSelectCarry.create();
    /// <summary>
    /// _checkAndCorrect reads whether this one is active, to ask about one patient at a time.
    /// </summary>
    public UiSelectCH uiSelectCH { get; } = UiSelectCH.create();

    public UiAlliances uiAlliances { get; } = UiAlliances.create();
    public UiAlliance uiAlliance { get; } = UiAlliance.create();
    public UiChat uiChat { get; } = UiChat.create();
    public UiMessages uiMessages { get; } = UiMessages.create();
    public UiHistory uiHistory { get; } = UiHistory.create();
    public UiSearch uiSearch { get; } = UiSearch.create();

    public UiStore uiStore { get; } = UiStore.create();
    public UiStore2 uiStore2 { get; } = UiStore2.create();
    public UiSettings uiSettings { get; } = UiSettings.create();
    public UIRegister uiRegister { get; } = UIRegister.create();

    private void _hangScreens()
    {
        _hang(m_layout.MapPopups, [popupMission, popupBuilding]);
        // The hospital picker comes last, because it opens over any other screen.
        _hang(m_layout.Screens,
        [
            uiBuildings, uiBuilding, uiBuy, uiRecruit, uiMissions, uiMission, uiVehicle, uiSelect, uiSelectCarry, uiAlliances,
            uiAlliance, uiChat, uiMessages, uiHistory, uiSearch, uiStore, uiStore2, uiSettings, uiRegister, uiSelectCH,
        ]);
    }

    private static void _hang(Node a_layer, UiBase[] a_screens)
    {
        foreach (var screen in a_screens)
        {
            // Switched off before it is added, so that no screen is active in the scene on its way
            // in.
            screen.Node.Active = false;
            a_layer.AddChild(screen.Node);
        }
    }

    /// <summary>
    /// Hidden in OnCreate. The first buildings answer shows them if the tutorial is done, and
    /// otherwise a completed placement does.
    /// </summary>
    private void _showSidePanels(bool a_shown) => uiLeft.Active = uiRight.Active = a_shown;
}
