/*
 * Turns a tile's zoom, x and y into a PNG picture of the town. Png makes the bitmap, the
 * constructor works out which part of the plan the tile covers, and Paint lays down ground, plots,
 * rivers, streets and avenues in that order, each over the last. Shapes are given in plan columns
 * and rows, and Pixel converts them at the end. Houses and trees follow from their block's
 * coordinates, not the tile's, so that a block cut by a tile's edge matches on both sides. The
 * steps share one paint object, which each sets before drawing.
 */
using SkiaSharp;

namespace Vantorel.Sandbox.Town;

/// <summary>Draws one map tile of the <see cref="TownPlan"/>, leaving out what is too small to see at its zoom.</summary>
internal sealed class TilePainter
{
    public const int Size = 256;

    /// <summary>
    /// The equator's length in Web Mercator, about 40,075 km: the side of the square that the
    /// single tile of zoom 0 shows.
    /// </summary>
    private const double WorldSize = 2 * Math.PI * 6_378_137;

    // The side of a block in pixels from which each detail is drawn.
    private const double HousesFrom = 40;
    private const double StreetsFrom = 10;
    private const double RiversFrom = 0.6;

    private static readonly SKColor Land = new(0xFFF1EEE7);
    private static readonly SKColor BuiltUp = new(0xFFE9E4DB);
    private static readonly SKColor[] Roofs = [new(0xFFE0D9CF), new(0xFFE3DDD4), new(0xFFDBD3C8)];
    private static readonly SKColor Park = new(0xFFC9E3B7);
    private static readonly SKColor Tree = new(0xFFB5D7A0);
    private static readonly SKColor Meadow = new(0xFFDDEBCF);
    private static readonly SKColor Water = new(0xFFA9D1EA);
    private static readonly (SKColor Fill, SKColor Edge) Street = (SKColors.White, new(0xFFD8D1C6));
    private static readonly (SKColor Fill, SKColor Edge) Avenue = (new(0xFFFBE3A3), new(0xFFE2BE6E));

    private readonly SKCanvas _canvas;
    private readonly SKPaint _paint;
    private readonly Point _topLeft;
    private readonly double _metresPerPixel;
    private readonly double _blockPixels;
    private readonly PlanPoint _least;
    private readonly PlanPoint _most;

    private TilePainter(SKCanvas canvas, SKPaint paint, int zoom, int x, int y)
    {
        double side = WorldSize / (1 << zoom);
        _canvas = canvas;
        _paint = paint;
        // Tiles are counted from the north-west corner, while world y grows to the north, hence
        // the subtraction. At zoom 1, tile (1, 0) starts at x = 0 and y = WorldSize / 2.
        _topLeft = new Point((x * side) - (WorldSize / 2), (WorldSize / 2) - (y * side));
        _metresPerPixel = side / Size;
        _blockPixels = TownPlan.BlockSize / _metresPerPixel;

        // The plan leans, so the tile covers more of it than its own side; a wide road may also reach in from outside.
        PlanPoint centre = TownPlan.ToPlan(new Point(_topLeft.X + (side / 2), _topLeft.Y - (side / 2)));
        // From its centre to a corner a square measures 0.71 of its side, so 0.8 covers the tile
        // at any angle with some to spare.
        double reach = (0.8 * side / TownPlan.BlockSize) + 1;
        _least = new PlanPoint(centre.Column - reach, centre.Row - reach);
        _most = new PlanPoint(centre.Column + reach, centre.Row + reach);
    }

    public static byte[] Png(int zoom, int x, int y)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        new TilePainter(canvas, paint, zoom, x, y).Paint();

