/*
 * Checks, in each language, that a tutorial hint contains the labels of the buttons it sends the
 * player to. Both texts come from the same table, so renaming a button without its hint fails
 * here.
 */
namespace Vantorel.Client.Tests.Assets;

// The tutorial's hints are a new player's only guide, so they must name each button as it reads.
public partial class TextTableTests
{
    [Theory]
    [InlineData("fr")]
    [InlineData("en")]
    public void Each_tutorial_hint_names_its_buttons_as_they_read(string language)
    {
        var table = Table(language);
        (string Hint, string[] Buttons)[] hints =
        [
            ("Tutorial.Welcome", ["Label.Next"]),
            ("Tutorial.Building.BTN", ["Hud.Buildings"]),
            ("Tutorial.Building.CHK", ["Hud.Buildings"]),
            ("Tutorial.Building.SKP", ["Building.Finish"]),
            ("Tutorial.Mission.BTN", ["Hud.Missions"]),
            ("Tutorial.Mission.VEH", ["Mission.Vehicle.Select", "Mission.Engage"]),
            ("Tutorial.Mission.SKP", ["Building.Finish"]),
        ];
        // Case counts in the search. Tutorial.Mission.VEH, for example, must contain two labels,
        // and each one missing is listed separately.
        var missing = hints
            .SelectMany(hint => hint.Buttons.Where(button => !table[hint.Hint].Contains(table[button], StringComparison.Ordinal))
            .Select(button => $"{hint.Hint} does not name \"{table[button]}\""))
            .ToList();
        Assert.True(missing.Count == 0, string.Join('\n', missing));
    }
}
