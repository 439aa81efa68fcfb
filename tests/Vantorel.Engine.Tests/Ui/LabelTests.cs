/*
 * Checks how labels break lines, read markup and deal with text that does not fit. Widths come
 * from measuring other labels rather than from fixed numbers, and heights are counted in lines of
 * the default font size.
 */
namespace Vantorel.Engine.Tests.Ui;

public sealed class LabelTests : EngineTest
{
    private const float LineHeight = 18;

    /// <summary>
    /// In the sixth case "mm mm" fits on a line, but the question mark may not begin the next one.
    /// It takes the second word down with it: "mm", "mm ?", "mm". A single word that is too long
    /// breaks anywhere, so five letters at two a line make three lines.
    /// </summary>
    [Theory]
    [InlineData("un deux trois", "un deux trois", 1)]
    [InlineData("un deux trois", "un deux", 2)]
    [InlineData("un\n\ndeux", "un deux", 3)]
    [InlineData("sapeur-pompier", "pompier", 2)]
    [InlineData("mmmmm", "mm", 3)]
    [InlineData("mm mm ? mm", "mm mm", 3)]
    [InlineData("", "un", 1)]
    public void Text_wraps_at_spaces_and_hyphens_but_not_before_a_question_mark(string text, string asWideAs, int lines)
    {
        var width = new Label("", asWideAs).PreferredWidth;

        Assert.Equal(lines * LineHeight, new Label("", text) { Wrap = true }.PreferredHeight(width));
    }

    /// <summary>
    /// Unknown, unmatched or out-of-range tags stay in the text as they were typed.
    /// </summary>
    [Theory]
    [InlineData("<size=28>12</size> <b>jours</b>", "12 jours", 36)]
    [InlineData("<color=#ff000080>a</color> < b <i>c", "a < b <i>c", LineHeight)]
    [InlineData("<size=1e9>a</b><color=#12>", "<size=1e9>a</b><color=#12>", LineHeight)]
    public void Markup_is_obeyed_only_when_asked_for_and_only_when_well_formed(string text, string plain, float height)
    {
        var label = Show(new Label("", text) { Anchor = Anchor.Center });
        Assert.Equal((text, LineHeight), (label.PlainText, label.Rect.Height));

        label.Markup = true;
        Assert.Equal((plain, height), (label.PlainText, label.Rect.Height));
    }

    [Fact]
    public void What_does_not_fit_is_reported_and_not_drawn_outside_unless_shrinking_or_wrapping_saves_it()
    {
        var label = Show(new Label("title", "Véhicules disponibles") { Anchor = Anchor.TopLeft, Width = 110, Height = 40 });
        Assert.Contains("title is cut off", Assert.Single(Engine.LayoutFaults()));
        using (var pixels = Engine.Draw().PeekPixels())
        {
            bool HasInk(int x) => Enumerable.Range(0, 40).Any(y => pixels.GetPixelColor(x, y) != SKColors.Black);
            // The last column with ink lies near the right edge but not beyond it: the text is
            // clipped, not dropped.
            Assert.InRange(Enumerable.Range(0, 720).Last(HasInk), 95, 110);
        }

        label.MinFontSize = 9;
        Assert.False(label.IsCutOff);
        (label.MinFontSize, label.Wrap) = (null, true);
        Assert.False(label.IsCutOff);
        // A height of 20 holds one line of 18, and the wrapped text needs two.
        label.Height = 20;
        Assert.True(label.IsCutOff);
        (label.Height, label.MaxLines) = (null, 1);
        Assert.True(label.IsCutOff);
    }
}
