namespace Vantorel.Client.Ui.Missions;

/// <summary>A building that a vehicle can be sent to, with a word on its distance or its room.</summary>
public sealed class DestinationRow : ListRow
{
    private readonly Thumbnail _picture = new("picture", 32);
    private readonly NameButton _name = new("select") { Flex = 1 };
    private readonly Caption _info = new("info", Lettering.Quiet) { Width = 116, MinWidth = 116, TextAlign = Align.End };

    public DestinationRow()
    {
        Height = 44;
        AddChild(_picture);
        AddChild(_name);
        AddChild(_info);
    }

    public static string NameOf(Building building) => "building_" + Utils.toWire(building.id);

    public void Show(Building building, string info, Action onPick)
    {
        _picture.Show(building.sprite);
        (_name.Text, _name.OnClick, _info.Text) = (building.name, onPick, info);
    }
}
