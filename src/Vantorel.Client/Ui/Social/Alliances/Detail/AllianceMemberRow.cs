/*
 * Lays out one member as a table row. Show writes the member's data, while three callback
 * properties decide which buttons appear: assigning a handler reveals its button and assigning
 * null hides it. Show does not touch the callbacks, so a row that is used for another member needs
 * them assigned again.
 */
namespace Vantorel.Client.Ui.Social;

/// <summary>A member of an alliance. Each of its buttons shows only while it has something to do.</summary>
internal sealed class AllianceMemberRow : TableRow
{
    /// <summary>
    /// Order matters: the constructor adds one cell per column in this same sequence, and
    /// AllianceMembersPage builds its header from the same array.
    /// </summary>
    public static readonly TableColumn[] Table =
    [
        TableColumn.Flexible(1, "Alliance.Column.Player"),
        TableColumn.Fixed(60, "Alliance.Column.Level", Align.Center),
        TableColumn.Fixed(120, "Alliance.Column.Grade", Align.Center),
        TableColumn.Fixed(140, "Alliance.Column.Presence"),
        TableColumn.Fixed(30),
    ];

    private readonly Caption _nickname = new("nickname", Lettering.Strong);
    private readonly Caption _level = new("level");
    private readonly Caption _grade = new("grade");
    private readonly PushButton _changeGrade = new("change_grade");
    private readonly PresenceDot _dot = new();
    private readonly Caption _presence = new("seen", Lettering.Quiet);
    private readonly IconButton _transfer = new("transfer", MaterialIconKind.Crown, Theme.Warning);
    private readonly IconButton _exclude = new("exclude", MaterialIconKind.AccountRemove, Theme.Danger);

    public AllianceMemberRow() : base(Table)
    {
        _transfer.Icon.Picture = GameRes.instance.iconTransfer;
        Cells.Add(_nickname);
        Cells.Add(_level);
        // Caption and button share one cell, as OnChangeGrade shows just one of them at a time.
        Cells.Add(_grade, _changeGrade);
        Cells.Add(new Row("status") { Gap = 8, Items = { _dot, _presence } });
        Cells.Add(_transfer, _exclude);
    }

    /// <summary>Turns the grade into a button.</summary>
    public Action? OnChangeGrade
    {
        get => _changeGrade.OnClick;
        // Null brings the plain caption back in place of the button.
        set => (_changeGrade.OnClick, _changeGrade.Active, _grade.Active) = (value, value is not null, value is null);
    }

    public Action? OnTransfer
    {
        get => _transfer.OnClick;
        set => (_transfer.OnClick, _transfer.Active) = (value, value is not null);
    }

    public Action? OnExclude
    {
        get => _exclude.OnClick;
        set => (_exclude.OnClick, _exclude.Active) = (value, value is not null);
    }

    public void Show(Member member, bool isPlayer)
    {
        (_nickname.Text, _nickname.Color) = (member.nickname, isPlayer ? Theme.NoticeText : Theme.Text);
        _level.Text = Utils.toWire(member.level);
        // Written to both, so the right grade shows whether or not it can be changed.
        _grade.Text = _changeGrade.Text = member.getGrade();
        _dot.Status = member.status;
        // Any status other than the two named ones reads as long offline.
        _presence.Text = Tr(member.status switch
        {
            Member.connectionStatus.Online => "Alliance.Presence.Online",
            Member.connectionStatus.Offline => "Alliance.Presence.Offline",
            _ => "Alliance.Presence.LongOffline",
        });
    }
}
