using static Vantorel.Client.Model.Global;

namespace Vantorel.Client.Ui.Missions;

/// <summary>
/// The vehicles that concern a mission, in three sections, with the available ones filtered and sorted. It is collected
/// anew on every push about any vehicle, so it reuses its rows and its lists.
/// </summary>
public sealed class MissionRoster
{
    public const int OnSpot = 0, OnRoad = 1, Available = 2;
    public const int SectionCount = 3;

    private const int Range = MAX_KMS_ITI * 1000;

    private readonly ListCategorieHelper<MissionVehicleData> _sections = new(SectionCount);
    private readonly List<MissionVehicleData> _pool = [];
    private readonly List<MissionVehicleData> _kept = [];
    private readonly FamilyOrder _families = new();

    /// <summary>The service whose available vehicles are listed, or <see cref="ServiceFilter.All"/>.</summary>
    public int Filter { get; set; }

    public bool ByDistance { get; private set; }

    /// <summary>How often the sorted column was clicked again: it rotates the families, or reverses the distances.</summary>
    public int Turns { get; private set; }

    public bool NearestFirst => ByDistance && Turns % 2 == 0;

    /// <summary>Whether the section has vehicles, even if the filter hides them all.</summary>
    public bool Has(int section) => _sections.getList(section).Count > 0;

    public IReadOnlyList<MissionVehicleData> Rows(int section) => section == Available ? _kept : _sections.getList(section);

    public void SortBy(bool distance) => (ByDistance, Turns) = (distance, distance == ByDistance ? Turns + 1 : 0);

    /// <summary>Reads the store again; <see cref="Arrange"/> comes next.</summary>
    public void Collect(Mission mission)
    {
        _sections.Clear();
        var (data, used) = (GameData.instance, 0);
        foreach (var vehicle in data.vehicles.Values)
        {
            if (vehicle is not { active: true, ready: true, config: { } type }
                || (type.carrier == CVehicle.carrier_enum.porteur && vehicle.cid == 0)
                || !data.buildings.TryGetValue(vehicle.bid, out var home) || !home.ready
                || SectionOf(vehicle, mission) is not { } section)
            {
                continue;
            }
            if (used == _pool.Count)
                _pool.Add(new());
            var row = _pool[used++];
            (row.Mid, row.Categorie) = (mission.id, section);
            Describe(row, vehicle, type);
            _sections.Add(section, row);
        }
    }

    /// <summary>Applies the filter and the sort to the available vehicles.</summary>
    public void Arrange()
    {
        _kept.Clear();
        foreach (var row in _sections.getList(Available))
        {
            if (Filter == ServiceFilter.All || row.Service == Filter)
                _kept.Add(row);
        }
        _families.Number(_kept, ByDistance ? 0 : Turns);
        foreach (var row in _kept)
        {
            (row.sort1, row.sort2) = ByDistance
                ? (NearestFirst ? row.Distance : -row.Distance, row.FamilyNumber)
                : (row.FamilyNumber, row.Distance);
        }
        _families.Sort(_kept);
    }

    private static int? SectionOf(Vehicle vehicle, Mission mission)
    {
        switch (vehicle.status)
        {
            case VSTATUS_ON_MISSION when vehicle.mid == mission.id:
                return OnSpot;
            case VSTATUS_GO_MISSION when vehicle.mid == mission.id:
                return OnRoad;
            case VSTATUS_IN_BASE or VSTATUS_BACK_MISSION or VSTATUS_PATROL when vehicle.marker is { } from && mission.marker is { } to:
                vehicle.distMission = Utils.idist(from, to);
                return vehicle.distMission < Range ? Available : null;
            default:
                return null;
        }
    }

    private static void Describe(MissionVehicleData row, Vehicle vehicle, CVehicle type)
    {
        (row.Vid, row.Name, row.IsAlly) = (vehicle.id, vehicle.name, vehicle.isAlly);
        (row.Family, row.Sprite) = (type.family, type.sprite);
        row.Service = type.service == ID_SERVICE_5 ? ID_SERVICE_4 : type.service;
        row.Reporting = vehicle is { status: VSTATUS_ON_MISSION, chEnabled: true };
        row.Status = row.Reporting ? VSTATUS_CH_WAITING : vehicle.status;
        (row.Arrival, row.Distance) = (vehicle.arrival, vehicle.distMission);
    }
}
