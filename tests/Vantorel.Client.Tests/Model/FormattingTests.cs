/*
 * Pins the exact text that Utils produces for times, distances and numbers, and values that the
 * servers compare. xUnit creates the class anew for each case, so the constructor and Dispose put
 * the odd culture in place around every single one.
 */
using System.Globalization;

namespace Vantorel.Client.Tests.Model;

/// <summary>Runs under a culture with a decimal comma and its own minus sign, neither of which may show.</summary>
public sealed class FormattingTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this still catches the culture to
    /// restore.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public FormattingTests() => CultureInfo.CurrentCulture = new CultureInfo("")
    {
        NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = " ", NegativeSign = "\u2212" },
    };

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    /// <summary>
    /// The same number is read once as seconds and once as minutes: 3725 is 1 h 2 min with the 5 s
    /// dropped, or 62 × 60 + 5. The trailing spaces belong to the result.
    /// </summary>
    [Theory]
    [InlineData(-5, "00s", "")]
    [InlineData(7, "07s", "7 min")]
    [InlineData(60, "1m 00s", "1 h ")]
    [InlineData(307, "5m 07s", "5 h 7 min")]
    [InlineData(3600, "1h ", "60 h ")]
    [InlineData(3725, "1h 2m ", "62 h 5 min")]
    public void Times_show_only_the_units_that_count(int time, string asSeconds, string asMinutes) =>
        Assert.Equal((asSeconds, asMinutes), (Utils.timerToString(time), Utils.minToString(time)));

    /// <summary>
    /// The unit is chosen before rounding: 999.5 becomes 1000m, not 1km, and its mileage stays at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "2m", "0 km")]
    [InlineData(999.5f, "1000m", "0 km")]
    [InlineData(1000, "1km", "1 km")]
    [InlineData(1500, "2km", "2 km")]
    [InlineData(2500, "2km", "2 km")]
    public void Distances_round_halves_to_even(float metres, string distance, string mileage) =>
        Assert.Equal((distance, mileage), (Utils.displayDistance(metres), Utils.displayMileage(metres)));

    /// <summary>
    /// Digits are counted on both sides of the point: 7 before it leave 8 after it. Negative zero
    /// loses its sign.
    /// </summary>
    [Theory]
    [InlineData(255483.0, "255483")]
    [InlineData(-8189469.25, "-8189469.25")]
    [InlineData(6253443.123456789, "6253443.12345679")]
    [InlineData(0.1 + 0.2, "0.3")]
    [InlineData(-0.0, "0")]
    public void Coordinates_have_a_point_and_fifteen_digits(double value, string expected) =>
        Assert.Equal(expected, Utils.toWire(value));

    [Fact]
    public void What_the_servers_compare_has_its_exact_form()
    {
        // A plain hyphen, despite the culture's own minus sign.
        Assert.Equal("-1", Utils.toWire(-1));
        Assert.Equal(24100, Global.BUILD_CODE);
        Assert.Equal("66ddcd97cfdeabb2f6fb8a999b4bc76f", Utils.Md5Sum("é"));
    }
}
