namespace Vantorel.Client.Mapping;

// TODO: placeholder
public sealed class Game : SceneBase
{
    public static Game instance { get; private set; } = new();
    public float gamTime;
    public Node uiLeft = new("left");
    public Node uiRight = new("right");
    public Screen uiSearch = new(), uiMissions = new(), uiMission = new(), uiBuildings = new(), uiBuilding = new(), uiVehicle = new();

    public static void build() => addToStage(new Canvas(), instance = new Game());

    internal static void reset() { }

    public sealed class Screen
    {
        public void show(int a_id, int a_tab) { }
    }
}
