namespace Vantorel.Client.Ui.Social;

/// <summary>The alliances near the player, under a title with a refresh button. Both alliance screens have one.</summary>
internal sealed class NearbyAlliancesPage : Column
{
    private const float RefreshDelay = 10;

    private readonly ButtonDelay _refresh;
    private readonly ScrollList _list;
    private readonly Action<int> _onOpen;

    /// <param name="onOpen">Receives the id of the alliance that was clicked.</param>
    public NearbyAlliancesPage(Action onRefresh, Action<int> onOpen) : base("nearby")
    {
        _onOpen = onOpen;
        _refresh = new("refresh", Tr("Alliances.List.Refresh"))
        {
            seconds = RefreshDelay,
            Icon = MaterialIconKind.Refresh,
            OnClick = onRefresh,
        };
        AddChild(new SectionHeader(Tr("Alliances.List.Others")) { MinHeight = 44, Items = { _refresh } });
        _list = AddChild(new ScrollList { EmptyText = Tr("Alliances.List.Empty") });
        _list.Hint.Icon.Show(MaterialIconKind.AccountGroupOutline);
    }

    public void Show(IEnumerable<Alliance> alliances)
    {
        _refresh.hold();
        using var rows = _list.Refill();
        foreach (var alliance in alliances.Where(alliance => alliance.active))
            rows.Next<NearbyAllianceRow>($"alliance_{alliance.id}").Show(alliance, () => _onOpen(alliance.id));
    }
}
