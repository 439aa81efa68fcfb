/*
 * Notes a store's events and the request lines read by a scripted peer in one list, so that a test
 * can check their order against each other. The constructor subscribes a handler to each event it
 * names. Every handler ends in Note, which first copies the requests that have arrived since and
 * then adds the event. Take hands the list over and starts a new one, and Hide moves the read
 * position past what an action sends.
 */
namespace Vantorel.Client.Tests.Model;

/// <summary>Writes down a store's events and the client's request lines, in the order in which they happen.</summary>
internal sealed class StoreTrace
{
    private readonly ScriptedPeer _peer;
    private List<string> _entries = [];
    /// <summary>
    /// Index of the next request to copy. It starts at the peer's current count, so requests from
    /// before the trace are left out.
    /// </summary>
    private int _requestsRead;

    public StoreTrace(GameData store, ScriptedPeer peer)
    {
        (_peer, _requestsRead) = (peer, peer.Requests.Count);
        store.buildingsUpdate += () => Note("buildingsUpdate");
        store.missionsUpdate += () => Note("missionsUpdate");
        store.vehiclesUpdate += () => Note("vehiclesUpdate");
        store.personsUpdate += () => Note("personsUpdate");
        store.seasonUpdate += () => Note("seasonUpdate");
        store.historyUpdate += () => Note("historyUpdate");
        store.messagesUpdate += () => Note("messagesUpdate");
        store.alliancesUpdate += () => Note("alliancesUpdate");
        store.allianceUpdate += () => Note("allianceUpdate");
        store.myAllianceIdUpdate += () => Note("myAllianceIdUpdate");
        // The event brings the old value and the store is read while the handler runs: 500 going
        // to 450 gives "credits 500>450".
        store.creditsUpdate += old => Note($"credits {old}>{store.credits}");
        store.boostersUpdate += old => Note($"boosters {old}>{store.boosters}");
        store.xpUpdate += old => Note($"xp {old}>{store.xp}");
        store.breakdownMission += id => Note($"breakdownMission {id}");
        store.newStaff += ids => Note($"newStaff {string.Join(' ', ids)}");
        store.newReward += (week, day, type, gain, total) => Note($"newReward {week} {day} {type} {gain} {total}");
        store.endWaiting += (type, id) => Note($"endWaiting {type} {id}");
        store.allianceRequests += members => Note($"allianceRequests {string.Join(' ', members.Select(member => member.id))}");
        store.showOthersUpdate += show => Note($"showOthersUpdate {show}");
        store.summaryAllyBuildingUpdate += (id, owner, status, garage) => Note($"summary {id} {owner} {status} {garage}");
        store.kilometersUpdate += (id, servicing, kilometers) => Note($"kilometersUpdate {id} {servicing} {kilometers}");
    }

    /// <summary>The events and request lines since the last call.</summary>
    public List<string> Take()
    {
        // Requests sent after the last event have no Note to fetch them.
        ReadRequests();
        (var taken, _entries) = (_entries, []);
        return taken;
    }

    /// <summary>Leaves out the requests that the action sends.</summary>
    public void Hide(Action action)
    {
        // Earlier requests are written down first, because the jump of the index below would lose
        // them.
        ReadRequests();
        action();
        _peer.Deliver();
        _requestsRead = _peer.Requests.Count;
    }

    private void Note(string entry)
    {
        // Requests go in before the event, which keeps those sent ahead of it in front.
        ReadRequests();
        _entries.Add(entry);
    }

    private void ReadRequests()
    {
        _peer.Deliver();
        while (_requestsRead < _peer.Requests.Count)
            _entries.Add(_peer.Requests[_requestsRead++].ToString());
    }
}
