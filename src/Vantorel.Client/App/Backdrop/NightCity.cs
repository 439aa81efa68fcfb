/*
 * Paints one still picture, back to front, because each layer covers what is already on the
 * canvas: sky, far houses, haze, nearer houses, burning tower, nearest houses, then the street and
 * what stands on it. The layers are built from small shape helpers, which set up one shared paint
 * through Solid or Shaded just before they draw. What looks random comes from Scatter, a hash of
 * loop counters and seeds. Those counters run outwards from x = 0, so a wider picture gains stars
 * and houses at its sides while the others keep their places.
 */
namespace Vantorel.Client.App;

/// <summary>
/// The illustration behind the start scenes: a city at night, a tower on fire and the crews on their way.
/// It is drawn <see cref="Height"/> units high, with x counted from its middle, and runs as wide as it is asked to.
/// </summary>
internal sealed partial class NightCity(SKCanvas canvas, float halfWidth) : IDisposable
{
    public const float Height = 800;

    /// <summary>
    /// The ground line: house fronts, tower and station all end here, and the street begins here.
    /// </summary>
    private const float Kerb = 690;
    private const float Road = 758;

    public static readonly SKColor Zenith = new(0xFF070C18);

    private static readonly SKColor Lamplight = new(0xFFF5C043);
    /// <summary>
    /// The middle of the burning tower's roof line. Smoke, glow, flames and walls are all placed
    /// from it, so moving it moves the whole fire.
    /// </summary>
    private static readonly SKPoint Blaze = new(455, 372);

    /// <summary>
    /// Carries the colour or shader of the last shape drawn, so set it through Solid or Shaded
    /// before each draw.
    /// </summary>
    private readonly SKPaint _paint = new() { IsAntialias = true, IsDither = true };

    /// <summary>
    /// The order matters: the haze tints the sky and the far houses but not the nearer ones, and
    /// the last skyline hides the foot of the burning tower.
    /// </summary>
    public void Paint()
    {
        PaintSky();
        PaintSkyline(seed: 3, new SKColor(0xFF2B3158), lowest: 130, highest: 290, litShare: 0.10f, brightness: 70);
        PaintHaze();
        PaintSkyline(seed: 11, new SKColor(0xFF1A2240), lowest: 90, highest: 230, litShare: 0.20f, brightness: 150);
        PaintBurningTower();
        PaintHelicopter();
        PaintSkyline(seed: 29, new SKColor(0xFF10172B), lowest: 50, highest: 130, litShare: 0.26f, brightness: 220);
        PaintStreet();
        PaintStation();
        PaintConvoy();
    }

    /// <summary>
    /// Releases the paint only; the canvas stays with the caller.
    /// </summary>
    public void Dispose() => _paint.Dispose();

    /// <summary>A fixed scatter in [0, 1): the city is the same at every size and on every run.</summary>
    private static float Scatter(int a, int b, int c = 0)
    {
        // The products may overflow and are meant to wrap.
        uint hash = unchecked((uint)((a * 73856093) ^ (b * 19349663) ^ (c * 83492791)));
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        // Keeps the top 24 bits, which a float holds exactly, so the largest result stays just
        // below 1 and is never rounded up to it.
        return (hash >> 8) / (float)(1 << 24);
    }

    private void PaintSky()
    {
        Gradient(Band(0, Kerb), Zenith, new(0xFF0F1A33), new(0xFF1F2A55), new(0xFF4A3868), new(0xFFB0586A));
        // One star for each 14 units of width. Each property takes its own second argument to
        // Scatter, so height, brightness, shift and size do not follow one another.
        for (int column = (int)(-halfWidth / 14); column < halfWidth / 14; column++)
        {
            float y = Scatter(column, 1) * 400;
            // Stars fade towards the horizon. Since y stays below 400 and is divided by 420, the
            // factor never reaches zero: a star at y = 210 gets half its strength, between 30 and
            // 115.
            byte alpha = (byte)((60 + (Scatter(column, 2) * 170)) * (1 - (y / 420)));
            Disc((column + Scatter(column, 3)) * 14, y, 0.6f + Scatter(column, 4), SKColors.White.WithAlpha(alpha));
        }

        var moon = new SKPoint(-440, 150);
        Glow(moon, 190, new SKColor(0x46A9C4FF));
        Disc(moon.X, moon.Y, 42, new SKColor(0xFFF3EFDD));
        Disc(moon.X - 13, moon.Y - 11, 9, new SKColor(0xFFE2DDC8));
        Disc(moon.X + 16, moon.Y + 8, 6, new SKColor(0xFFE2DDC8));
        Disc(moon.X - 4, moon.Y + 22, 5, new SKColor(0xFFE2DDC8));
        Box(moon.X - 20, moon.Y + 24, 150, 12, new SKColor(0xB0323F68), 6);
        Box(moon.X - 110, moon.Y + 44, 170, 10, new SKColor(0x90323F68), 5);
    }

