/*
 * Fills the missions tab in two parts: the alliance's active missions, then, for a member with the
 * mission permission, what can be launched. _rebuildMissions checks access and writes the first
 * part, and _listOffers adds a cooldown, a note or the offers. The rows' actions open a mission,
 * request a launch, or ask for a purchase whose request goes out on confirmation.
 */
namespace Vantorel.Client.Ui.Social;

// The missions tab, where officers follow the alliance's missions and launch new ones.
public sealed partial class UiAlliance
{
    private int m_filter = ServiceFilter.All;

    private void _rebuildMissions()
    {
        var data = GameData.instance;
        // Only an officer looking at their own alliance passes. The tab is switched before the
        // early return, so it also disappears when that stops being true.
        var allowed = myself is { isOfficer: true } && alliance?.id == data.alliance?.id;
        m_layout.Tabs.Tabs[TAB_MISSIONS].Active = allowed;
        if (!allowed || alliance is null || myself is null)
            return;

        var missions = data.missions.Values.Where(mission => mission is { isActive: true, alliance: true }).ToList();
        using var rows = m_layout.Missions.Refill();
        rows.Section(Tr("Missions.Active"));
        foreach (var mission in missions)
            rows.Next<AllianceMissionRow>($"mission_{mission.id}").Show(mission, () => _openMission(mission.id));
        if (missions.Count == 0)
            rows.Next("no_mission", static () => new NoteRow(Tr("Alliance.Missions.None")));
        if (myself.may(Global.PERMISSION_MISSION))
            _listOffers(rows, alliance, missions.Count);
    }

    private void _listOffers(ScrollList.Filling a_rows, Alliance a_alliance, int a_underWay)
    {
        // The cooldown row replaces the offers only while no mission is under way. With one
        // running, the offers are listed but cannot be launched.
        var coolingDown = AppClock.now <= a_alliance.timeoutMission;
        if (coolingDown && a_underWay == 0)
        {
            a_rows.Next("available", _createOffersTitle);
            a_rows.Next<AllianceCooldownRow>("cooldown").Show(a_alliance, _purchaseSkipAllianceMission);
            return;
        }
        var offers = AllianceMissionOffer.ListFor(a_alliance);
        if (offers.Count == 0)
        {
            a_rows.Next("no_offer", static () => new NoteRow(Tr("Alliance.Missions.NoOffer")));
            return;
        }
        a_rows.Next("available", _createOffersTitle);
        // With nbMissionsMax at 3 and no cooldown, 2 missions under way leave launching enabled
        // and 3 disable it.
        var launchEnabled = !coolingDown && a_underWay < a_alliance.nbMissionsMax;
        // The filter applies after the check for no offers, so a service without any still leaves
        // the title and its filter, through which the player can choose another.
        foreach (var offer in offers.Where(offer => m_filter == ServiceFilter.All || offer.Type.service == m_filter))
        {
            var row = a_rows.Next<AllianceOfferRow>($"offer_{offer.Type.id}");
            row.Show(offer, launchEnabled);
            row.Launch.OnClick = () => _launchMission(offer.Type, offer.CanEvolve);
            row.Skip.OnClick = () => _purchaseSkipMissionAllianceWaiting(offer.Type.id, row.Skip.Booster);
        }
    }

    private SectionHeader _createOffersTitle() => new(Tr("Missions.Available"))
    {
        MinHeight = 36,
        Items = { new ServiceFilter { Service = m_filter, OnChange = _filterOffers } },
    };

    private void _filterOffers(int a_service)
    {
        m_filter = a_service;
        _rebuildMissions();
    }

    private static void _openMission(int a_missionId)
    {
        // The mission must be set before the screen is shown, because show gets only -1 for both
        // arguments.
        GameData.instance.mission = a_missionId;
        Game.instance.uiMission.show(-1, -1);
    }

    private void _launchMission(CMission a_mission, bool a_can_evolve)
    {
        // Checked again at the click, since the alliance or its timeout may have changed after the
        // row was filled.
        if (alliance is null || AppClock.now < alliance.timeoutMission)
            return;
        var type = Utils.toWire(a_mission.id);
        _request("mal", alliance.id, a_can_evolve ? [type, "1"] : [type]);
    }

    private void _purchaseSkipAllianceMission()
    {
        // The alliance is captured here, so the confirmed request names the one whose price was
        // asked, even if the field changes meanwhile.
        if (alliance is { } own)
            _offerSkip("Alliance.Skip.Mission", own.PriceToSkipTimeoutMission, () => _request("pwsma", own.id));
    }

    private static void _purchaseSkipMissionAllianceWaiting(int a_cmid, UiBooster a_booster) => _offerSkip(
        "Purchase.Skip.Waiting.MissionAlliance", a_booster.cur,
        () => _request("pws", Global.WAITING_MISSION_ALLIANCE, Utils.toWire(a_cmid), "1"));

    private static void _offerSkip(string a_questionKey, int a_price, Action a_onConfirmed) =>
        Purchase.Ask(Currency.Boosters, a_price, Global.format(a_questionKey, a_price, Tr("Boosters")), a_onConfirmed);
}
