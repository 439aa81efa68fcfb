namespace Vantorel.Client.Model;

/// <summary>A row of the mission screen's vehicle list.</summary>
public sealed class MissionVehicleData : VehicleRowData
{
    /// <summary>The mission shown.</summary>
    public int Mid { get; set; }
    public int Arrival { get; set; }
    public bool IsAlly { get; set; }

    /// <summary>Metres to the mission.</summary>
    public int Distance { get; set; }

    /// <summary>The vehicle works at the mission and has someone to take to a hospital.</summary>
    public bool Reporting { get; set; }
    public int Service { get; set; }
    public int Categorie { get; set; }
}
