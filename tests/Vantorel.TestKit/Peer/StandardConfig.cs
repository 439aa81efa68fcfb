using static Vantorel.TestKit.Lines;

namespace Vantorel.TestKit;

/// <summary>The scripted peer's game rules: a few rows of each table, with round numbers that a test can work with.</summary>
public static class StandardConfig
{
    // Building types
    public const int FireStation = 1, FireCommand = 2, PoliceCommand = 3, PoliceStation = 4, Hospital = 7, FireWorkshop = 11;

    // Extension types
    public const int WorkshopBay = 101, CommandRoom = 102, LadderBay = 103;

    // Vehicle types
    public const int Pump = 10, Ladder = 11, Ambulance = 12, Carrier = 13, Pod = 14, Helicopter = 15, PatrolCar = 40;

    // Vehicle functions
    public const int Water = 1, Height = 2, Care = 3, Foam = 4, Order = 5;

    // Mission types
    public const int BinFire = 1, HouseFire = 2, Injury = 3, Breakdown = 4, Burglary = 5, FactoryFire = 6;

    /// <summary>The pushes that follow "init", in the order that the client needs.</summary>
    public static IReadOnlyList<string> Lines { get; } =
    [
        Push("cc",
            "1|5", "2|100", "34|20", // a mission's skip: minutes per booster, credits per booster, cap
            "3|10", "4|100", // what a booster is worth: minutes of waiting, credits
            "6|10", "7|2", "8|1", // garage enlargement: boosters, hours, discount
            "9|5", "10|1", "11|1", // staff room enlargement: likewise
            "13|2", "14|1", // workshop: places per level, hours of a check-up
            "15|50", "17|100", "33|1000", // alliance: founding boosters, reinforcement credits, transfer boosters
            "22|4", "25|250", // alliance missions: hours between two, boosters to skip them
            Join(35, TestAccount.LoginTime - 86400), Join(36, 30 * 86400)), // the first season's start, a season's length

        // id | label | hospital
        Push("cf", "1|Water|0", "2|Height|0", "3|Care|1", "4|Foam|0", "5|Order|0"),

        // id | label | player level | top level | credits | boosters | minutes | skip | staff | vehicles | service | division
        Push("cb",
            "1|Fire station|1|5|10000|100|10|10|12|4|1|0",
            "2|Fire command|2|5|20000|200|20|20|6|2|1|0",
            "3|Police command|2|5|20000|200|20|20|6|2|4|0",
            "4|Police station|1|5|10000|100|10|10|12|4|4|0",
            "7|Hospital|2|5|30000|300|30|30|6|2|7|0",
            "11|Fire workshop|2|5|15000|150|15|15|0|0|1|0"),

        // id | label | building | level | credits | boosters | minutes | skip | unused twice | player level | building level
        Push("ce",
            "101|Workshop bay|2|1|4000|40|10|10|||1|1",
            "102|Command room|2|1|6000|60|20|20|||3|2",
            "103|Ladder bay|2|1|2000|20|10|10|||1|1"),

        // id | active | label | icon | shortest | longest | credits | level | service | hours between | breakdown
        Push("cm",
            "1|1|Bin fire|0|5|10|200|1|1|0|",
            "2|1|House fire|0|10|30|800|2|1|0|",
            "3|1|Injury|2|5|15|300|1|7|0|",
            "4|1|Breakdown|0|5|10|0|1|1|0|1",
            "5|1|Burglary|1|5|15|300|1|4|0|",
            "6|1|Factory fire|0|30|60|2000|3|1|12|"),

        // After the count and the two widths: mission | function | or function | needed at degree 0, 1, 2 | added by evolving
        Join("cmf", "", 7, 2, 3,
            "1|1||1|1|2|",
            "2|1|4|1|2|3|1",
            "2|2||1|1|1|",
            "3|3||1|1|2|",
            "5|5||1|2|2|",
            "6|1||2|3|4|",
            "6|4||1|1|2|"),

        // mission | alliance level | minutes | credits
        Push("cma", "6|1|120|5000"),

        // id | active | building | extension | minutes | code | label | icon | crew | service | credits | boosters | skip |
        // rank | family | player level | command level | patrols | carrier | flies | description
        Push("cv",
            "10|1|1|0|10|PMP|Pump|100|2|1|5000|50|10|1|Fire|1|0|0|n|f|Puts out fires.",
            "11|1|1|103|20|LAD|Ladder|101|2|1|8000|80|20|2|Fire|2|1|0|n|f|Reaches the top floors.",
            "12|1|1|0|10|AMB|Ambulance|102|2|1|4000|40|10|3|Rescue|1|0|0|n|f|Takes the injured to hospital.",
            "13|1|1|0|10|CAR|Carrier|106|1|1|3000|30|10|4|Support|1|0|0|p|f|Brings a pod.",
            "14|1|1|0|10|POD|Foam pod|107|0|1|2000|20|10|5|Support|1|0|0|n|f|Needs a carrier.",
            "15|1|1|0|60|HELICO|Helicopter|108|2|1|50000|500|60|6|Rescue|3|2|0|n|t|Flies straight there.",
            "40|1|4|0|10|PAT|Patrol car|400|2|4|3000|30|10|1|Police|1|0|1|n|f|Patrols the streets."),

        // The functions that one crew position can provide
        Push("cvfg", "1", "2", "3", "4", "5"),

        // vehicle | function | crew position
        Push("cvf", "10|1|1", "11|2|1", "12|3|1", "14|4|1", "15|3|1", "40|5|1"),

        // carrier | load
        Push("cvc", "13|14"),

        // Building levels: credits | boosters | the same for building type 0 | radius
        Push("cu", "2000|20|3000|30|0", "4000|40|6000|60|0", "8000|80|12000|120|0"),

        // id | people | credits | boosters | hours | player level
        Push("cr", "1|1|500|5|1|1", "2|3|1200|12|2|2"),

        // id | kind | amount | boosters | discounted | discount from | until
        Push("cbo", "1|5|10000|100|100|0|0", "2|6|24|50|50|0|0", "3|7|1|200|200|0|0"),

        // id | product | boosters | cents
        Push("cs", "1|billets_100|100|199", "2|billets_500|500|799"),

        // Player levels, last because the login waits for them: experience that begins the level | credits | boosters
        Push("cl", [.. Enumerable.Range(0, 12).Select(row => Join(100 * row * row, 0, 0))]),
    ];
}
