namespace Vantorel.Sandbox.State;

/// <summary>An account and everything that it owns. An order can only name what is found here.</summary>
internal sealed class Player
{
    public required int Id { get; init; }

    public required Account Account { get; set; }

    /// <summary>The language of the last login, in which letters and default names are written.</summary>
    public Language Language { get; set; }

    public int LastSeen { get; set; }

    /// <summary>Where the player last looked at the map.</summary>
    public Point Position { get; set; }

    public int Credits { get; set; }

    public int Boosters { get; set; }

    /// <summary>Never 0: the client ignores a statement of its balance that comes with no experience.</summary>
    public int Experience { get; set; } = 1;

    public TutorialStep Tutorial { get; set; } = TutorialStep.Welcome;

    public int Service { get; set; } = 1;

    public bool Paused { get; set; }

    public int AllianceId { get; set; }

    public bool ShowsAllies { get; set; } = true;

    /// <summary>The day, counted from 1970, of the last daily reward.</summary>
    public int RewardDay { get; set; }

    /// <summary>The number of days in a row that ended with <see cref="RewardDay"/>.</summary>
    public int RewardStreak { get; set; }

    public Dictionary<int, Building> Buildings { get; init; } = [];

    /// <summary>By kind: a player has each extension once.</summary>
    public Dictionary<int, Extension> Extensions { get; init; } = [];

    public Dictionary<int, Vehicle> Vehicles { get; init; } = [];

    public Dictionary<int, Person> Staff { get; init; } = [];

    public List<Waiting> Waitings { get; init; } = [];

    /// <summary>When each bonus that was bought runs out.</summary>
    public Dictionary<Bonus, int> Bonuses { get; init; } = [];

    /// <summary>Newest first.</summary>
    public List<Earning> History { get; init; } = [];

    /// <summary>Newest first.</summary>
    public List<Letter> Inbox { get; init; } = [];

    public int Funds(Currency currency) => currency == Currency.Credits ? Credits : Boosters;

    public void Add(Currency currency, int amount)
    {
        int total = (int)Math.Min((long)Funds(currency) + amount, int.MaxValue);
        if (currency == Currency.Credits) Credits = total;
        else Boosters = total;
    }

    public bool TryPay(Currency currency, int amount)
    {
        if (Funds(currency) < amount) return false;
        Add(currency, -amount);
        return true;
    }

    public bool Has(Bonus bonus, int now) => Bonuses.GetValueOrDefault(bonus) > now;

    public IEnumerable<Vehicle> VehiclesOf(Building building) => Vehicles.Values.Where(vehicle => vehicle.HomeId == building.Id);

    public List<Person> StaffOf(Building building) => [.. Staff.Values.Where(person => person.BuildingId == building.Id)];

    public List<Person> CrewOf(Vehicle vehicle) => [.. Staff.Values.Where(person => person.VehicleId == vehicle.Id)];
}

/// <summary>The steps of the client's tutorial that matter to the server; the numbers between them occur too.</summary>
internal enum TutorialStep
{
    Welcome = 1,
    FirstMission = 10,
    FirstMissionWon = 14,
    Finished = 16,
    Done = 17,
}
