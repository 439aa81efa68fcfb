/*
 * Shows a vehicle's status as a number in a small box of fixed size; Show derives the background,
 * the digit colour and the text from the same status value.
 */
namespace Vantorel.Client.Ui.Kit;

/// <summary>A vehicle's status number, in the colours of that status.</summary>
public sealed class StatusBadge : Box
{
    public StatusBadge(string name = "status") : base(name)
    {
        (Width, Height, Radius) = (26, 23, 5);
        Number = AddChild(new Caption("number", Lettering.Strong) { TextAlign = Align.Center });
    }

    public Caption Number { get; }

    public void Show(int status)
    {
        (Color, Number.Color) = (Global.vehicleStatusBack(status), Global.vehicleStatusText(status));
        Number.Text = Utils.toWire(status);
    }
}
