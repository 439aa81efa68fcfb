namespace Vantorel.Client.Ui.Missions;

/// <summary>Offers to finish a mission's work for boosters, at a price that falls as the work runs.</summary>
public sealed class MissionSkipButton : PriceButton
{
    private Mission? _mission;
    private int? _price;

    public MissionSkipButton(string text) : base("skip", Currency.Boosters, text) => Attach(new EveryFrame(Refresh));

    /// <summary>Has the player confirm the price, then skips the work at the price of that moment.</summary>
    public static void Ask(Mission mission) =>
        Purchase.Confirm(Currency.Boosters, mission.bskip, Tr("Purchase.Skip.Mission"), () =>
        {
            // The work may have ended while the question was open.
            if (mission.isActive)
                GameData.instance.pms(mission.id);
        });

    /// <summary>Shows the button if the mission can be skipped: only the player's own can, while it lasts.</summary>
    public void Follow(Mission mission)
    {
        (_mission, Active) = (mission, mission is { isActive: true, hasAllianceLook: false });
        Refresh();
    }

    private void Refresh()
    {
        if (_mission?.bskip is not { } price || price == _price)
            return;
        _price = price;
        Show(price);
    }
}
