namespace Vantorel.Client.Ui.Missions;

/// <summary>The button of an order, and beside it one that explains the order for as long as it is held.</summary>
public sealed class VehicleOrder : Row
{
    public VehicleOrder(string name, string text, MaterialIconKind icon) : base("order_" + name)
    {
        Button = AddChild(new PushButton("btn_" + name, text) { Icon = icon, Height = 34 });
        Info = AddChild(new IconButton(name, MaterialIconKind.InformationOutline));
    }

    public PushButton Button { get; }
    public IconButton Info { get; }
}
