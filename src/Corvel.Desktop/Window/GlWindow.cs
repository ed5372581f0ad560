using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Corvel.Desktop;

/// <summary>A window with an OpenGL 3.3 context. The game's display is the part of it inside the letterbox.</summary>
internal sealed unsafe class GlWindow : IDisplay, IDisposable
{
    private const string Title = "Corvel";
    private const int SmallestWidth = 180;
    private const int SmallestHeight = 320;

    /// <summary>The share of the desktop's height that a new window takes.</summary>
    private const float DesktopShare = 0.9f;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;

    private GlWindow(PixelSize? size, SDL_WindowFlags flags)
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetAppMetadata(Title, typeof(GlWindow).Assembly.GetName().Version!.ToString(3), "corvel");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw Failure("there is no display to open a window on");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var (width, height) = size ?? FitToDesktop();
        handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null) throw Failure("OpenGL 3.3 is not available");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        int depthBits = 0, stencilBits = 0;
        HasDepth = SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, &depthBits)
            && SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &stencilBits) && depthBits >= 16 && stencilBits >= 8;
        SDL_SetWindowMinimumSize(handle, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        Measure();
    }

    public GL Gl { get; }

    /// <summary>Whether what the window shows has depth and stencil of its own, which a scene can be drawn with.</summary>
    public bool HasDepth { get; }
    public Letterbox Letterbox { get; private set; }
    public Vector2 Size => Letterbox.Area.Size;
    public string RendererName => Gl.GetStringS(StringName.Renderer);

    /// <param name="size">Without one, the window is as tall as fits the desktop.</param>
    public static GlWindow Open(PixelSize? size)
    {
        // Left to itself SDL falls back on drivers that show nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        return new GlWindow(size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    public static GlWindow OpenHidden()
    {
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        return new GlWindow(new PixelSize(SmallestWidth, SmallestHeight), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Reads the window's size again.</summary>
    public void Measure()
    {
        int width, height, pixelWidth, pixelHeight;
        SDL_GetWindowSize(handle, &width, &height);
        SDL_GetWindowSizeInPixels(handle, &pixelWidth, &pixelHeight);
        Letterbox = new Letterbox(new Vector2(width, height), new Vector2(pixelWidth, pixelHeight));
    }

    public void Present() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        if (context is not null) SDL_GL_DestroyContext(context);
        if (handle is not null) SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static PixelSize FitToDesktop()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)) return PixelSize.Usual;
        int sixteenth = (int)(Math.Min(desktop.h / 16f, desktop.w / 9f) * DesktopShare);
        return new PixelSize(sixteenth * 9, sixteenth * 16);
    }

    private StartFailure Failure(string what)
    {
        var failure = new StartFailure($"{what} ({SDL_GetError()})");
        Dispose();
        return failure;
    }
}
