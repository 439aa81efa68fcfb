namespace Vantorel.Client.Mapping;

// The countdowns that pace the scene's periodic work, and the requests that go out on a timer.
public sealed partial class Game
{
    public const float MISSION_TIMEOUT_INIT = 5;
    public const float MISSION_TIMEOUT_CHECK = 10;
    public const float MISSION_TIMEOUT_CHECK_RANGE = 120;
    public const float SPP_TIMER = 30;
    public const float CHECK_TIMER1 = 0.1f;
    public const float CHECK_TIMER2 = 0.2f;
    public const float CHECK_TIMER3 = 60;

    private float m_mission_timer = MISSION_TIMEOUT_INIT;
    private float m_spp_timer = SPP_TIMER;
    private float m_check_every_sec = 1;
    private float m_check_timer1 = CHECK_TIMER1;
    private float m_check_timer2 = CHECK_TIMER2;
    private float m_check_timer3; // Due at once, so that the discount badges are right from the first frame.

    /// <summary>The x coordinate that the timer last reported, as it went on the wire.</summary>
    private string m_spp0 = "";

    private void _runClocks()
    {
        if (_isDue(ref m_check_every_sec, 1))
            _checkEverySec();
        if (_isDue(ref m_check_timer1, CHECK_TIMER1))
        {
            _checkMissionIsOver();
            _checkArrivals();
        }
        if (_isDue(ref m_check_timer2, CHECK_TIMER2))
        {
            _checkBuildingIsReady();
            _checkVehicleIsReady();
            _checkAndCorrect();
            _checkWaitings();
        }
        if (_isDue(ref m_check_timer3, CHECK_TIMER3))
            _checkDiscount();
        if (_isDue(ref m_spp_timer, SPP_TIMER))
            _reportCenterIfMoved();

        if (gameData.tutorial > GameData.tutorial_enum.building_skp)
            _askForMissionWhenDue();
        else if (gameData.tutorial == GameData.tutorial_enum.building_skp && _hasFinishedBuilding())
            gameData.tutorialNext();
    }

    /// <summary>Counts one frame down. A countdown that runs out starts over from its full period.</summary>
    private static bool _isDue(ref float a_countdown, float a_period)
    {
        a_countdown -= Clock.Delta;
        if (a_countdown > 0)
            return false;
        a_countdown = a_period;
        return true;
    }

    private void _askForMissionWhenDue()
    {
        m_mission_timer -= Clock.Delta;
        if (m_mission_timer > 0 || gameData.pause_mission || gameData.MissionWhenInactive >= Global.MAX_MISSIONS_WHEN_INACTIVE)
            return;
        _postponeNextMission();
        _request("cm");
    }

    private void _postponeNextMission() => m_mission_timer = MISSION_TIMEOUT_CHECK + Dice.Between(0, MISSION_TIMEOUT_CHECK_RANGE);

    private bool _hasFinishedBuilding()
    {
        foreach (var building in gameData.buildings.Values)
        {
            if (building.created < AppClock.seconds)
                return true;
        }
        return false;
    }

    private void _reportCenterIfMoved()
    {
        var x = Utils.toWire(map.CenterEPSG900913.X);
        if (x == m_spp0)
            return;
        m_spp0 = x;
        _reportCenter();
    }

    private void _reportCenter() => _request("spp", Utils.toWire(map.CenterEPSG900913.X), Utils.toWire(map.CenterEPSG900913.Y));
}
