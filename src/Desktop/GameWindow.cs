/*
 * Opens the SDL window, chooses how to draw into it and composes each frame. The constructor tries
 * OpenGL first and falls back to a second window with a raster target. Draw gets a canvas of the
 * current pixel size from the target, places the picture by Letterbox, and lets Surround and
 * Renderer fill it before the target shows it; ToScreen uses the same letterbox for pointer
 * positions. Dispose ends with SDL_Quit, so other users of SDL, such as the speaker, must be
 * disposed earlier.
 */
using SkiaSharp;

namespace Desktop;

/// <summary>The native window, which shows the game letterboxed at the display's real pixel density.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Pipwood Pop";
    private const string IconAddress = "LoadingAtlas/icon";

    /// <summary>Leaves room for the title bar.</summary>
    private const float ShareOfDisplay = 0.92f;

    private const float SmallestScale = 0.25f;

    /// <summary>The art is rasterised anew only once a resize has come to rest for this many frames.</summary>
    private const int SettlingFrames = 12;

    /// <summary>
    /// XDG_RUNTIME_DIR counts too, because a Wayland client can find the default socket there
    /// without WAYLAND_DISPLAY.
    /// </summary>
    private static readonly string[] DisplayVariables = ["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR"];

    private readonly SDL_Window* window;
    private readonly IFrameTarget target;
    private readonly Renderer renderer = new();
    private readonly Surround surround = new();
    private readonly WarmUp warmUp = new();
    private SKSizeI lastPixelSize;
    private int framesAtThisSize;

    /// <exception cref="HostException">There is no display.</exception>
    public GameWindow()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "game.pipwood.pop");
        // Keeps SDL from installing its own handlers for SIGINT and SIGTERM, which GameLoop
        // registers for itself.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also reaches the game, instead of being
        // swallowed.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The order matters: the environment is checked before SDL searches for a display, and the
        // current driver is known only after the video subsystem has started.
        if (HasNowhereToLook() || !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || IsBlindFallback())
            throw new HostException($"{Title} needs a display, and there is none.");

        GlTarget.RequestFormat();
        // This may be null; TryCreate answers null for it, so a window that fails to open takes
        // the same fallback as a missing context.
        window = Open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (GlTarget.TryCreate(window) is { } graphicsCard)
        {
            target = graphicsCard;
        }
        else
        {
            Log.Warning($"Drawing without OpenGL: {SDL_GetError()}");
            SDL_DestroyWindow(window);
            // Without this hint SDL may itself use graphics acceleration for the window surface
            // that RasterTarget writes to.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = Open(0);
            if (window is null)
                throw new HostException($"Cannot open a window: {SDL_GetError()}");
            target = new RasterTarget(window);
        }

        SDL_SetWindowMinimumSize(window, (int)(Screen.Size.X * SmallestScale), (int)(Screen.Size.Y * SmallestScale));
        SetIcon();
        // Open creates the window hidden, so it appears only now, with its target chosen and its
        // icon set.
        SDL_ShowWindow(window);
        (Screen.Density, Screen.IsWatched) = (Fit(PixelSize).Scale, true);
    }

    /// <summary>
    /// Asked of SDL at each use, so a resize or a move to a display of another density takes effect
    /// without an event.
    /// </summary>
    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>From the window's coordinates, in which pointer events come, to design pixels.</summary>
    public Vector2 ToScreen(float x, float y) => Fit(PixelSize).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public void Draw()
    {
        // Read once, so that the letterbox, the canvas and the bars of this frame agree.
        SKSizeI size = PixelSize;
        Letterbox box = Fit(size);
        (framesAtThisSize, lastPixelSize) = (size == lastPixelSize ? framesAtThisSize + 1 : 0, size);
        // An empty size must not reach the target, nor its scale of zero the drawing below.
        if (size.IsEmpty || target.Begin(size) is not { } canvas)
            return;

        // Equality sets the density once per rest: the first frame at a new size counts 0, so this
        // holds on the thirteenth. The picture's rectangle follows the new scale at once.
        if (framesAtThisSize == SettlingFrames)
            Screen.Density = box.Scale;
        var picture = SKRect.Create(box.Corner.X, box.Corner.Y, Screen.Size.X * box.Scale, Screen.Size.Y * box.Scale);
        // DrawBehind clears the whole canvas, so it comes first. TakeFrom copies the finished
        // picture, so it comes after the renderer but before Show, which gives the back buffer
        // away.
        surround.DrawBehind(canvas, size, picture);
        renderer.Draw(canvas, picture);
        surround.TakeFrom(canvas, size, picture);
        target.Show();
        warmUp.Advance();
    }

    /// <summary>While text is collected, the system may show an on-screen keyboard or its input method.</summary>
    public void CollectText(bool wanted)
    {
        // GameLoop calls this every turn; only a change of state is passed on to SDL.
        if (wanted != SDL_TextInputActive(window))
            _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Alert(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, window);

    public void Dispose()
    {
        // Surround's kept image may live on the graphics card, so it goes before the target that
        // owns the context, and the target goes before its window.
        renderer.Dispose();
        surround.Dispose();
        target.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Asked to search all the same, the Wayland library prints complaints of its own.</summary>
    private static bool HasNowhereToLook() =>
        OperatingSystem.IsLinux()
        && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null
        && DisplayVariables.All(name => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)));

    /// <summary>Without a display SDL settles for a driver that shows nothing, unless it was told which one to use.</summary>
    private static bool IsBlindFallback() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;

    private static Letterbox Fit(SKSizeI size) => Letterbox.Within(new(size.Width, size.Height));

    private static SDL_Window* Open(SDL_WindowFlags drawing)
    {
        const SDL_WindowFlags Always = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        SDL_Rect desktop;
        // If the display's bounds are unknown, the window opens at half the design size. Otherwise
        // a usable height of 1000 allows at most 920.
        float scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Letterbox.Within(new Vector2(desktop.w, desktop.h) * ShareOfDisplay).Scale
            : 0.5f;
        Vector2 size = Vector2.Round(Screen.Size * scale);
        return SDL_CreateWindow(Title, (int)size.X, (int)size.Y, Always | drawing);
    }

    private void SetIcon()
    {
        if (Catalog.Sprite(IconAddress)?.Image is not { } picture)
            return;

        // Both formats name the same byte order, blue first, so the pixels can be read straight
        // into the surface. Its pitch is passed along because rows may be padded.
        SDL_Surface* icon = SDL_CreateSurface(picture.Width, picture.Height, SDL_PIXELFORMAT_BGRA32);
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        picture.ReadPixels(format, icon->pixels, icon->pitch);
        SDL_SetWindowIcon(window, icon);
        // SDL keeps its own copy of the icon, so the surface can go at once.
        SDL_DestroySurface(icon);
    }
}
