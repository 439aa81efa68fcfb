namespace Vantorel.Client.App;

internal sealed class MaintenanceLayout(Maintenance scene)
{
    public Canvas Root { get; } = FrontDoor.Scene(
        FrontDoor.Card("dialog", "Maintenance.Heading", "Maintenance.Hint", onClose: null,
            new Image("picture", Icons.OnDisc(MaterialIconKind.TrafficCone, Theme.CivilProtection)) { Height = 64, Margin = 6 },
            new Label("text", Global.getString("Maintenance.Text")) { FontSize = 15, Wrap = true, TextAlign = Align.Center },
            FrontDoor.Button("retry", "Auth.Retry", Theme.Accent, scene.retry)));
}
