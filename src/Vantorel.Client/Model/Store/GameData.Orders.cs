using static Vantorel.Client.Model.Utils;

namespace Vantorel.Client.Model;

// The orders that buy, rename and remove. None tests whether the player can pay: the screens do that first.
public sealed partial class GameData
{
    /// <summary>The last argument of every request that cuts a wait short.</summary>
    private const string SKIP = "1";

    /// <summary>Finishes a building's construction with boosters.</summary>
    public void pbs(int a_id)
    {
        if (!buildings.TryGetValue(a_id, out var stored))
            return;
        _finishNow(stored, stored.bskip);
        ManagerLocal.instance.removeNotification(constructionReminder(a_id));
        _request("pbs", toWire(a_id), SKIP);
        _ubListener(stored);
    }

    /// <summary>Finishes the extension of a type with boosters, at the full price however little is left.</summary>
    public void pes(int a_bid, int a_eid)
    {
        if (!extensions.TryGetValue(a_eid, out var stored))
            return;
        _finishNow(stored, stored.config?.bskip ?? 0);
        _request("pes", toWire(a_bid), toWire(a_eid), SKIP);
        _ueListener([stored]);
    }

    /// <summary>Has a vehicle delivered now, for boosters.</summary>
    public void pvs(int a_id)
    {
        if (!vehicles.TryGetValue(a_id, out var stored))
            return;
        _finishNow(stored, stored.bskip);
        _request("pvs", toWire(a_id), SKIP);
        _merge(stored);
    }

    /// <summary>Skips what is left of a mission's work, for boosters.</summary>
    public void pms(int a_id)
    {
        if (!missions.TryGetValue(a_id, out var stored))
            return;
        boosters -= stored.bskip;
        _request("pms", toWire(a_id));
    }

    /// <summary>Upgrades a building, paying in credits when <paramref name="a_money"/> is 0 and else in boosters.</summary>
    public void pbu(int a_id, int a_money)
    {
        if (!buildings.TryGetValue(a_id, out var stored))
            return;
        if (a_money == 0)
            credits -= stored.upgradePrice.credits;
        else
            boosters -= stored.upgradePrice.boosters;

        stored.level++;
        stored.maxv++;
        stored.maxp++;
        _request("pbu", toWire(a_id), toWire(a_money));
        _ubListener(stored);
    }

    /// <summary>Asks the server to end a waiting; its answer names the price.</summary>
    public void pws(int a_type, int a_id)
    {
        if (a_type == Global.WAITING_RECRUIT)
            ManagerLocal.instance.removeNotification(_recruitmentReminder(a_id));
        _request("pws", toWire(a_type), toWire(a_id), SKIP);
    }

    /// <summary>Renames a building.</summary>
    public void sbn(int a_id, string a_name)
    {
        if (!buildings.TryGetValue(a_id, out var stored) || !_fitsOneField(a_name))
            return;
        stored.name = a_name;
        _request("sbn", toWire(a_id), a_name);
    }

    /// <summary>Renames a vehicle.</summary>
    public void svn(int a_id, string a_name)
    {
        if (!vehicles.TryGetValue(a_id, out var stored) || !_fitsOneField(a_name))
            return;
        stored.name = a_name;
        _request("svn", toWire(a_id), a_name);
    }

    /// <summary>Razes one of the player's buildings, with its vehicles.</summary>
    public void deleteBuilding(int a_id)
    {
        if (buildings.GetValueOrDefault(a_id) is not { isAlly: false } razed)
            return;
        _request("db", toWire(a_id));
        razed.active = false;
        _withdrawVehicles(each => each.bid == a_id);
        _publishRemoval();
    }

    /// <summary>Sells one of the player's vehicles.</summary>
    public void deleteVehicle(int a_id)
    {
        if (_ownVehicle(a_id) is not { } sold)
            return;
        _request("dv", toWire(a_id));
        _withdraw(sold);
        _publishRemoval();
    }

    /// <summary>Reports that a mission is over. Whatever the flag, nothing is refreshed until the server confirms.</summary>
    public void deleteMission(int a_id, bool a_refresh)
    {
        if (!missions.TryGetValue(a_id, out var stored))
            return;
        stored.active = Mission.ENDED;
        _request("dm", toWire(a_id));
    }

    private void _finishNow(Deliverable a_record, int a_price)
    {
        boosters -= a_price;
        a_record.created = AppClock.seconds;
    }

    private void _publishRemoval()
    {
        buildingsUpdate?.Invoke();
        vehiclesUpdate?.Invoke();
        _afterWithdrawal();
    }

    private static bool _fitsOneField(string a_text) => !a_text.AsSpan().ContainsAny('|', '\r', '\n');

    private static void _request(string a_code, params string[] a_args) => ManagerConnexion.instance.request(a_code, a_args);
}
