/*
 * Presents a frame by letting Skia draw into memory that SDL owns, then updating the window.
 * Present asks for the window surface each time and draws into it directly if its format suits
 * Skia, or else into a staging surface that is blitted across. The Skia surface is kept between
 * frames and remade when the pixels it wraps move or change size.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantorel.Desktop.Windowing;

/// <summary>Draws on the processor, straight into the window's own pixels where their format allows it.</summary>
internal sealed unsafe class SurfacePresenter(SDL_Window* window) : IPresenter
{
    /// <summary>
    /// Has the byte order of Skia's Bgra8888 on little-endian machines, which is what Wrap relies
    /// on.
    /// </summary>
    private const SDL_PixelFormat SkiaFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    /// <summary>
    /// Address and size behind the current Skia surface, compared in Wrap to tell when it is out of
    /// date.
    /// </summary>
    private (nint Pixels, int Width, int Height) _wrapped;
    private SKSurface? _surface;
    private SDL_Surface* _staging;

    public string Description => "the window surface";

    public bool IsSynchronised => false;

    public void Present(SKSizeI size, Action<SKSurface> draw)
    {
        // The window gets a new surface after each resize, and may have none in between.
        SDL_Surface* screen = SDL_GetWindowSurface(window);
        if (screen is null)
            return;

        SDL_Surface* target = screen->format is SkiaFormat or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 ? screen : StagingFor(screen);
        if (target is null || Wrap(target) is not { } surface)
            return;

        draw(surface);
        // The blit converts to the window's format, and must come after drawing and before the
        // update.
        if (target != screen)
            SDL_BlitSurface(target, null, screen, null);
        SDL_UpdateWindowSurface(window);
    }

    /// <summary>
    /// The Skia surface goes first, as it may point into the staging pixels. The window surface
    /// belongs to the window and is not destroyed here.
    /// </summary>
    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_staging);
    }

    private SDL_Surface* StagingFor(SDL_Surface* screen)
    {
        // Staging must match the screen's size exactly, because the blit does not scale.
        if (_staging is null || (_staging->w, _staging->h) != (screen->w, screen->h))
        {
            SDL_DestroySurface(_staging);
            _staging = SDL_CreateSurface(screen->w, screen->h, SkiaFormat);
        }
        return _staging;
    }

    private SKSurface? Wrap(SDL_Surface* target)
    {
        if (_wrapped != (target->pixels, target->w, target->h))
        {
            _wrapped = (target->pixels, target->w, target->h);
            _surface?.Dispose();
            var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            _surface = SKSurface.Create(info, target->pixels, target->pitch);
        }
        return _surface;
    }
}
