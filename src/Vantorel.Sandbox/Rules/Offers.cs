namespace Vantorel.Sandbox.Rules;

/// <summary>What a shop offer grants, numbered as the client knows it.</summary>
internal enum Bonus
{
    MoreMissions = 1,
    DoubleExperience,
    DoubleCredits,
    AllThree,
    Credits,
    Vision,
    SeasonPass,
}

/// <summary>A shop offer paid in boosters. Its value is hours, but credits for a purse and a percentage for the pass.</summary>
internal sealed record Offer(int Id, Bonus Bonus, int Value, int Price, int? Discounted = null);

/// <summary>A pack of boosters sold by the store.</summary>
internal sealed record Pack(int Id, string Sku, int Boosters, int Cents);

internal sealed record Recruitment(int Id, int People, int Hours, int Level, Price Price);

internal sealed record DailyReward(Currency Currency, int Amount);
