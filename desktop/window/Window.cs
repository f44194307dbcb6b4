using System.Drawing;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Halvorn.Desktop;

/// <summary>The native window and its OpenGL 3.3 context. It is hidden until it is shown.</summary>
public sealed unsafe class Window : IDisposable
{
    public const int SmallestSide = 100;

    /// <summary>What the program logs once the window shows a picture.</summary>
    public const string FirstFrameNote = "The first frame is on the screen.";

    // What software renderers call themselves.
    private static readonly string[] SoftwareDevices = ["llvmpipe", "softpipe", "software", "swiftshader"];

    private const float PortraitAspect = 828f / 1792f;
    private const float ShareOfDisplay = 0.92f;

    private readonly SDL_Window* _handle;
    private readonly SDL_GLContextState* _context;

    /// <param name="size">Null for a portrait window that fits the display.</param>
    /// <param name="isOffScreen">True if it will never be shown, so that any video driver will do.</param>
    /// <param name="sharing">A window whose context shares its textures and buffers with this one's.</param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public Window(Size? size, bool isOffScreen = false, Window? sharing = null)
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetAppMetadata("Halvorn", App.Version, "halvorn");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left alone, SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!isOffScreen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"))
        {
            throw new DisplayException("Halvorn needs a display to open its window on, and found none.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var (width, height) = size is { } given ? (given.Width, given.Height) : SizeForDisplay();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _handle = SDL_CreateWindow("Halvorn", width, height, flags);
        sharing?.MakeCurrent();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, sharing is null ? 0 : 1);
        _context = _handle is null ? null : SDL_GL_CreateContext(_handle);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        if (_context is null)
        {
            var reason = SDL_GetError()?.TrimEnd('.');
            Dispose();
            throw new DisplayException($"Halvorn needs OpenGL 3.3, which this display does not offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(_handle, SmallestSide, SmallestSide);
        ShowIcon();
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }
    public string DeviceName => Gl.GetStringS(StringName.Renderer);

    /// <summary>Whether OpenGL is drawn by the processor, as where there is no driver for a graphics card.</summary>
    public bool IsSoftware => SoftwareDevices.Any(name => DeviceName.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Where the game's picture lies in the window.</summary>
    public PixelRect Picture => PixelRect.PictureIn(PixelSize.Width, PixelSize.Height);

    public Size PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            return new Size(width, height);
        }
    }

    /// <summary>Pixels to a unit of the window's own coordinates; above 1 on dense displays.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_handle);

    /// <summary>Whether <see cref="Present"/> should wait for the display's next refresh.</summary>
    public void SyncWithDisplay(bool isOn) => SDL_GL_SetSwapInterval(isOn ? 1 : 0);

    public void Show() => SDL_ShowWindow(_handle);

    /// <summary>Makes this window's context the calling thread's.</summary>
    public void MakeCurrent()
    {
        if (!SDL_GL_MakeCurrent(_handle, _context))
        {
            throw new InvalidOperationException($"The window's OpenGL context cannot be made current: {SDL_GetError()}");
        }
    }

    /// <summary>Lets go of the calling thread's context, so that another thread may take it.</summary>
    public void Release() => SDL_GL_MakeCurrent(_handle, null);

    public void Present() => SDL_GL_SwapWindow(_handle);

    public void Dispose()
    {
        if (_context is not null)
        {
            SDL_GL_DestroyContext(_context);
        }

        SDL_DestroyWindow(_handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private void ShowIcon()
    {
        // On Windows the window library gives its windows the program's own icon, which holds a picture for each size
        // that the title bar and the task switcher ask for. One large picture in its place is scaled down badly.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var file = typeof(Window).Assembly.GetManifestResourceStream(IconFiles.Window)!;
        using var codec = SKCodec.Create(file);
        using var icon = SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul));
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        _ = SDL_SetWindowIcon(_handle, surface);
        SDL_DestroySurface(surface);
    }

    private static (int Width, int Height) SizeForDisplay()
    {
        SDL_Rect usable;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? usable.h * ShareOfDisplay : 900f;
        return (Maths.Round(height * PortraitAspect), Maths.Round(height));
    }
}
