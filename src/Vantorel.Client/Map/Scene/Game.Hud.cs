/*
 * Writes the store's figures to the HUD and handles its buttons. Store events call the update
 * methods, which set badges and boosters directly but start a CountUp for credits and experience;
 * _updateHud advances both counts each frame once the scene is ready. The level follows m_xpCurr,
 * the experience on screen, and not the store's total, so it can rise only as the count gets
 * there. _runClocks refreshes the chat and discount badges.
 */
namespace Vantorel.Client.Mapping;

// The counters, badges and buttons of the HUD.
public sealed partial class Game
{
    /// <summary>
    /// As a new value it is ignored; as the old value it marks the first real figure, which is
    /// shown without counting up.
    /// </summary>
    private const int NOT_RECEIVED = -1;
    private const float COUNT_SECONDS = 2;
    private const int DEV_CREDITS = 5000, DEV_XP_SMALL = 250, DEV_XP_LARGE = 1000;

    private CountUp? m_creditsCount;
    private CountUp? m_xpCount;

    /// <summary>The experience that the HUD shows; it trails the store's while it counts up.</summary>
    private int m_xpCurr;

    /// <summary>Rings the bell of the missions button.</summary>
    public void alertMission()
    {
        ManagerAudio.instance.playNewMission();
        m_layout.Alert.SetTrigger(AlertButton.NEW_MISSION);
    }

    public void switchMissionOnOff()
    {
        // The request names no state, only that the switch was used. The local flag flips without
        // waiting for an answer.
        _request("smp");
        gameData.pause_mission = !gameData.pause_mission;
        if (gameData.pause_mission)
            Dialogs.Tell(Global.getString("Pause"));
    }

    public void addBoosters() => uiStore.show(-1, -1);

    /// <summary>A developer's grant, like <see cref="addXp"/>.</summary>
    public void addCredits()
    {
        // The new total is sent, not the amount granted: 1200 credits become 6200, and 6200 goes
        // out.
        gameData.credits += DEV_CREDITS;
        _request("dmc", Utils.toWire(gameData.credits));
    }

    public void addXp()
    {
        // The step depends on the total before the grant: 900 becomes 1150, and the next grant
        // makes it 2150.
        gameData.xp += gameData.xp < DEV_XP_LARGE ? DEV_XP_SMALL : DEV_XP_LARGE;
        _request("dmx", Utils.toWire(gameData.xp));
    }

    public void debugPrint() => Log.trace("debug print");

    private void _updateHud()
    {
        // A null result leaves the label as it is.
        if (CountUp.Advance(ref m_creditsCount, AppClock.now) is { } credits)
            m_layout.Credits.Text = Utils.toWire(credits);
        if (CountUp.Advance(ref m_xpCount, AppClock.now) is { } xp)
            _levelUpdate(xp);
        // The screens write these two straight into the store and the scene, and no event tells of it.
        m_layout.ShowPaused(gameData.pause_mission);
        m_layout.PlacementHint.Active = waitpos != waitpos_type.none;
    }

    private void _creditsUpdate(int a_old)
    {
        if (gameData.credits == NOT_RECEIVED)
            return;
        if (a_old == NOT_RECEIVED)
        {
            m_layout.Credits.Text = Utils.toWire(gameData.credits);
            return;
        }
        // Replaces a count still running and starts from the previous total, whereas experience
        // goes on from the number on screen.
        m_creditsCount = new CountUp(a_old, gameData.credits, AppClock.seconds, COUNT_SECONDS);
        if (gameData.credits > a_old)
            ManagerAudio.instance.playCreditsWin();
    }

    private void _boostersUpdate(int a_old)
    {
        if (gameData.boosters != NOT_RECEIVED)
            m_layout.Boosters.Text = Utils.toWire(gameData.boosters);
    }

    private void _xpUpdate(int a_old)
    {
        if (gameData.xp == NOT_RECEIVED)
            return;
        // On the first value there is nothing to count from, so the shown figure jumps to it.
        if (gameData.level == 0 || a_old == NOT_RECEIVED)
            m_xpCurr = gameData.xp;
        _showLevel();
        m_xpCount = new CountUp(m_xpCurr, gameData.xp, AppClock.now, a_old == NOT_RECEIVED ? 0 : COUNT_SECONDS);
    }

    private void _levelUpdate(int a_xp)
    {
        // The old level is kept because _showLevel overwrites it. On the first load _xpUpdate has
        // already set the level, so a guest is not asked to register then.
        var (levels, before) = (Config.instance.clevel, gameData.level);
        m_xpCurr = a_xp;
        _showLevel();
        if (gameData.level > before && Account.IsGuest)
            uiRegister.show(-1, -1);

        // The last level has no next threshold, and reading one would run past the list.
        if (gameData.level >= levels.Count)
        {
            m_layout.ShowExperience(Global.getString("Hud.MaxLevel"), 1);
            return;
        }
        // Levels count from 1 and the list from 0. With thresholds 0, 100 and 300, an experience
        // of 150 is level 2 and shows 50 / 200, a quarter of the bar.
        var floor = levels[gameData.level - 1].xp;
        var (earned, needed) = (Math.Max(m_xpCurr - floor, 0), levels[gameData.level].xp - floor);
        m_layout.ShowExperience($"{Utils.toWire(earned)} / {Utils.toWire(needed)}", (float)earned / Math.Max(needed, 1));
    }

    /// <summary>Derives the level from the experience shown, so that it rises at the moment the bar is full.</summary>
    private void _showLevel()
    {
        var (levels, level) = (Config.instance.clevel, 1);
        // Relies on thresholds in rising order, since it stops at the first one not reached. Level
        // 1 needs none.
        while (level < levels.Count && m_xpCurr >= levels[level].xp)
            level++;
        gameData.level = level;
        m_layout.Level.Text = Utils.toWire(level);
    }

    private void _notifUpdate()
    {
        var (unanswered, reinforcements) = (0, false);
        foreach (var mission in gameData.missions.Values)
        {
            unanswered += mission.status == Mission.STATUS_NEW ? 1 : 0;
            reinforcements |= mission.status == Mission.STATUS_KNOWN;
        }
        m_layout.NewMissionsBadge.Show(unanswered);
        m_layout.ReinforcementsBadge.Text = reinforcements ? "+" : "";
    }

    private void _messagesUpdate() => m_layout.InboxBadge.Show(gameData.messages.Count(message => !message.read));

    private void _checkEverySec()
    {
        // A count of zero writes nothing here.
        if (!uiChat.Node.Active && uiChat.notification_counter is > 0 and var unread)
            m_layout.ChatBadge.Show(unread);
    }

    private void _checkDiscount()
    {
        var (shop, season) = (false, false);
        // One discounted offer is enough for its badge. Both texts are rewritten on each pass, so
        // a badge goes once its last discount ends.
        foreach (var offer in Config.instance.cboutique)
        {
            if (!offer.isOnDiscount())
                continue;
            season |= offer.type == Global.MODIFIER_SEASON;
            shop |= offer.type != Global.MODIFIER_SEASON;
        }
        m_layout.ShopDiscountBadge.Text = shop ? "%" : "";
        m_layout.SeasonDiscountBadge.Text = season ? "%" : "";
    }
}
