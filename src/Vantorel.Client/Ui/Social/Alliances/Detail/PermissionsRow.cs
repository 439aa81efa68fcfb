/*
 * Shows one assistant's permissions as a row of switches and reports each change through a
 * callback, without altering the member itself. A single array, Permissions, yields the columns,
 * the switches and the bits, so a new entry there extends all three.
 */
namespace Vantorel.Client.Ui.Social;

/// <summary>An assistant, with a switch for each permission.</summary>
internal sealed class PermissionsRow : TableRow
{
    private static readonly (string Name, int Bit, string TitleKey)[] Permissions =
    [
        ("may_launch", Global.PERMISSION_MISSION, "Alliance.Permission.Mission"),
        ("may_admit", Global.PERMISSION_JOIN, "Alliance.Permission.Join"),
        ("may_exclude", Global.PERMISSION_EXCLUDE, "Alliance.Permission.Exclude"),
        ("may_manage", Global.PERMISSION_MANAGE, "Alliance.Permission.Manage"),
    ];

    /// <summary>
    /// Must stay below Permissions: static initializers run in textual order, and this one reads
    /// that array.
    /// </summary>
    public static readonly TableColumn[] Table =
    [
        TableColumn.Flexible(1, "Alliance.Grade.Assistant"),
        .. Permissions.Select(permission => TableColumn.Fixed(104, permission.TitleKey, Align.Center)),
    ];

    private readonly Caption _nickname = new("nickname", Lettering.Strong);
    private readonly Switch[] _switches = [.. Permissions.Select(permission => new Switch(permission.Name))];

    public PermissionsRow() : base(Table)
    {
        Cells.Add(_nickname);
        foreach (var toggle in _switches)
            Cells.Add(toggle);
    }

    /// <param name="onToggle">Receives a switch's new state and its permission bit.</param>
    public void Show(Member assistant, Action<bool, int> onToggle)
    {
        _nickname.Text = assistant.nickname;
        // Pairs by position, as both arrays have the same order. Each handler captures the bit of
        // its own pass.
        foreach (var (toggle, (_, bit, _)) in _switches.Zip(Permissions))
            (toggle.IsOn, toggle.OnChange) = (assistant.hasPermission(bit), on => onToggle(on, bit));
    }
}