        using SKPixmap pixels = bitmap.PeekPixels();
        using SKData? png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return png?.ToArray() ?? throw new InvalidOperationException("A tile could not be encoded.");
    }

    private void Paint()
    {
        _canvas.Clear(_blockPixels >= HousesFrom ? Land : BuiltUp);

        // Seen from afar, a square of several blocks stands for a block, and only the greater avenues remain.
        int span = 1;
        // Blocks of 12 pixels keep a span of 1; blocks of 3 pixels are merged until a square
        // measures at least 10. The loop ends only because AvenueSpacing is greater than 1.
        while (span * _blockPixels < StreetsFrom)
            span *= TownPlan.AvenueSpacing;

        foreach (int row in Rows(span))
        {
            foreach (int column in Columns(span))
                PaintBlock(column, row, span);
        }
        // Drawn before the roads, so that an avenue passes over the water as a bridge.
        if (_blockPixels >= RiversFrom)
            PaintRivers();
        PaintRoads(span, Street, Math.Max(1.2, _blockPixels * 0.075));
        PaintRoads(span * TownPlan.AvenueSpacing, Avenue, Math.Max(2.4, _blockPixels * 0.13));
    }

    private void PaintBlock(int column, int row, int span)
    {
        bool isPark = TownPlan.Chance(column, row, span) < (span == 1 ? 0.08 : 0.16);
        // The middle of the block decides. Merged squares are not tested, and the river is simply
        // painted over them.
        if (span == 1 && TownPlan.IsInValley(row + 0.5))
            return;

        if (isPark)
        {
            FillPlot(span == 1 ? Park : Meadow, column + (0.08 * span), row + (0.08 * span), 0.84 * span, 0.84 * span);
            // Blocks this large are never merged, as HousesFrom exceeds StreetsFrom, so trees and
            // houses can take the span to be 1.
            if (_blockPixels >= HousesFrom)
                PaintTrees(column, row);
        }
        else if (_blockPixels >= HousesFrom)
        {
            PaintHouses(column, row);
        }
    }

    private void PaintHouses(int column, int row)
    {
        // Each draw takes the next salt, so the order of the calls fixes the town's look: one more
        // draw changes all that follow it in the block. Nine lots use at most 2 + 9 * 4 = 38
        // salts, 100 to 137, clear of the trees' 200 to 223.
        int salt = 100;
        double Next() => TownPlan.Chance(column, row, salt++);

        int across = Next() < 0.55 ? 3 : 2;
        int down = Next() < 0.55 ? 3 : 2;
        double lotWidth = 0.8 / across;
        double lotHeight = 0.8 / down;
        for (int lot = 0; lot < across * down; lot++)
        {
            // A house fills 0.62 to 0.88 of its lot each way and stands in the middle. With three
            // lots across, a draw of 0.5 gives 0.267 * 0.75 = 0.2 of a block, and a gap of 0.033
            // on either side.
            double width = lotWidth * (0.62 + (0.26 * Next()));
            double height = lotHeight * (0.62 + (0.26 * Next()));
            double west = column + 0.1 + (lot % across * lotWidth) + ((lotWidth - width) / 2);
            double south = row + 0.1 + (lot / across * lotHeight) + ((lotHeight - height) / 2);
            // Up to 0.12 the lot stays bare, up to 0.17 it is green, and above that it gets a
            // roof.
            double use = Next();
            if (use > 0.12)
                FillPlot(use > 0.17 ? Roofs[(int)(Next() * Roofs.Length)] : Meadow, west, south, width, height);
        }
    }

    private void PaintTrees(int column, int row)
    {
        _paint.Style = SKPaintStyle.Fill;
        _paint.Color = Tree;
        // Twelve trees, each with one salt for its column and the next for its row.
        for (int salt = 200; salt < 224; salt += 2)
        {
            SKPoint trunk = Pixel(
                column + 0.18 + (0.64 * TownPlan.Chance(column, row, salt)),
                row + 0.18 + (0.64 * TownPlan.Chance(column, row, salt + 1)));
            _canvas.DrawCircle(trunk, (float)(_blockPixels * 0.045), _paint);
        }
    }

    private void PaintRivers()
    {
        // The nearest river may lie south of the area. The banks reach 0.88 of a block to either
        // side, so a river just beyond the northern end counts too.
        for (int river = TownPlan.NearestRiver(_least.Row); river <= _most.Row + 1; river += TownPlan.RiverSpacing)
        {
            IEnumerable<double> columns = Samples(_least.Column, _most.Column);
            Stroke(Meadow, _blockPixels * 1.76, columns.Select(column => Pixel(column, river)));
            // The water strays at most 0.3 + 0.14 = 0.44 of a block from its row. With half its
            // width, 0.31, that makes 0.75, within the banks' 0.88 unless the minimum width
            // applies.
            Stroke(Water, Math.Max(1.5, _blockPixels * 0.62),
                columns.Select(column => Pixel(column, river + (0.3 * Math.Sin(column / 1.9)) + (0.14 * Math.Sin(column / 0.83)))));
        }
    }

    /// <summary>
    /// The edge is a wider line under the fill, showing 0.8 pixels on each side; roads thinner than
    /// 2 pixels go without.
    /// </summary>
    private void PaintRoads(int spacing, (SKColor Fill, SKColor Edge) colours, double width)
    {
        List<SKPoint[]> roads = [];
        foreach (int row in Rows(spacing).Where(row => !TownPlan.IsRiver(row)))
            roads.Add([.. Samples(_least.Column, _most.Column).Select(column => Pixel(column, row))]);
        foreach (int column in Columns(spacing))
        {
            foreach ((double south, double north) in Stretches(column))
                roads.Add([.. Samples(south, north).Select(row => Pixel(column, row))]);
        }

        // All the edges first, so that crossings stay open.
        if (width >= 2)
            roads.ForEach(road => Stroke(colours.Edge, width + 1.6, road));
        roads.ForEach(road => Stroke(colours.Fill, width, road));
    }

    /// <summary>The rows that a north-south road covers: an avenue bridges the rivers, a street ends at their quays.</summary>
    private IEnumerable<(double South, double North)> Stretches(int column)
    {
        if (TownPlan.IsAvenue(column))
            return [(_least.Row, _most.Row)];

        int river = TownPlan.NearestRiver((_least.Row + _most.Row) / 2);
        // Four stretches, from two spacings south of this river to two north of it. Each stops one
        // row short of the rivers at its ends, and those outside the area come out empty and are
        // dropped.
        return Enumerable.Range(-2, 4)
            .Select(index => river + (index * TownPlan.RiverSpacing))
            .Select(bank => (South: Math.Max(bank + 1, _least.Row), North: Math.Min(bank + TownPlan.RiverSpacing - 1, _most.Row)))
            .Where(stretch => stretch.South < stretch.North);
    }

    /// <summary>Steps of some pixels. They are multiples of one length, so that neighbouring tiles draw the same curve.</summary>
    private IEnumerable<double> Samples(double from, double to)
    {
        // With blocks of 40 pixels the step is 0.2, so a line from 3.07 runs through 3.07, 3.2,
        // 3.4 and so on.
        double step = 8 / _blockPixels;
        yield return from;
        for (double index = Math.Floor(from / step) + 1; index * step < to; index++)
            yield return index * step;
        yield return to;
    }

    private IEnumerable<int> Rows(int spacing) => Multiples(spacing, _least.Row, _most.Row);

    private IEnumerable<int> Columns(int spacing) => Multiples(spacing, _least.Column, _most.Column);

    /// <summary>
    /// Starts at or before the lower bound, so that a block that begins outside the area is still
    /// painted: spacing 5 from 12.3 to 21 gives 10, 15 and 20. Floor keeps this true for negative
    /// rows.
    /// </summary>
    private static IEnumerable<int> Multiples(int spacing, double from, double to)
    {
        for (int line = (int)Math.Floor(from / spacing) * spacing; line <= to; line += spacing)
            yield return line;
    }

    private void FillPlot(SKColor colour, double west, double south, double width, double height)
    {
        _paint.Style = SKPaintStyle.Fill;
        _paint.Color = colour;
        DrawPolygon(
            [Pixel(west, south), Pixel(west + width, south), Pixel(west + width, south + height), Pixel(west, south + height)],
            close: true);
    }

    /// <summary>
    /// The width is in pixels, unlike the plan units of FillPlot.
    /// </summary>
    private void Stroke(SKColor colour, double width, IEnumerable<SKPoint> points)
    {
        _paint.Style = SKPaintStyle.Stroke;
        _paint.StrokeWidth = (float)width;
        _paint.Color = colour;
        DrawPolygon([.. points], close: false);
    }

    private void DrawPolygon(SKPoint[] points, bool close)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, close);
        using SKPath path = builder.Detach();
        _canvas.DrawPath(path, _paint);
    }

    private SKPoint Pixel(double column, double row)
    {
        Point point = TownPlan.ToWorld(new PlanPoint(column, row));
        // The corner is subtracted in double precision before the cast: a float near 20 million
        // metres moves in steps of 2, which is many pixels at a high zoom. Pixel rows grow
        // downwards, so y is reversed.
        return new SKPoint((float)((point.X - _topLeft.X) / _metresPerPixel), (float)((_topLeft.Y - point.Y) / _metresPerPixel));
    }
}
