/*
 * Checks how texts are looked up, in which language and variant, and how their placeholders are
 * filled. The language table is static state shared through Global, so it is reset before and
 * after each test, and the tests can run in any order.
 */
using System.Text.RegularExpressions;

namespace Vantorel.Client.Tests.Model;

public sealed partial class TextTests : IDisposable
{
    public TextTests() => Global.reset();

    public void Dispose() => Global.reset();

    /// <summary>
    /// A "~" parts the variants. A text without one serves variant 1 too, but an empty part after
    /// the "~" stays empty.
    /// </summary>
    [Theory]
    [InlineData("one~two", 0, "one")]
    [InlineData("one~two", 1, "two")]
    [InlineData("one", 1, "one")]
    [InlineData("one~", 1, "")]
    public void The_country_selects_a_variant(string stored, int variant, string expected) =>
        Assert.Equal(expected, new TextTable(new Dictionary<string, string> { ["Key"] = stored }, variant).Find("Key"));

    [Fact]
    public void The_language_is_chosen_once_at_the_first_lookup()
    {
        Global.lang = Global.enum_lang.lang_en;
        // Localize finds nothing here, since only getString makes the choice of table.
        Assert.Null("Or".Localize());
        Assert.Equal("or", Global.getString("Or"));

        Global.lang = Global.enum_lang.lang_fr;
        // The table chosen for English stays in use until the reset.
        Assert.Equal("or", Global.getString("Or"));

        Global.reset();
        Assert.Equal("ou", Global.getString("Or"));
    }

    [Fact]
    public void Lookup_restores_line_breaks_and_forgives_a_missing_key()
    {
        Assert.Contains("\n", Global.getString("Tutorial.Welcome"));
        Assert.Contains(@"\n", "Tutorial.Welcome".Localize());
        Assert.Equal("", Global.getString("No.Such.Key"));
        Assert.Null("No.Such.Key".Localize());
    }

    /// <summary>
    /// "%0" is filled twice, while "%2" has no argument and stays, like the bare "%".
    /// </summary>
    [Fact]
    public void Arguments_fill_every_placeholder_that_has_one() =>
        Assert.Equal("2/5 (2) %2 100%", Global.strArgs("%0/%1 (%0) %2 100%", "2", "5"));

    [Fact]
    public void Both_languages_have_the_same_keys_with_the_same_placeholders()
    {
        static string[] Outline(string language)
        {
            var table = TextTable.Load(language, variant: 0);
            return [.. table.Keys.Order(StringComparer.Ordinal).Select(key => key + PlaceholdersOf(table.Find(key) ?? ""))];
        }

        // Sorted and without duplicates, so a translation may reorder or repeat its placeholders.
        static string PlaceholdersOf(string text) =>
            string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

        Assert.Equal(Outline("fr"), Outline("en"));
    }

    [GeneratedRegex(@"%\d")]
    private static partial Regex Placeholder();
}
