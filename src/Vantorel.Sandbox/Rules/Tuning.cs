/*
 * Carries the numeric settings of the game and the formulas that combine them into waits, prices
 * of works and season ends. Moments are in whole seconds, while settings count in the minutes,
 * hours or days that their names give.
 */
namespace Vantorel.Sandbox.Rules;

/// <summary>The single numbers of the rules; the rules file says what each one means.</summary>
internal sealed record Tuning(
    Price StartingFunds,
    int MinutesPerBooster,
    int CreditsPerBooster,
    int ResalePercent,
    int HeadquartersLevel,
    int ReminderDays,
    int SeasonStart,
    int SeasonDays,
    Enlargement Garage,
    Enlargement Rooms,
    MissionTuning Missions,
    VehicleTuning Vehicles,
    AllianceTuning Alliances)
{
    public const int Hour = 3600;
    public const int Day = 24 * Hour;

    /// <summary>A wait that is priced by its length alone.</summary>
    public Delay Wait(int hours) => new(hours * 60, (int)Math.Ceiling(hours * 60.0 / MinutesPerBooster));

    /// <summary>The price in boosters includes skipping the works.</summary>
    public Price PriceOf(Enlargement works) =>
        new(works.Boosters * CreditsPerBooster, Wait(works.Hours).Skip + works.Boosters - works.Discount);

    /// <summary>
    /// Takes off what has passed of the season, then adds a whole one. With SeasonStart 1,000 and
    /// seasons of one day, 90,000 is 2,600 seconds in, so the end is 87,400 + 86,400 = 173,800.
    /// SeasonDays must be above 0 and now not before SeasonStart, as a negative remainder puts the
    /// end more than a season away.
    /// </summary>
    public int SeasonEnd(int now) => now - (now - SeasonStart) % (SeasonDays * Day) + SeasonDays * Day;
}

/// <summary>
/// For PriceOf, 12 hours at 10 minutes per booster cost 72 to skip; with Boosters 20 and Discount
/// 12, the price is 72 + 20 - 12 = 80 boosters, or 20 * CreditsPerBooster credits.
/// </summary>
internal sealed record Enlargement(int Places, int Hours, int Boosters, int Discount);

internal sealed record MissionTuning(
    int Nearest,
    int Farthest,
    int OpenAtOnce,
    int CreditsPerExperience,
    int LevelsPerDegree,
    double EvolutionChance,
    double SpecialChance,
    double StretchChance,
    int SkipMinutes,
    int SkipCredits,
    int SkipCap);

internal sealed record VehicleTuning(
    int RoadSpeed,
    int AirSpeed,
    int PatrolCredits,
    int TransportCredits,
    int HandoverSeconds,
    int ServiceInterval,
    int CheckupHours,
    int BaysPerLevel);

internal sealed record AllianceTuning(
    int FounderLevel,
    int FoundingBoosters,
    int TakeoverBoosters,
    int ReinforcementCredits,
    int HelperPercent,
    int FundsPercent,
    int CooldownHours,
    int CooldownSkip);
