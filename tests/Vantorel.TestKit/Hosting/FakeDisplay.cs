using SkiaSharp;
using Vantorel.Engine.Platform;

namespace Vantorel.TestKit;

/// <summary>A display that only remembers what it was told. Set its size to resize the window.</summary>
public sealed class FakeDisplay : IDisplay
{
    public SKSizeI Size { get; set; }

    public float Dpi { get; set; } = 160;

    public CursorShape Cursor { get; private set; }

    public bool IsEnteringText { get; private set; }

    public bool IsKeptAwake { get; private set; }

    public void SetCursor(CursorShape shape) => Cursor = shape;

    public void StartTextEntry(SKRectI field) => IsEnteringText = true;

    public void StopTextEntry() => IsEnteringText = false;

    public void KeepAwake(bool awake) => IsKeptAwake = awake;
}
