using Engine.Hosting;
using Engine.Rendering;
using SDL;
using Vantor.Larkspur.Authoring;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The window with its OpenGL context. The screen inside it keeps its shape, between black bars if need be.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const string Title = "Larkspur";

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _handle;
    private int _swapInterval = -1;

    public Window((int Width, int Height)? size)
    {
        SDL_SetAppMetadata(Title, null, null);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display, SDL falls back to drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Larkspur needs a display, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        var (width, height) = size ?? FittedToDisplay();
        _handle = SDL_CreateWindow(Title, width, height, Flags);
        if (_handle is null || SDL_GL_CreateContext(_handle) is null)
            throw new StartupException($"Larkspur needs OpenGL 3.3, which this system does not offer ({SDL_GetError()}).");

        // A window is measured in points, of which a dense display has fewer than pixels.
        var density = SDL_GetWindowPixelDensity(_handle);
        if (size is null)
            (width, height) = ((int)(width * density), (int)(height * density));
        else if (density != 1)
            SDL_SetWindowSize(_handle, (int)(width / density), (int)(height / density));
        Screen = new(width, height, 96 * SDL_GetWindowDisplayScale(_handle));
        SetIcon(Icons.IceCream.Texture);
    }

    public ScreenInfo Screen { get; }

    /// <summary>The display's refreshes a second; 60 when it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        }
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Where the screen is in the window, in whole pixels from the bottom left.</summary>
    public Rect Viewport
    {
        get
        {
            var room = PixelSize;
            var size = Vector2.Round(ScreenSize * MathF.Min(room.X / Screen.Width, room.Y / Screen.Height));
            return new(Vector2.Truncate((room - size) / 2), size);
        }
    }

    private Vector2 ScreenSize => new(Screen.Width, Screen.Height);

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>The point of the screen under a position in points from the window's top left.</summary>
    public Vector2 PointsToScreen(float x, float y) => PixelsToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_handle));

    /// <summary>Whether the pointer is over this window, and over no other window that lies above it.</summary>
    public bool IsUnderPointer => SDL_GetMouseFocus() == _handle;

    /// <summary>The point of the screen under a position on the desktop, in points; none where the window is not.</summary>
    public Vector2? DesktopToScreen(float x, float y)
    {
        int left, top, width, height;
        SDL_GetWindowPosition(_handle, &left, &top);
        SDL_GetWindowSize(_handle, &width, &height);
        var (across, down) = (x - left, y - top);
        return across >= 0 && down >= 0 && across < width && down < height ? PointsToScreen(across, down) : null;
    }

    /// <summary>The point of the screen under a position in pixels from the window's top left.</summary>
    public Vector2 PixelsToScreen(Vector2 pixel) =>
        (pixel with { Y = PixelSize.Y - pixel.Y } - Viewport.Min) / Viewport.Size * ScreenSize;

    /// <summary>Shows what has been drawn, after waiting for that many refreshes of the display.</summary>
    public void Show(int swapInterval)
    {
        if (swapInterval != _swapInterval)
            SDL_GL_SetSwapInterval(_swapInterval = swapInterval);
        SDL_GL_SwapWindow(_handle);
    }

    public void Dispose()
    {
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    private static (int Width, int Height) FittedToDisplay()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? usable : new() { w = 1920, h = 1080 };
        var unit = (int)(0.9f * MathF.Min(room.w / 9f, room.h / 16f));
        return (9 * unit, 16 * unit);
    }

    private void SetIcon(Texture picture)
    {
        fixed (byte* pixels = picture.Pixels.ToArray())
        {
            var icon = SDL_CreateSurfaceFrom(
                picture.Width, picture.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, picture.Width * 4);
            SDL_FlipSurface(icon, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(_handle, icon);
            SDL_DestroySurface(icon);
        }
    }
}
