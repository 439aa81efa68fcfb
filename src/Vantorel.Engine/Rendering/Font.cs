using System.Text;

namespace Vantorel.Engine.Rendering;

/// <summary>A typeface. Its measures are in ems and grow evenly with size, so text wraps alike at every scale.</summary>
public sealed class Font
{
    private const float MeasuringSize = 1024;

    private readonly SKTypeface _typeface;
    private readonly SKFont _measuring;
    private readonly Dictionary<int, Glyph> _glyphs = [];
    private readonly Dictionary<int, SKFont> _sizes = [];

    public Font(SKTypeface typeface)
    {
        _typeface = typeface;
        _measuring = Create(MeasuringSize, SKFontHinting.None);
        CapHeight = _measuring.Metrics.CapHeight / MeasuringSize;
    }

    /// <summary>The font of texts that name none.</summary>
    public static Font Default { get => field ??= new(SKTypeface.Default); set; }

    /// <summary>The face that bold markup switches to.</summary>
    public Font? Bold { get; init; }

    internal float CapHeight { get; }

    /// <summary>Reads a TrueType file.</summary>
    public static Font Load(Stream file, Font? bold = null)
    {
        using var data = SKData.Create(file);
        return new(SKTypeface.FromData(data) ?? throw new InvalidDataException("The file is not a font.")) { Bold = bold };
    }

    /// <summary>The font for drawing at a size in pixels, to the nearest quarter. It is shared: do not change it.</summary>
    public SKFont AtSize(float pixels)
    {
        var quarters = (int)MathF.Round(pixels * 4);
        if (!_sizes.TryGetValue(quarters, out var font))
            _sizes[quarters] = font = Create(quarters / 4f, SKFontHinting.Slight);
        return font;
    }

    /// <summary>Looks a character up ahead of its first use.</summary>
    public void Preload(Rune character) => GlyphOf(character);

    internal Glyph GlyphOf(Rune character)
    {
        if (!_glyphs.TryGetValue(character.Value, out var glyph))
        {
            var id = _measuring.GetGlyph(character.Value);
            _glyphs[character.Value] = glyph = new(id, _measuring.MeasureText([id]) / MeasuringSize);
        }
        return glyph;
    }

    private SKFont Create(float size, SKFontHinting hinting) =>
        new(_typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = hinting, Edging = SKFontEdging.Antialias };
}

internal readonly record struct Glyph(ushort Id, float Advance);
