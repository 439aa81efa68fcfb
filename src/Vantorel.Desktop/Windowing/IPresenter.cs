using SkiaSharp;

namespace Vantorel.Desktop.Windowing;

/// <summary>A way of getting a drawn frame onto the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>For the log.</summary>
    string Description { get; }

    /// <summary>Whether <see cref="Present"/> returns in step with the display's refresh.</summary>
    bool IsSynchronised { get; }

    void Present(SKSizeI size, Action<SKSurface> draw);
}
