/*
 * Lays out its cells once and binds them to a mission in Show, which hands the mission itself to
 * the progress cell but sets the picture, label and status only when called.
 */
namespace Vantorel.Client.Ui.Social;

/// <summary>An alliance mission under way, whose progress keeps itself current.</summary>
internal sealed class AllianceMissionRow : ListRow
{
    private readonly Thumbnail _picture = new(size: 30);
    private readonly Caption _label = new("label", Lettering.Strong) { Flex = 1 };
    private readonly Caption _status = new("status", Lettering.Small);
    private readonly MissionProgress _progress = new();
    private readonly PushButton _open = new("open", Tr("Alliance.Missions.Open")) { Width = 130 };

    public AllianceMissionRow()
    {
        Height = 48;
        Items.Add([_picture, _label, new Column("state") { Width = 210, Items = { _status, _progress } }, _open]);
    }

    public void Show(Mission mission, Action onOpen)
    {
        // A mission without a config still gets its row, with a null picture and an empty label.
        _picture.Show(mission.config?.spriteAlliance);
        _label.Text = mission.config?.label ?? "";
        _status.Text = Tr("Status." + Utils.toWire(mission.status));
        _progress.Follow(mission);
        _open.OnClick = onOpen;
    }
}
