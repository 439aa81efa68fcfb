using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantorel.Desktop.Windowing;

/// <summary>Draws on the graphics card.</summary>
internal sealed unsafe class OpenGlPresenter : IPresenter
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;
    private const int StencilBits = 8;

    // OpenGL emulated on the processor is several times slower than drawing into the window surface.
    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _context;
    private SKSurface? _surface;
    private SKSizeI _size;

    private OpenGlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext context, string renderer)
    {
        _window = window;
        _gl = gl;
        _context = context;
        Description = $"OpenGL on {renderer}";
        IsSynchronised = SDL_GL_SetSwapInterval(1);
    }

    public string Description { get; }

    public bool IsSynchronised { get; }

    /// <summary>False where there is no graphics device at all, which spares loading an emulator only to refuse it.</summary>
    public static bool IsWorthTrying => !OperatingSystem.IsLinux() || Array.Exists(["/dev/dri", "/dev/nvidiactl", "/dev/dxg"], Path.Exists);

    /// <summary>To be called before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when OpenGL fails or is only emulated.</summary>
    public static OpenGlPresenter? TryCreate(SDL_Window* window)
    {
        SDL_GLContextState* gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        if (RendererName() is { } renderer && !Emulators.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)))
        {
            using var functions = GRGlInterface.Create(FindFunction);
            if (functions is not null && GRContext.CreateGl(functions) is { } context)
                return new OpenGlPresenter(window, gl, context, renderer);
        }
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Present(SKSizeI size, Action<SKSurface> draw)
    {
        if (size != _size)
        {
            _size = size;
            _surface?.Dispose();
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        if (_surface is null)
            return;

        draw(_surface);
        _context.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    // GLX hands out an address for any name, and Skia would call the EGL functions that it believes it has found.
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static string? RendererName()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
    }
}
