using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantorel.Desktop.Windowing;

/// <summary>Draws through OpenGL: on the graphics card, or on the processor where that is asked for.</summary>
internal sealed unsafe class OpenGlPresenter : IPresenter
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;
    private const int StencilBits = 8;

    /// <summary>
    /// The environment variable that, set to 1, takes OpenGL even where it is only emulated or no graphics device is seen,
    /// so that a machine with no graphics card runs this way of drawing too.
    /// </summary>
    public const string Switch = "VANTOREL_FORCE_OPENGL";

    // OpenGL emulated on the processor is several times slower than drawing into the window surface.
    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _context;
    // Of the window's framebuffer as it was made, which need not be what was asked for.
    private readonly int _stencilBits;
    private readonly int _samples;
    private SKSurface? _surface;
    private SKSizeI _size;

    private OpenGlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext context, string renderer)
    {
        _window = window;
        _gl = gl;
        _context = context;
        Description = $"OpenGL on {renderer}";
        IsSynchronised = SDL_GL_SetSwapInterval(1);
        _stencilBits = Attribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE);
        _samples = Attribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES);
    }

    public string Description { get; }

    public bool IsSynchronised { get; }

    /// <summary>Whether <see cref="Switch"/> asks for OpenGL.</summary>
    public static bool IsForced => Environment.GetEnvironmentVariable(Switch) == "1";

    /// <summary>False where there is no graphics device at all, which spares loading an emulator only to refuse it.</summary>
    public static bool IsWorthTrying =>
        IsForced || !OperatingSystem.IsLinux() || Array.Exists(["/dev/dri", "/dev/nvidiactl", "/dev/dxg"], Path.Exists);

    /// <summary>To be called before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when OpenGL fails, or is only emulated and not <see cref="IsForced"/>; then says why.</summary>
    public static OpenGlPresenter? TryCreate(SDL_Window* window, out string refusal)
    {
        SDL_GLContextState* gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            refusal = $"no OpenGL context: {SDL_GetError()}";
            return null;
        }

        string? renderer = RendererName();
        if (renderer is null)
            refusal = "OpenGL does not name its renderer";
        else if (!IsForced && Emulators.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)))
            refusal = $"OpenGL is only emulated, by {renderer}";
        else
        {
            using var functions = GRGlInterface.Create(FindFunction);
            if (functions is not null && GRContext.CreateGl(functions) is { } context)
            {
                refusal = "";
                return new OpenGlPresenter(window, gl, context, renderer);
            }
            refusal = $"Skia cannot draw with OpenGL on {renderer}";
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
            using var target = new GRBackendRenderTarget(size.Width, size.Height, _samples, _stencilBits, new GRGlFramebufferInfo(0, GlRgba8));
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

    private static int Attribute(SDL_GLAttr attribute)
    {
        int value;
        return SDL_GL_GetAttribute(attribute, &value) ? value : 0;
    }

    private static string? RendererName()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
    }
}
