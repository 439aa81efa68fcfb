namespace Vantorel.Engine.Ui;

/// <summary>How a stretch of text is set. Without an <paramref name="Ink"/> it takes the colour of its element.</summary>
internal readonly record struct TextStyle(Font Font, float Size, SKColor? Ink = null);
