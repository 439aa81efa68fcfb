namespace Vantorel.Engine.Rendering;

/// <summary>A colour treatment of pictures, applied once when they are rasterised.</summary>
public sealed class Material(string name, SKColorFilter? filter = null)
{
    public string Name { get; } = name;

    internal SKColorFilter? Filter { get; } = filter;

    /// <summary>Mixes every colour with <paramref name="color"/>, by an <paramref name="amount"/> from 0 to 1.</summary>
    public static Material Wash(string name, SKColor color, float amount) =>
        new(name, SKColorFilter.CreateBlendMode(color.WithOpacity(amount), SKBlendMode.SrcATop));
}
