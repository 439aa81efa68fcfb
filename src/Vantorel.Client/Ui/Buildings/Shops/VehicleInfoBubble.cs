/*
 * Builds a centred panel, 420 wide, with a vehicle's picture above its labelled details. The
 * constructor reads every value from the vehicle once and nothing updates them later, so showing
 * another vehicle takes a new bubble. Pointer input is ignored.
 */
namespace Vantorel.Client.Ui.Buildings;

/// <summary>The particulars of a kind of vehicle, in the middle of the window.</summary>
internal sealed class VehicleInfoBubble : Column
{
    public VehicleInfoBubble(CVehicle kind) : base("vehicle_info")
    {
        (Anchor, Width, Padding, Gap, IgnoresPointer) = (Anchor.Center, 420, new(Metrics.Gutter, 14), 4, true);
        (Color, Radius, Border, Shadow) = (Theme.Well, Metrics.PanelRadius, new(Theme.Outline), Metrics.PanelShadow);
        Items.Add(
        [
            new Thumbnail("icon", 48, kind.sprite) { AlignSelf = Align.Center },
            Line("code", "Buy.Code", kind.shortcut),
            Line("label", "Building.Name", kind.label),
            Line("functions", "Garage.Functions", kind.functionLabels(", ")),
            Line("crew", "Garage.Crew", $"{Utils.toWire(kind.maxp)} {Tr("Label.People")}"),
            Line("description", "Buy.Description", kind.description),
        ]);
    }

    /// <summary>
    /// Translates the label key but takes the value as it stands, so callers pass text that is
    /// ready to show.
    /// </summary>
    private static InfoLine Line(string name, string labelKey, string value) =>
        new(name, Tr(labelKey), labelWidth: 90) { Value = { Text = value } };
}