    /// <summary>
    /// Both stops share the red of the sky's lowest stop and differ only in alpha, so the haze
    /// thickens downwards without changing hue.
    /// </summary>
    private void PaintHaze() => Gradient(Band(480, Kerb), new(0x00B0586A), new(0x70B0586A));

    private void PaintSkyline(int seed, SKColor wall, float lowest, float highest, float litShare, byte brightness)
    {
        const float Plot = 62;
        // Two extra plots on the left make up for the cast, which rounds towards zero, and for the
        // shift by the seed. With a half width of 557 and seed 29 the first house starts at -591;
        // without them it would start at -467 and leave a gap.
        for (int plot = (int)(-halfWidth / Plot) - 2; plot <= (halfWidth / Plot) + 1; plot++)
        {
            float left = (plot * Plot) + seed;
            float width = 44 + (Scatter(plot, seed, 1) * 26);
            // The middle stays low, so that the menu stands against the sky.
            float rise = 0.55f + (0.6f * Math.Min(1, Math.Abs(left) / 520));
            // The rise runs from 0.55 in the middle to 1.15 from 520 units outwards. For heights
            // of 130 to 290 that gives about 72 to 160 at the centre and 150 to 334 at the sides.
            float top = Kerb - ((lowest + (Scatter(plot, seed, 2) * (highest - lowest))) * rise);
            var front = new SKRect(left, top, left + width, Kerb);
            Box(front.Left, front.Top, front.Width, front.Height, wall);
            // Styles run from 0 to 5, and PaintRoof draws nothing for 4 and 5, so about a third of
            // the roofs stay flat.
            PaintRoof(front, wall, style: (int)(Scatter(plot, seed, 3) * 6));
            PaintWindows(front, (plot * 31) + seed, litShare, brightness);
        }
    }

    /// <summary>
    /// Each shape reaches one unit below the roof line, so that no antialiased seam shows between
    /// it and the wall.
    /// </summary>
    private void PaintRoof(SKRect front, SKColor wall, int style)
    {
        switch (style)
        {
            case 0:
                Box(front.Left + 8, front.Top - 12, front.Width - 16, 13, wall);
                Box(front.MidX - 1, front.Top - 40, 2, 30, wall);
                break;
            case 1:
                Polygon(wall, front.Left, front.Top + 1, front.MidX, front.Top - 20, front.Right, front.Top + 1);
                break;
            case 2:
                Box(front.Left + 7, front.Top - 9, 16, 10, wall);
                break;
            case 3:
                Polygon(wall, front.Left, front.Top + 1, front.Right, front.Top - 16, front.Right, front.Top + 1);
                break;
        }
    }

