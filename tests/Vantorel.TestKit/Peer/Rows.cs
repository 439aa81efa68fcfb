/*
 * Builds the text of the game's records for a test to send. A row's ToString joins its fields in
 * the order of the wire, which often differs from that of its constructor, so reordering either
 * one must not be copied blindly to the other. TestAccount lists rows to answer the opening
 * requests, while a row's Push puts the same kind of record behind a code, to be sent unasked
 * through ScriptedPeer.Push. Defaults come from StandardConfig and TestAccount, so a test names
 * only the fields it cares about.
 */
using static Vantorel.TestKit.Lines;
using static Vantorel.TestKit.TestAccount;

namespace Vantorel.TestKit;

// The records of the protocol, each printing as its fields. Times are the server's; 0 stands for none.

/// <summary>A finished fire station, unless told otherwise.</summary>
public sealed record BuildingRow(
    int Id, int Type = StandardConfig.FireStation, string? Name = null, double X = X, double Y = Y,
    string Address = "1 Main Street", int Level = 1, int MaxVehicles = 4, int MaxStaff = 12, int Created = LoginTime - 3600,
    int HireId = 0)
{
    public string Push => Lines.Push("ub", this);

    /// <summary>
    /// The type comes after the address here, though it is the second argument. Without a name, id
    /// 7 prints as "Station 7". The 0 before HireId is fixed: no argument sets it.
    /// </summary>
    public override string ToString() =>
        Join(Id, X, Y, Address, Type, Name ?? $"Station {Id}", Level, MaxVehicles, MaxStaff, Created, 0, HireId);
}

/// <summary>
/// Allied vehicles have no such row of their own: TestAccount keeps them as VehicleRow, which has
/// an Owner that is null by default.
/// </summary>
public sealed record AllyBuildingRow(int Id, int Owner, int Type = StandardConfig.FireStation, double X = X, double Y = Y)
{
    public string Push => Lines.Push("uab", this);

    public override string ToString() => Join(Id, Owner, Type, X, Y);
}

/// <summary>
/// The default creation time is an hour before the login, longer than the 10 or 20 minutes that
/// StandardConfig gives its extensions.
/// </summary>
public sealed record ExtensionRow(int Building, int Type, int Created = LoginTime - 3600)
{
    public string Push => Lines.Push("ue", this);

    public override string ToString() => Join(Building, Type, Created);
}

/// <summary>A delivered pump standing in its station, unless told otherwise.</summary>
public sealed record VehicleRow(
    int Id, int Building, int Type = StandardConfig.Pump, string? Name = null, int Status = 1, int Mission = 0,
    double X = X, double Y = Y, int Arrival = 0, int Departure = 0, int Created = LoginTime - 3600, int Destination = 0,
    int? Owner = null, bool ToHospital = false, int Carried = 0)
{
    public string Push => Lines.Push("uv", this);

    /// <summary>
    /// Departure goes last, far from Arrival, and Created stands between Arrival and Destination.
    /// </summary>
    public override string ToString() => Join(
        Id, X, Y, Type, Name ?? $"Vehicle {Id}", Status, Building, Mission, Arrival, Created, Destination, Owner, ToHospital,
        Carried, Departure);
}

public sealed record StaffRow(int Id, int Building, int? Vehicle = null, string? Name = null)
{
    public string Push => Lines.Push("us", this);

    /// <summary>That many people of one building, with consecutive ids.</summary>
    public static IEnumerable<StaffRow> Crew(int firstId, int count, int building) =>
        Enumerable.Range(firstId, count).Select(id => new StaffRow(id, building));

    /// <summary>
    /// Vehicle precedes Building here, the reverse of the constructor.
    /// </summary>
    public override string ToString() => Join(Id, Vehicle, Building, Name ?? $"Person {Id}");
}

/// <summary>A new bin fire a few streets from the start, unless told otherwise.</summary>
public sealed record MissionRow(
    int Id, int Type = StandardConfig.BinFire, double X = X + 600, double Y = Y + 400, string Address = "2 High Street",
    int Degree = 0, int Credits = 200, int NeedMinutes = 10, int Done = 0, int Start = 0, bool Known = false,
    int Created = LoginTime, int? Reinforcements = null, bool Alliance = false, int? Solver = null, int? Special = null,
    int? EvolutionState = null, int? EvolutionTime = null, int? BrokenVehicle = null)
{
    public string Push => Lines.Push("um", this);

    /// <summary>
    /// Known is turned into 1 or 0 here, whereas Alliance is handed to Join as a bool.
    /// </summary>
    public override string ToString() => Join(
        Id, X, Y, Address, Type, Degree, Credits, NeedMinutes, Done, Start, Known ? 1 : 0, Created, Reinforcements, Alliance,
        Solver, Special, EvolutionState, EvolutionTime, BrokenVehicle);
}

public sealed record WaitingRow(int Type, int Record, int End)
{
    /// <summary>
    /// A push names its code and leaves the second field empty; in an answer the first is empty and
    /// the second holds the request's number.
    /// </summary>
    public string Push => $"uwf||{this}";

    public override string ToString() => Join(Type, Record, End);
}

public sealed record MessageRow(
    int Id, string Subject = "Welcome", string Content = "Good luck.", int Date = LoginTime, bool Read = false,
    string Sender = "")
{
    /// <summary>
    /// Read is left out, so setting it shows only when the message is listed by ToString, where it
    /// stands before Sender.
    /// </summary>
    public string Push => Join("nm", "", Id, Subject, Content, Date, Sender);

    public override string ToString() => Join(Id, Subject, Content, Date, Read, Sender);
}

public sealed record MemberRow(
    int Id, string Nickname, string Grade = "member", int Level = 5, bool Online = true, int LastSeen = 0, int Permission = 0)
{
    public override string ToString() => Join(Id, Nickname, Level, Grade, Online, LastSeen, Permission);
}

/// <summary>An alliance as "gna" lists it; <see cref="Details"/> is its answer to "gai".</summary>
public sealed record AllianceRow(
    int Id, string Name, bool IsOpen = true, int Members = 1, int MaxMembers = 5, int AdmissionLevel = 1, double X = X,
    double Y = Y, string Description = "All welcome.", int Level = 1, int AdmissionPrice = 0, int MaxMissions = 1,
    int NextMission = 0, int Funds = 0, bool JoinRequested = false)
{
    /// <summary>
    /// Shares only the id with the listing. Members there is a plain number, not counted from the
    /// rows passed here, so a test that needs both to agree must set both.
    /// </summary>
    public string Details(params MemberRow[] members) => Join(
        Id, Description, Level, 10, 100, 2, 20, 300, 3000, AdmissionPrice, MaxMissions, NextMission, Funds, JoinRequested,
        List(members));

    public override string ToString() => Join(Id, Name, IsOpen, Members, MaxMembers, AdmissionLevel, X, Y);
}
