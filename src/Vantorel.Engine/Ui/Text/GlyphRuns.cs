using System.Runtime.InteropServices;

namespace Vantorel.Engine.Ui;

/// <summary>The glyphs of a laid-out text, made ready for one pixel scale and kept until the text changes.</summary>
internal sealed class GlyphRuns
{
    private static readonly SKTextBlobBuilder Builder = new();
    private static readonly List<ushort> Glyphs = [];
    private static readonly List<float> Offsets = [];

    private readonly List<(SKTextBlob Blob, SKColor? Ink)> _runs = [];
    private float _scale;

    public void Clear()
    {
        foreach (var (blob, _) in _runs)
            blob.Dispose();
        _runs.Clear();
        _scale = 0;
    }

    /// <summary>Draws the lines from the top of the area. Clear the runs when the layout or its width changes.</summary>
    public void Draw(in Painter painter, TextLayout layout, SKRect area, Align align, SKColor color)
    {
        if (_scale != painter.Scale)
        {
            Clear();
            _scale = painter.Scale;
            foreach (var line in layout.Lines)
                AddLine(layout, line, Painter.Round(align.Lead(area.Width - line.Width) * _scale));
        }
        var corner = painter.Snap(area.Left, area.Top);
        foreach (var (blob, ink) in _runs)
            painter.Canvas.DrawText(blob, corner.X, corner.Y, painter.Ink(ink?.Faded(color.Alpha / 255f) ?? color));
    }

    private void AddLine(TextLayout layout, TextLayout.Line line, float x)
    {
        TextStyle? style = null;
        var baseline = 0;
        for (var i = line.Start; i <= line.End; i++)
        {
            if ((i < line.End ? layout.Letters[i] : line.Ellipsis) is not { } letter)
                break;
            // Capitals are centred in the line, on a baseline of whole pixels.
            if (style is null)
                baseline = Painter.Round((line.Top + (line.Height + letter.Style.Font.CapHeight * line.Size) / 2) * _scale);
            if (style != letter.Style)
                EndRun(style, baseline);
            style = letter.Style;
            Glyphs.Add(letter.Glyph);
            Offsets.Add(x);
            x += letter.Advance * _scale;
        }
        EndRun(style, baseline);
    }

    private void EndRun(TextStyle? style, int baseline)
    {
        if (style is not var (font, size, ink))
            return;
        var sized = font.AtSize(size * _scale);
        Builder.AddHorizontalRun(CollectionsMarshal.AsSpan(Glyphs), sized, CollectionsMarshal.AsSpan(Offsets), baseline);
        Glyphs.Clear();
        Offsets.Clear();
        if (Builder.Build() is { } blob)
            _runs.Add((blob, ink));
    }
}
