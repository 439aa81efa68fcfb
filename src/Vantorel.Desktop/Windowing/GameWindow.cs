using SDL;
using SkiaSharp;
using Vantorel.Engine.Input;
using static SDL.SDL3;

namespace Vantorel.Desktop.Windowing;

/// <summary>The game's one window, with the pointer, keyboard and clipboard that come with it.</summary>
internal sealed unsafe class GameWindow : IDisplay, IClipboard, IFrameWindow, IDisposable
{
    public static readonly SKSizeI SmallestSize = new(720, 480);

    // At this density one canvas unit is one logical pixel.
    private const float DpiPerScale = 160;
    private const float UsualRefreshRate = 60;

    private readonly SDL_Window* _window;
    private readonly IPresenter _presenter;
    private readonly Dictionary<CursorShape, nint> _cursors = [];

    /// <param name="size">In logical pixels.</param>
    /// <exception cref="StartupException">
    /// There is no display to open a window on, or OpenGL was asked for by <see cref="OpenGlPresenter.Switch"/> and fails.
    /// </exception>
    public GameWindow(string title, SKSizeI size, ILogSink log)
    {
        StartVideo();

        // Where window sizes are in real pixels (Windows, X11), the user's scale is ours to apply.
        float scale = Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        SDL_Window* Create(SDL_WindowFlags flags) => SDL_CreateWindow(title, (int)(size.Width * scale), (int)(size.Height * scale),
            flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

        OpenGlPresenter.RequestFormat();
        _window = OpenGlPresenter.IsWorthTrying ? Create(SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        string refusal = "";
        IPresenter? accelerated = _window is null ? null : OpenGlPresenter.TryCreate(_window, out refusal);
        // Asked for, OpenGL is what is being tried out: falling back would hide that it fails.
        if (accelerated is null && OpenGlPresenter.IsForced)
        {
            throw new StartupException($"cannot draw with OpenGL, which {OpenGlPresenter.Switch}=1 asks for: "
                + (_window is null ? $"no window for it: {SDL_GetError()}" : refusal) + ".");
        }
        if (accelerated is null)
        {
            SDL_DestroyWindow(_window);
            _window = Create(0);
            if (_window is null)
                throw new StartupException($"cannot open a window: {SDL_GetError()}");
        }
        _presenter = accelerated ?? new SurfacePresenter(_window);

        SDL_SetWindowMinimumSize(_window, (int)(SmallestSize.Width * scale), (int)(SmallestSize.Height * scale));
        SDL_ShowWindow(_window);
        Measure();
        log.Write(LogLevel.Info, $"Drawing with {_presenter.Description}.", null);
    }

    public SKSizeI Size { get; private set; }

    public float Dpi { get; private set; }

    /// <summary>The time between two refreshes of the display that the window is on.</summary>
    public TimeSpan RefreshInterval { get; private set; }

    /// <inheritdoc cref="IPresenter.IsSynchronised"/>
    public bool IsSynchronised => _presenter.IsSynchronised;

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool CloseRequested { get; private set; }

    string IClipboard.Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    private float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>Hands over what the player did since the last call.</summary>
    public void PumpEvents(Action<InputEvent> feed)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT)
                CloseRequested = true;
            else if (InputTranslator.Translate(next, Size, PixelDensity) is { } input)
                feed(input);
            else if (next.Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST)
                Measure();
        }
    }

    public void Present(Action<SKSurface> draw) => _presenter.Present(Size, draw);

    public void SetCursor(CursorShape shape)
    {
        if (!_cursors.TryGetValue(shape, out nint cursor))
        {
            _cursors[shape] = cursor = (nint)SDL_CreateSystemCursor(shape switch
            {
                CursorShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                CursorShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
            });
        }
        SDL_SetCursor((SDL_Cursor*)cursor);
    }

    public void StartTextEntry(SKRectI field)
    {
        int Points(int pixels) => (int)(pixels / PixelDensity);
        var area = new SDL_Rect { x = Points(field.Left), y = Points(field.Top), w = Points(field.Width), h = Points(field.Height) };
        SDL_SetTextInputArea(_window, &area, 0);
        SDL_StartTextInput(_window);
    }

    public void StopTextEntry() => SDL_StopTextInput(_window);

    public void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void Dispose()
    {
        _presenter.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("there is no display to open a window on.");

        // Elsewhere SDL has no window surface of its own, and needs its renderer to show one.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        Size = new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        Dpi = DpiPerScale * SDL_GetWindowDisplayScale(_window);

        SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        RefreshInterval = TimeSpan.FromSeconds(1 / (mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate));
    }
}
