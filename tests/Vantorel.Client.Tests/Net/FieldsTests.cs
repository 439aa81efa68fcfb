/*
 * Checks Fields.ParseDouble against double.Parse with the invariant culture, which is the
 * reference for accepted text. Fixed cases cover the edges and two CsCheck samples draw decimals
 * and doubles at random; both results go through Exact, so they must agree to the last bit. Text
 * that gives no finite number has to raise MalformedLineException instead.
 */
using System.Globalization;
using CsCheck;

namespace Vantorel.Client.Tests.Net;

public class FieldsTests
{
    [Theory]
    [InlineData("0")]
    [InlineData("-0")]
    [InlineData("48.8566")]
    [InlineData("-2.3522")]
    [InlineData("0.1")]
    [InlineData("0.30000000000000004")]
    [InlineData("007.50")]
    [InlineData(".5")]
    [InlineData("5.")]
    [InlineData("999999999999999")]
    [InlineData("9999999999999999")]
    [InlineData("0.000000000000001")]
    [InlineData("48.856612999999996")]
    [InlineData("2.3522219999999997")]
    [InlineData("4503599627370496.5")]
    [InlineData("4503599627370497.5")]
    [InlineData("0.1000000000000000055")]
    [InlineData("9007199254740993")]
    [InlineData("1234567890.123456789")]
    [InlineData("1e3")]
    [InlineData("-2E-3")]
    [InlineData("+4")]
    [InlineData(" 7 ")]
    public void A_number_reads_as_the_general_parser_reads_it(string text) =>
        Assert.Equal(Exact(double.Parse(text, CultureInfo.InvariantCulture)), Exact(Fields.ParseDouble(text)));

    /// <summary>
    /// The general parser is no reference here, as it accepts some of these: "NaN" is a value to
    /// it, "1e999" becomes infinity, and the comma in "1,5" is a group separator, which gives 15.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("-")]
    [InlineData(".")]
    [InlineData("-.")]
    [InlineData("1.2.3")]
    [InlineData("1,5")]
    [InlineData("--1")]
    [InlineData("1-")]
    [InlineData("NaN")]
    [InlineData("1e999")]
    [InlineData("١٢")]
    public void What_is_not_a_finite_number_is_malformed(string text) =>
        Assert.Throws<MalformedLineException>(() => Fields.ParseDouble(text));

    [Fact]
    public void Any_decimal_reads_as_the_general_parser_reads_it()
    {
        var digits = Gen.String[Gen.Char['0', '9'], 1, 18];
        Gen.Select(Gen.Bool, digits, Gen.Int[-1, 18]).Sample((negative, whole, point) =>
        {
            // A point of -1 or past the last digit leaves a whole number. With the digits "123", 0
            // gives ".123", 1 gives "1.23" and 3 gives "123.".
            var text = (negative ? "-" : "") + (point < 0 || point > whole.Length ? whole : whole.Insert(point, "."));
            Assert.Equal(Exact(double.Parse(text, CultureInfo.InvariantCulture)), Exact(Fields.ParseDouble(text)));
        }, iter: 20_000);
    }

    [Fact]
    public void Every_double_reads_back_from_its_shortest_and_its_longest_form()
    {
        Gen.Double[-1e9, 1e9].Sample(number =>
        {
            foreach (var text in new[] { number.ToString("R", CultureInfo.InvariantCulture), number.ToString("F17", CultureInfo.InvariantCulture) })
                Assert.Equal(Exact(double.Parse(text, CultureInfo.InvariantCulture)), Exact(Fields.ParseDouble(text)));
        }, iter: 20_000);
    }

    /// <summary>
    /// Compares bit patterns because 0 and -0 are equal as doubles, so a lost sign would go
    /// unnoticed.
    /// </summary>
    private static long Exact(double value) => BitConverter.DoubleToInt64Bits(value);
}
