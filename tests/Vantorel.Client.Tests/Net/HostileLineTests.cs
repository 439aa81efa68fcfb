/*
 * Feeds damaged server lines through a connection and proves that handling carries on. The test
 * collects sound lines, passes random picks through Mutate, and after each batch pushes one good
 * line whose event must come out. The sound lines and Mutate are internal because
 * HostileServerTests uses them too, with whole screens open.
 */
using Vantorel.Client.Mapping;
using Vantorel.Client.Model;
using Vantorel.TestKit;

namespace Vantorel.Client.Tests.Net;

public class HostileLineTests : ConnectionTest
{
    /// <summary>
    /// Values that strain a field's parser: empty and blank text, control characters, list
    /// separators, the limits of int and long, and numbers too large for a float or a double.
    /// </summary>
    private static readonly string[] OddFields =
    [
        "", "0", "1", "2", "3", "7", "12", "42", "-1", "t", "error", " ", "\r", "\a", "é", ",", "1,2 3", "0,0 90,180", "NaN",
        "1e999", "1e38", "0.5", "65536", "2147483647", "-2147483648", "9223372036854775807",
    ];

    /// <summary>The request's code, and the content of an answer to it.</summary>
    internal static readonly (string Request, string? Answer)[] ListAnswers =
    [
        ("gab", Lines.List(new BuildingRow(1), new BuildingRow(2, Created: 5000))),
        ("gav", Lines.List(new VehicleRow(7, 1, Status: 2, Mission: 12, Carried: 8), new VehicleRow(8, 1, Status: 13))),
        ("gas", Lines.List(new StaffRow(31, 1, Vehicle: 7), new StaffRow(32, 1))),
        ("gam", Lines.List(new MissionRow(12, EvolutionState: 0), new MissionRow(13, Alliance: true))),
        ("gaab", Lines.List(new AllyBuildingRow(77, Owner: 5))),
        ("gaav", Lines.List(new VehicleRow(9, 77, Owner: 5))),
        ("gams", Lines.List(new MessageRow(1))),
        ("gah", "1|1700|2|300|40|1|5"),
        ("gar", "1|5|Eve|24"),
        ("ca", "9|Blues|f|6|3.5|4.5"),
        ("gai", new AllianceRow(9, "Reds").Details(new MemberRow(5, "Ann"), new MemberRow(6, "Bob", Online: false))),
    ];

    /// <summary>
    /// The records refer to one another: vehicle 7 belongs to building 1, and both mission 12 and
    /// the route name vehicle 7. Damage to one line can therefore leave another pointing at
    /// something that is missing.
    /// </summary>
    internal static readonly string[] RecordPushes =
    [
        new BuildingRow(3).Push, new ExtensionRow(1, StandardConfig.LadderBay).Push, new VehicleRow(7, 1, Status: 3).Push,
        new StaffRow(33, 1).Push, new MissionRow(12, BrokenVehicle: 7).Push, new MessageRow(2).Push,
        Lines.Route(7, 1100, 60, new MapPoint(0, 0), new MapPoint(100, 0)), "ra||15|1.5|2.5|Low St|2|1|10|40|1150|1|77",
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Mutated_and_generated_lines_never_throw_and_the_next_good_line_is_handled(int seed)
    {
        var random = new Random(seed);
        // The handlers need a store to write into before the first line arrives.
        new GameData().onEnable();
        // Each request is really sent, so that its answer line is built from that request and not
        // from a made-up number.
        string[] sound =
        [
            .. StandardConfig.Lines, .. RecordPushes, .. CatalogueTests.Pushes.Select(row => row.Line),
            .. ListAnswers.Concat(CatalogueTests.Answers.Select(row => (row.Request, row.Answer)))
                .Select(row => Send(row.Request).AnswerLine(row.Answer)),
        ];

        // 200 rounds of 100 lines make 20,000 lines for each seed. The fixed seed repeats the same
        // choices, so a failure can be run again.
        for (var round = 0; round < 200; round++)
        {
            Peer.Push(random.GetItems(sound, 100).Select(line => Mutate(line, random)));
            // Drops whatever events the damaged lines raised, so that the next Take returns the
            // good line's event alone.
            Events.Take();
            Peer.Push("uvs||7|2");
            Assert.Equal("uvs(7, 2)", Events.Take());
        }
    }

    /// <summary>Keeps the code and the request number, so that the line reaches its handler; some stay as they are.</summary>
    internal static string Mutate(string line, Random random)
    {
        var fields = line.Split('|');
        // One line in ten loses its content to as many as 39 odd fields. The others keep their own
        // fields, from the third on.
        var content = random.Next(10) == 0 ? [.. random.GetItems(OddFields, random.Next(40))] : fields.Skip(2).ToList();
        // Makes up to three edits. It stops once the content is empty, because there is no field
        // left to index.
        for (var edits = random.Next(4); edits > 0 && content.Count > 0; edits--)
        {
            // The counts and ids at the front matter most.
            var at = random.Next(random.Next(2) == 0 ? content.Count : Math.Min(content.Count, 3));
            var odd = OddFields[random.Next(OddFields.Length)];
            switch (random.Next(7))
            {
                case 0: content.RemoveAt(at); break;
                case 1: content.RemoveRange(at, content.Count - at); break;
                case 2: content.Insert(at, odd); break;
                // Doubling a field shifts all later ones by one place, so sound values land in the
                // wrong fields.
                case 3: content.Insert(at, content[at]); break;
                // Cut within a field, as a line that ends early is.
                case 4: content[at] = content[at][..random.Next(content[at].Length + 1)]; break;
                // Catches both 5 and 6, which makes replacing a field twice as likely as any other
                // edit.
                default: content[at] = odd; break;
            }
        }
        return string.Join('|', [.. fields.Take(2), .. content]);
    }
}
