namespace Vantorel.Client.App;

/// <summary>Loads a font's glyphs ahead of their first use, one a frame, so that no frame pays for many.</summary>
public sealed class PreCacheFont : Component
{
    public Font? font;
    public PreCacheFontData[] data = [];

    public static IEnumerable<Wait> PrecacheFontGlyphs(Font theFont, PreCacheFontData[] data)
    {
        foreach (var entry in data)
        {
            var face = entry.style.HasFlag(FontStyle.Bold) ? theFont.Bold ?? theFont : theFont;
            foreach (var character in entry.chars.EnumerateRunes())
            {
                face.Preload(character);
                face.AtSize(entry.size).MeasureText(character.ToString());
                yield return Wait.NextFrame;
            }
        }
    }

    protected override void OnCreate()
    {
        if (font is not null)
            Run(PrecacheFontGlyphs(font, data));
    }
}

/// <summary>The characters to load at one size and style.</summary>
public sealed record PreCacheFontData(string chars = "", int size = 14, FontStyle style = FontStyle.Normal);

/// <summary>The game ships no italic face: italic text is set upright.</summary>
[Flags]
public enum FontStyle { Normal = 0, Bold = 1, Italic = 2, BoldAndItalic = Bold | Italic }
