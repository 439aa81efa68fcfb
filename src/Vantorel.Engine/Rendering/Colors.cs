namespace Vantorel.Engine.Rendering;

/// <summary>Arithmetic on colours, with components from 0 to 1.</summary>
public static class Colors
{
    public static SKColor Rgba(float red, float green, float blue, float alpha = 1) =>
        new(ToByte(red), ToByte(green), ToByte(blue), ToByte(alpha));

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static SKColor Hex(uint rgb) => new(0xFF000000 | rgb);

    public static SKColor WithOpacity(this SKColor color, float opacity) => color.WithAlpha(ToByte(opacity));

    /// <summary>Multiplies the colour's opacity.</summary>
    public static SKColor Faded(this SKColor color, float factor) => color.WithOpacity(color.Alpha / 255f * factor);

    /// <summary>Goes <paramref name="amount"/> of the way to another colour.</summary>
    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        byte Channel(byte a, byte b) => ToByte(float.Lerp(a, b, amount) / 255);
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue),
            Channel(from.Alpha, to.Alpha));
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);

    /// <summary>The opaque mean of some colours; none if there are none.</summary>
    public static SKColor? Average(IEnumerable<SKColor> colors)
    {
        var (red, green, blue, count) = (0, 0, 0, 0);
        foreach (var color in colors)
            (red, green, blue, count) = (red + color.Red, green + color.Green, blue + color.Blue, count + 1);
        return count == 0 ? null : new SKColor((byte)(red / count), (byte)(green / count), (byte)(blue / count));
    }
}
