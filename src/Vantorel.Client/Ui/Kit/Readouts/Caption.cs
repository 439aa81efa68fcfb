namespace Vantorel.Client.Ui.Kit;

/// <summary>A label in one of the game's letterings. It shrinks a little before it is cut off, and obeys no markup.</summary>
public class Caption : Label
{
    private const float SmallestScale = 0.8f;

    public Caption(string name, string text = "") : this(name, Lettering.Body, text) { }

    public Caption(string name, Lettering lettering, string text = "") : base(name, text) => Restyle(lettering);

    public void Restyle(Lettering lettering)
    {
        (Font, FontSize, Color, Wrap) = lettering;
        MinFontSize = lettering.Size * SmallestScale;
    }
}
