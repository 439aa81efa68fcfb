namespace Vantorel.TestKit;

/// <summary>Ids of the sandbox's rules that tests use.</summary>
public static class Kinds
{
    public const int FireStation = 1, FireHeadquarters = 2, FireWorkshop = 11;
    public const int PoliceStation = 4, PoliceHeadquarters = 3, Hospital = 7, AmbulanceStation = 9, CivilPost = 10;

    public const int FireMaintenance = 101, FireCommandRoom = 102, PolicePatrolUnit = 409;

    /// <summary>Three seats; every other fire vehicle here has two.</summary>
    public const int Engine = 101;

    /// <summary>Takes a casualty when its owner has a hospital.</summary>
    public const int Rescue = 102;

    /// <summary>Repairs breakdowns, and tows a <see cref="PumpTrailer"/>.</summary>
    public const int Utility = 103;

    public const int Ladder = 104, Brush = 105, PumpTrailer = 107, PodCarrier = 109, RescuePod = 110, CommandCar = 112, Helicopter = 114;

    /// <summary>Three seats, on a <see cref="PodCarrier"/> of two.</summary>
    public const int HazmatPod = 111;
    public const int PatrolCar = 401, Motorcycle = 402, Ambulance = 701;

    /// <summary>One engine for one minute; pays 300.</summary>
    public const int BinFire = 101;

    /// <summary>One engine for one minute, and a second one once it has evolved.</summary>
    public const int CarFire = 102;

    /// <summary>One rescue ambulance for one minute; one casualty.</summary>
    public const int Collapse = 103;

    /// <summary>An engine and a ladder for two minutes.</summary>
    public const int ChimneyFire = 108;

    /// <summary>A utility truck and a pump trailer for three minutes.</summary>
    public const int FloodedStreet = 111;

    /// <summary>A rescue pod, two rescue ambulances and an engine for four minutes.</summary>
    public const int PileUp = 114;

    /// <summary>Special: an engine and a rescue ambulance for six minutes; pays 3 boosters.</summary>
    public const int Fireworks = 150;

    /// <summary>For an alliance: two engines and a ladder or rescue ambulance for five minutes.</summary>
    public const int FactoryFire = 170;

    /// <summary>One patrol car for one minute.</summary>
    public const int NoiseComplaint = 401;
}