    private void PaintWindows(SKRect front, int seed, float litShare, byte brightness)
    {
        int columns = (int)((front.Width - 8) / 11);
        // Panes are 5 wide at a pitch of 11; the 3 added is half the gap of 6, which centres the
        // whole grid on the front.
        float left = front.MidX - (columns * 5.5f) + 3;
        // The test looks 7 units below the foot of the pane, so no window touches the ground. A
        // front 62 high gets three rows.
        for (int row = 0; front.Top + 24 + (row * 15) < front.Bottom; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                float roll = Scatter(seed, row + 7, column + 13);
                // One roll decides both questions, so a fifth of the lit panes are bluish. With a
                // share of 0.2, rolls below 0.04 are bluish, those up to 0.2 are lamplight and the
                // rest stay dark.
                SKColor light = roll < litShare / 5 ? new SKColor(0xFFA9D4FF) : Lamplight;
                SKColor pane = roll < litShare ? light.WithAlpha(brightness) : SKColors.White.WithAlpha(7);
                Box(left + (column * 11), front.Top + 10 + (row * 15), 5, 7, pane);
            }
        }
    }

    private void PaintBurningTower()
    {
        // Each puff is higher, wider, fainter and further to the right than the last, the drift
        // growing with the square of its number. Alpha falls from 170 to 40; past puff 17 it would
        // turn negative and no longer fit the byte.
        for (int puff = 0; puff < 14; puff++)
        {
            var centre = new SKPoint(Blaze.X + (puff * puff * 1.1f) + (Scatter(puff, 5) * 16), Blaze.Y - 40 - (puff * 19));
            Glow(centre, 44 + (puff * 7), new SKColor(0x56, 0x4C, 0x66, (byte)(170 - (puff * 10))));
        }

        Glow(Blaze, 230, new SKColor(0x78FF6A2A));
        // The tallest flame comes last, to stand in front of the two beside it. Each is three
        // nested shapes on one base, from the dark outside to the bright core.
        foreach ((float offset, float size) in new[] { (-26f, 46f), (24f, 56f), (-2f, 84f) })
        {
            PaintFlame(Blaze.X + offset, size, new SKColor(0xFFE8502A));
            PaintFlame(Blaze.X + offset, size * 0.68f, new SKColor(0xFFFF9430));
            PaintFlame(Blaze.X + offset, size * 0.36f, new SKColor(0xFFFFE08A));
        }

        var front = new SKRect(Blaze.X - 46, Blaze.Y, Blaze.X + 46, Kerb);
        Gradient(front, new(0xFF3A2236), new(0xFF191E38), new(0xFF151C34));
        Box(front.Left - 4, front.Top - 3, front.Width + 8, 6, new SKColor(0xFF2A1B2E));
        PaintWindows(front, seed: 5, litShare: 0.2f, brightness: 170);
        // Repaints the top three rows only. The shortened front keeps its top and middle, so the
        // new panes fall exactly on those of the first pass.
        PaintWindows(front with { Bottom = front.Top + 62 }, seed: 6, litShare: 0.85f, brightness: 255);
    }

    private void PaintFlame(float x, float size, SKColor colour)
    {
        // The outline is one unit high, with its base at y = 0 and its tip at y = -1, so the scale
        // is the flame's height in canvas units.
        using var flame = SKPath.ParseSvgPathData(
            "M-.26 0C-.42-.22-.3-.4-.2-.56C-.16-.48-.12-.45-.08-.44C-.12-.66 0-.86 .12-1C.1-.74 .5-.42 .26 0Z");
        canvas.Save();
        canvas.Translate(x, Blaze.Y);
        canvas.Scale(size);
        canvas.DrawPath(flame, Solid(colour));
        canvas.Restore();
    }

    private void PaintStreet()
    {
        Gradient(Band(Kerb, Height), new(0xFF182138), new(0xFF0A0F1C));
        Box(-halfWidth, Kerb, halfWidth * 2, 9, new SKColor(0xFF2A3550));
        for (int dash = (int)(-halfWidth / 90) - 1; dash <= halfWidth / 90; dash++)
            Box(dash * 90, Road + 17, 46, 3, new SKColor(0x50DDE6F5), 1.5f);

        // The offset of 275 puts lamps at -625 and -325, on either side of the station, which
        // spans -590 to -354.
        for (int lamp = (int)(-halfWidth / 300) - 1; lamp <= halfWidth / 300; lamp++)
        {
            float x = (lamp * 300) + 275;
            Glow(new SKPoint(x + 16, Kerb - 76), 60, Lamplight.WithAlpha(60));
            Box(x, Kerb - 80, 3, 82, new SKColor(0xFF3A4664));
            Box(x, Kerb - 82, 22, 3, new SKColor(0xFF3A4664), 1.5f);
            Box(x + 10, Kerb - 79, 12, 3, new SKColor(0xFFFFEBB0), 1.5f);
        }
    }

    private void PaintStation()
    {
        const float Left = -590, Top = Kerb - 112, Width = 236;
        var brick = new SKColor(0xFF5A2630);
        var trim = new SKColor(0xFF7C3640);
        // The clock tower runs two units into the main block, which is drawn later and hides the
        // joint.
        Box(Left + Width - 50, Top - 74, 44, 76, brick);
        Polygon(trim, Left + Width - 56, Top - 72, Left + Width - 28, Top - 98, Left + Width, Top - 72);
        Disc(Left + Width - 28, Top - 48, 12, new SKColor(0xFFFFEBB0));
        Box(Left + Width - 29, Top - 57, 2, 10, brick);
        Box(Left + Width - 29, Top - 49, 8, 2, brick);
        Box(Left, Top, Width, Kerb - Top, brick);
        Box(Left - 5, Top - 5, Width + 10, 9, trim, 2);
        // Three doors of 60 at a pitch of 72 leave 16 units free at both ends of the 236; another
        // bay needs a wider station.
        for (int bay = 0; bay < 3; bay++)
        {
            float x = Left + 16 + (bay * 72);
            Box(x + 6, Top + 14, 20, 14, Lamplight.WithAlpha(200), 2);
            Box(x + 34, Top + 14, 20, 14, Lamplight.WithAlpha((byte)(bay == 1 ? 50 : 200)), 2);
            Box(x - 3, Top + 41, 66, 71, trim, 3);
            Gradient(new SKRect(x, Top + 44, x + 60, Kerb), new(0xFFFFE6A3), new(0xFFE39A3C));
            // Eight slats of 8.5 fill the 68 units of the doorway, so the first bay is shut. The
            // others show two slats, as if rolled up, and throw light onto the street.
            for (int slat = 0; slat < (bay == 0 ? 8 : 2); slat++)
                Box(x, Top + 44 + (slat * 8.5f), 60, 7.5f, new SKColor(0xFFB5322C));
            if (bay > 0)
                Beam(new SKPoint(x + 30, Kerb), 30, new SKPoint(x + 50, Kerb + 70), 56, Lamplight.WithAlpha(70));
        }
    }

    private SKRect Band(float top, float bottom) => new(-halfWidth, top, halfWidth, bottom);

    private SKPaint Solid(SKColor colour)
    {
        // A shader would take precedence over the colour, so the one left by the last gradient has
        // to go.
        _paint.Shader = null;
        _paint.Color = colour;
        return _paint;
    }

    private SKPaint Shaded(SKShader shader)
    {
        // The paint's alpha also scales the shader's output, so a translucent colour left from an
        // earlier shape would dim the gradient.
        _paint.Color = SKColors.White;
        _paint.Shader = shader;
        // The paint holds its own reference to the native shader, so this one can be given up
        // before drawing.
        shader.Dispose();
        return _paint;
    }

    private void Box(float x, float y, float width, float height, SKColor colour, float radius = 0) =>
        canvas.DrawRoundRect(x, y, width, height, radius, radius, Solid(colour));

    private void Disc(float x, float y, float radius, SKColor colour) => canvas.DrawCircle(x, y, radius, Solid(colour));

    private void Polygon(SKColor colour, params float[] coordinates) => Polygon(Solid(colour), coordinates);

    private void Polygon(SKPaint paint, params float[] coordinates)
    {
        using var outline = new SKPathBuilder();
        // Coordinates are x, y pairs; an odd count throws, as the last chunk has no second
        // element.
        outline.AddPoly([.. coordinates.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))], close: true);
        using var path = outline.Detach();
        canvas.DrawPath(path, paint);
    }

    private void Gradient(SKRect area, params SKColor[] downwards) => canvas.DrawRect(
        area, Shaded(SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), downwards, SKShaderTileMode.Clamp)));

    private void Glow(SKPoint centre, float radius, SKColor colour) =>
        canvas.DrawCircle(centre, radius, Shaded(GlowShader(centre, radius, colour)));

    /// <summary>A light that is brightest at its centre and dies away softly.</summary>
    public static SKShader GlowShader(SKPoint centre, float radius, SKColor colour) => SKShader.CreateRadialGradient(
        centre, radius, [colour, colour.WithAlpha((byte)(colour.Alpha * 0.35f)), colour.WithAlpha(0)], [0, 0.4f, 1],
        SKShaderTileMode.Clamp);

    /// <summary>A cone of light that fades from its source; the two spreads are half-widths across its main direction.</summary>
    private void Beam(SKPoint from, float fromSpread, SKPoint to, float toSpread, SKColor colour)
    {
        (float x, float y) = Math.Abs(to.X - from.X) > Math.Abs(to.Y - from.Y) ? (0, 1) : (1, 0);
        // The corners go across the source and back across the far end, so the outline does not
        // cross itself. A station door at x gives x to x + 60 at the kerb and x + 106 to x - 6 at
        // the far end.
        Polygon(
            Shaded(SKShader.CreateLinearGradient(from, to, [colour, colour.WithAlpha(0)], SKShaderTileMode.Clamp)),
            from.X - (x * fromSpread), from.Y - (y * fromSpread), from.X + (x * fromSpread), from.Y + (y * fromSpread),
            to.X + (x * toSpread), to.Y + (y * toSpread), to.X - (x * toSpread), to.Y - (y * toSpread));
    }
}
