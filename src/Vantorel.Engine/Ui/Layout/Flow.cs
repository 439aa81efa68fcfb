namespace Vantorel.Engine.Ui;

/// <summary>How an element places its children.</summary>
public enum Flow
{
    /// <summary>Each by its own anchor.</summary>
    Free,
    Row,
    Column,

    /// <summary>In cells of equal width, line after line.</summary>
    Grid,
}

/// <summary>A place along an axis. As a stack's justification, stretching spreads the spare room between the children.</summary>
public enum Align { Start, Center, End, Stretch }

internal static class AlignExtensions
{
    /// <summary>How much of the spare room comes before the content.</summary>
    public static float Lead(this Align align, float spare) => align switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };
}
