using System.Runtime.InteropServices;

namespace Vantorel.Client.Ui.Missions;

/// <summary>Orders the rows of a long vehicle list. It keeps its buffers, since it runs on every push about a vehicle.</summary>
public sealed class FamilyOrder
{
    private readonly Dictionary<string, int> _numbers = [];
    private readonly List<string> _families = [];
    private readonly List<(int First, int Second, int Vehicle)> _keys = [];

    /// <summary>Numbers the rows' families alphabetically, after moving the first <paramref name="turns"/> to the end.</summary>
    public void Number<T>(List<T> rows, int turns = 0) where T : VehicleRowData
    {
        _numbers.Clear();
        _families.Clear();
        foreach (var row in rows)
        {
            if (_numbers.TryAdd(row.Family, 0))
                _families.Add(row.Family);
        }
        _families.Sort(StringComparer.InvariantCulture);
        for (var place = 0; place < _families.Count; place++)
            _numbers[_families[(place + turns) % _families.Count]] = place;
        foreach (var row in rows)
            row.FamilyNumber = _numbers[row.Family];
    }

    /// <summary>Sorts by the rows' two keys. Equals go by id, so that they do not trade places from one push to the next.</summary>
    public void Sort<T>(List<T> rows) where T : VehicleRowData
    {
        _keys.Clear();
        foreach (var row in rows)
            _keys.Add((row.sort1, row.sort2, row.Vid));
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(rows));
    }
}
