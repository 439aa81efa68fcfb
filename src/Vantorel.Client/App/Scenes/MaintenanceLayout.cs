/*
 * Builds the maintenance dialog, whose retry button calls the scene's retry; the server's answer
 * comes back to the scene's own handler, not here. With no close handler passed, retrying is the
 * one action wired up.
 */
namespace Vantorel.Client.App;

/// <summary>The maintenance notice and its retry button, in front of the city.</summary>
internal sealed class MaintenanceLayout(Maintenance scene)
{
    public Canvas Root { get; } = FrontDoor.Scene(
        FrontDoor.Dialog("dialog_maintenance", Tr("Maintenance.Heading"), Tr("Maintenance.Hint"), onClose: null,
            new Image("picture", Icons.OnDisc(MaterialIconKind.TrafficCone, Theme.CivilProtection)) { Height = 64 },
            new Caption("text", Lettering.Paragraph, Tr("Maintenance.Text")) { TextAlign = Align.Center },
            new PushButton("retry", Tr("Auth.Retry")) { Large = true, Icon = MaterialIconKind.Refresh, OnClick = scene.retry }));
}
