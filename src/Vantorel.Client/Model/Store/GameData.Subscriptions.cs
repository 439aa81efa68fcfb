/*
 * Connects the store to the server connection and disconnects it again. onEnable attaches one
 * handler to each connection event listed, and onDisable detaches the same pairs, so an event
 * added to one list has to be added to the other. In between, a push runs its handler, which
 * changes the records and in many cases raises the store's own event for the screens. The calls
 * must alternate, because neither method checks whether the store is already attached.
 */
namespace Vantorel.Client.Model;

public sealed partial class GameData
{
    /// <summary>Starts listening to the server. Called before the scene subscribes, so that the store hears first.</summary>
    public void onEnable()
    {
        var connection = ManagerConnexion.instance;
        // Delegates run in the order in which they were added, so a scene handler attached later
        // to the same event reads a store that is already up to date.
        connection.gpi += _gpiListener;
        connection.sass += _sassListener;
        connection.gab += _abListener;
        connection.gam += _amListener;
        // A full list: stored vehicles that it lacks are retired. The lists of gaav and uv add or
        // overwrite vehicles and retire none.
        connection.gav += _avListener;
        connection.gas += _apListener;
        connection.gah += _ahListener;
        connection.gams += _amsListener;
        connection.gaav += _aavListener;
        connection.gaab += _aabListener;
        connection.gaaf += _gaafListener;
        connection.gna += _gnaListener;
        connection.gai += _gaiListener;
        connection.gar += _garListener;
        connection.gsab += _gsabListener;
        connection.dm += _dmListener;
        connection.db += _dbListener;
        // Pays the refund and leaves the vehicle records alone; dav is the push that withdraws
        // vehicles and their itineraries.
        connection.dv += _dvListener;
        // Settles the request that the order ovp counted in pending_status; until that is back to
        // 0, the vehicle refuses further departure orders.
        connection.ovp += _ovpListener;
        connection.ca += _caListener;
        connection.ja += _jaListener;
        connection.dam += _damListener;
        connection.uav += _uavListener;
        connection.uab += _uabListener;
        connection.dab += _dabListener;
        connection.dav += _davListener;
        // Shares its handler with gab, so both pushes are treated alike.
        connection.ab += _abListener;
        connection.ub += _ubListener;
        connection.ubmv += _ubmvListener;
        connection.ubmp += _ubmpListener;
        connection.um += _umListener;
        connection.ume += _umeListener;
        connection.ump += _umpListener;
        connection.ums += _umsListener;
        connection.uv += _uvListener;
        // This push and the next two set single fields of a stored vehicle and ignore an unknown
        // id, whereas uv stores a vehicle it does not know.
        connection.uva += _uvaListener;
        connection.uvs += _uvsListener;
        connection.uvch += _uvchListener;
        connection.us += _usListener;
        connection.ue += _ueListener;
        // Adds to the balance, so attaching twice would show: a push of 50 would then add 100.
        connection.uc += _ucListener;
        connection.upb += _upbListener;
        connection.uam += _uamListener;
        connection.uai += _uaiListerner;
        connection.iti += _itiListener;
        connection.waitings += _waitingsListener;
        connection.modifiers += _modifiersListerner;
        connection.purchased += _purchasedListener;
        connection.purchasedWaitingAllianceSkip += _pwsmaListener;
        connection.missionActivityReset += _missionActivityResetListener;
        connection.resetWaitingAlliance += _resetWaitingAlliance;
        connection.newReward += _newReward;
        connection.gvk += _gvkListener;
    }

    /// <summary>
    /// Without this call the connection would keep the store reachable and go on changing it after
    /// its scene has ended. Removal works although no delegate was kept, because two delegates for
    /// the same method on the same object are equal. One call removes one registration, and
    /// removing a handler that is not attached does nothing.
    /// </summary>
    public void onDisable()
    {
        // Has to be the same connection object that onEnable used; on another one the removals
        // would find nothing and the old registrations would stay.
        var connection = ManagerConnexion.instance;
        connection.gpi -= _gpiListener;
        connection.sass -= _sassListener;
        connection.gab -= _abListener;
        connection.gam -= _amListener;
        connection.gav -= _avListener;
        connection.gas -= _apListener;
        connection.gah -= _ahListener;
        connection.gams -= _amsListener;
        connection.gaav -= _aavListener;
        connection.gaab -= _aabListener;
        connection.gaaf -= _gaafListener;
        connection.gna -= _gnaListener;
        connection.gai -= _gaiListener;
        connection.gar -= _garListener;
        connection.gsab -= _gsabListener;
        connection.dm -= _dmListener;
        connection.db -= _dbListener;
        connection.dv -= _dvListener;
        connection.ovp -= _ovpListener;
        connection.ca -= _caListener;
        connection.ja -= _jaListener;
        connection.dam -= _damListener;
        connection.uav -= _uavListener;
        connection.uab -= _uabListener;
        connection.dab -= _dabListener;
        connection.dav -= _davListener;
        connection.ab -= _abListener;
        connection.ub -= _ubListener;
        connection.ubmv -= _ubmvListener;
        connection.ubmp -= _ubmpListener;
        connection.um -= _umListener;
        connection.ume -= _umeListener;
        connection.ump -= _umpListener;
        connection.ums -= _umsListener;
        connection.uv -= _uvListener;
        connection.uva -= _uvaListener;
        connection.uvs -= _uvsListener;
        connection.uvch -= _uvchListener;
        connection.us -= _usListener;
        connection.ue -= _ueListener;
        connection.uc -= _ucListener;
        connection.upb -= _upbListener;
        connection.uam -= _uamListener;
        connection.uai -= _uaiListerner;
        connection.iti -= _itiListener;
        connection.waitings -= _waitingsListener;
        connection.modifiers -= _modifiersListerner;
        connection.purchased -= _purchasedListener;
        connection.purchasedWaitingAllianceSkip -= _pwsmaListener;
        connection.missionActivityReset -= _missionActivityResetListener;
        connection.resetWaitingAlliance -= _resetWaitingAlliance;
        connection.newReward -= _newReward;
        connection.gvk -= _gvkListener;
    }
}
