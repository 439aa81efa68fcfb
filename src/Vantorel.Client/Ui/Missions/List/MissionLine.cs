/*
 * Builds one clickable line of the mission list in the constructor, then fills it from a mission
 * in Show. UiMissions calls Show when it fills its lists. Since a line can be shown again with
 * other data, Show sets both outcomes of each condition, such as turning the dot off as well as
 * on, and a new state-dependent part has to do the same.
 */
namespace Vantorel.Client.Ui.Missions;

/// <summary>A row of the mission list: what the mission is, and how far it has come.</summary>
public sealed class MissionLine : ListRow
{
    /// <summary>
    /// Serves as both Width and MinWidth, so the state column keeps its size and a long name or
    /// address has to fit in the flexible column beside it.
    /// </summary>
    private const float StateWidth = 170;

    private readonly Button _button;
    private readonly Image _unanswered;
    private readonly MissionEmblem _emblem;
    private readonly Caption _name;
    private readonly Caption _address;
    private readonly Caption _status;
    private readonly MissionProgress _progress;

    public MissionLine()
    {
        (Height, Padding) = (56, 0);
        // The button fills the line, whose own padding is zero, so a click anywhere between the
        // edges opens the mission. The inner spacing is therefore set on the button.
        _button = AddChild(new Button("open")
        {
            Flex = 1,
            AlignSelf = Align.Stretch,
            Flow = Flow.Row,
            AlignItems = Align.Center,
            Gap = Metrics.Spacing,
            Padding = new(Metrics.Gutter, 4, 10, 4),
            Items =
            {
                (_unanswered = new Image("new", Shapes.Dot)
                {
                    Floating = true, Anchor = Anchor.Left, Margin = new(6, 0, 0, 0), Width = 8, Height = 8, Color = Theme.NoticeText,
                }),
                (_emblem = new MissionEmblem(44)),
                new Column("titles")
                {
                    Flex = 1,
                    Items = { (_name = new Caption("name", Lettering.Heading)), (_address = new Caption("address", Lettering.Small)) },
                },
                new Column("state")
                {
                    Width = StateWidth,
                    MinWidth = StateWidth,
                    Items = { (_status = new Caption("status") { TextAlign = Align.End }), (_progress = new MissionProgress()) },
                },
                new IconView(MaterialIconKind.ChevronRight, 20, Theme.QuietText),
            },
        });
    }

    /// <summary>
    /// Needs a mission whose addr is not null, because its length is read. A missing config is
    /// accepted and gives an empty name.
    /// </summary>
    public void Show(Mission mission, Action onOpen)
    {
        _button.OnClick = onOpen;
        _unanswered.Active = mission.status == Mission.STATUS_NEW;
        _emblem.Show(mission);
        _name.Text = mission.config?.label ?? "";
        // Missions with the alliance look use the plain text colour; for the others the colour is
        // looked up from the mission's special value.
        _name.Color = mission.hasAllianceLook ? Theme.Text : Global.missionsSpecialText(mission.special);
        (_address.Text, _address.Active) = (mission.addr, mission.addr.Length > 0);
        // The text key ends in the status value, so a new status also needs a text under this
        // prefix.
        _status.Text = Tr("Missions.List.Status." + Utils.toWire(mission.status));
        // Wider than the dot's condition: a known mission keeps the notice colour after its dot
        // has gone.
        _status.Color = mission.status is Mission.STATUS_NEW or Mission.STATUS_KNOWN ? Theme.NoticeText : Theme.QuietText;
        _progress.Active = mission.status == Mission.STATUS_WORKING;
        _progress.Follow(mission);
    }
}
