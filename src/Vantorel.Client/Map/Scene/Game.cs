namespace Vantorel.Client.Mapping;

// TODO: placeholder
public sealed class Game
{
    public static Game instance { get; } = new();
    public float gamTime;
    public Node uiLeft = new("left");
    public Node uiRight = new("right");
    public UiSearch uiSearch = new();

    public sealed class UiSearch
    {
        public void show(int a_id, int a_tab) { }
    }
}
