namespace Vantorel.Client.Model;

/// <summary>A row of the building screen's vehicle list.</summary>
public sealed class BuildingVehicleData : VehicleRowData
{
    public bool Ready { get; set; }

    // While it is not ready: its delivery time, and its type's full skip price and minutes of delivery.
    public int Created { get; set; }
    public int BSkip { get; set; }
    public int TReady { get; set; }

    // Once it is ready: the labels of its functions, and its crew size.
    public string Functions { get; set; } = "";
    public int Capacity { get; set; }
}
