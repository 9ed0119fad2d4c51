using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Rollhome.Desktop;

/// <summary>The game's window. It keeps <see cref="Display"/> at its own size, feeds the input and shows frames.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfScreen = 0.85f;
    private const string NoDisplay = "Rollhome needs a display to open its window on, and found none.";

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly InputFeed input;
    private Vector2 unitsAcross;
    private Vector2 pixelsAcross;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        input = new InputFeed(this);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Drawing.Device = Renderer = new GlRenderer(Gl);
        Measure();
    }

    public GL Gl { get; }
    public GlRenderer Renderer { get; }
    public bool IsMinimised { get; private set; }

    /// <summary>Opens the window, by default nearly as tall as the screen.</summary>
    /// <param name="waitsForScreen">Whether presenting a frame waits for the screen's next refresh.</param>
    /// <exception cref="StartupException">There is no display, or it has no OpenGL 4.1.</exception>
    public static GameWindow Open(WindowSize? size = null, bool waitsForScreen = true)
    {
        // Before the driver's first texture.
        NativeHeap.ReturnLargeBlocks();
        SDL_SetHint(SDL_HINT_APP_NAME, "Rollhome"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        string? drivers = VideoDrivers.For(Environment.GetEnvironmentVariable);
        if (drivers == "")
            throw new StartupException(NoDisplay);
        if (drivers is not null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        // With no display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException(NoDisplay);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 4);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        (int width, int height) = size ?? FitToScreen();
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        SDL_Window* window = SDL_CreateWindow("Rollhome"u8, width, height, Flags);
        SDL_GLContextState* context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartupException(
                $"Rollhome needs OpenGL 4.1, which this display does not offer ({SDL_GetError()})."
            );

        SDL_SetWindowMinimumSize(window, WindowSize.Smallest, WindowSize.Smallest);
        SDL_GL_SetSwapInterval(waitsForScreen ? 1 : 0);
        return new GameWindow(window, context);
    }

    /// <summary>Hands what the player did to the engine; false once the window has been closed.</summary>
    public bool PumpEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    return false;
                case SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    Measure();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    IsMinimised = happened.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                    Presentation.WindowChanged();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    Runtime.SetFocused(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                default:
                    input.Take(happened);
                    break;
            }
        }
        return true;
    }

    /// <summary>Draws the frame that the engine has just run, without showing it yet.</summary>
    public void Draw() => Renderer.DrawFrame();

    /// <summary>Shows the frame that has been drawn; one that keeps the last picture leaves the window as it is.</summary>
    public void Present()
    {
        bool isShown = !Renderer.KeepsLastPicture;
        if (isShown)
            SDL_GL_SwapWindow(window);
        Renderer.Presented(isShown);
    }

    /// <summary>Waits until the drawing is really done, for measuring.</summary>
    public void Finish() => Gl.Finish();

    /// <summary>Draws the current frame and gives its pixels.</summary>
    public Texture Capture()
    {
        Renderer.DrawFrame(mayKeepLast: false);
        return Renderer.ReadFrame();
    }

    /// <summary>Draws the current frame and writes it as a PNG file.</summary>
    public void SaveScreenshot(string file) => File.WriteAllBytes(file, Png.Encode(Capture()));

    public void Dispose()
    {
        Drawing.Device = null;
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    internal void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            SDL_Surface* surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                icon.Width * 4
            );
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    internal void SetTextEntry(bool isTyping) => _ = isTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

    /// <summary>The display point under a point given in the window's units from its top left.</summary>
    internal Vector2 ToDisplay(float x, float y) => FractionToDisplay(new Vector2(x, y) / unitsAcross);

    internal Vector2 FractionToDisplay(Vector2 fraction)
    {
        Vector2 pixel = fraction * pixelsAcross;
        return new Vector2(pixel.X - Renderer.Picture.X, pixelsAcross.Y - pixel.Y - Renderer.Picture.Y);
    }

    private static WindowSize FitToScreen()
    {
        SDL_Rect screen;
        int height = SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &screen) ? (int)(screen.h * ShareOfScreen) : 960;
        return new WindowSize(height / 16 * 9, height / 16 * 16);
    }

    private void Measure()
    {
        int width,
            height;
        SDL_GetWindowSize(window, &width, &height);
        unitsAcross = new Vector2(width, height);
        SDL_GetWindowSizeInPixels(window, &width, &height);
        pixelsAcross = new Vector2(width, height);
        Renderer.Window = (width, height);
        Renderer.Picture = Letterbox.Within(width, height);
        Presentation.WindowChanged();
        Display.Resize(Renderer.Picture.Width, Renderer.Picture.Height);
    }
}
