namespace Vantorel.Engine.Platform;

public enum CursorShape { Arrow, Hand, Text }

/// <summary>The surface that the game is shown on, and the input aids that come with it.</summary>
public interface IDisplay
{
    /// <summary>In pixels. It may change between frames.</summary>
    SKSizeI Size { get; }

    /// <summary>Pixels per inch; 0 when unknown.</summary>
    float Dpi { get; }

    void SetCursor(CursorShape shape);

    /// <summary>Turns text events on, for a field that covers these pixels.</summary>
    void StartTextEntry(SKRectI field);

    void StopTextEntry();

    /// <summary>Keeps the screen from going to sleep, or lets it again.</summary>
    void KeepAwake(bool awake);
}
