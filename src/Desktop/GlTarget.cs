/*
 * Lets Skia draw into the window's default framebuffer through an OpenGL context. RequestFormat
 * comes before the window is made; TryCreate then builds both contexts, or returns null so that
 * the caller can choose another target. Each frame passes through Begin, which rebuilds the
 * surface only when the size changes, and Show. The target owns its contexts but not the window,
 * which must outlive it.
 */
using SkiaSharp;

namespace Desktop;

/// <summary>Draws with the graphics card, straight into the window's back buffer.</summary>
internal sealed unsafe class GlTarget : IFrameTarget
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    /// <summary>
    /// Multiplied as int before widening: 536,870,912 fits, but four times as much would need a
    /// long factor.
    /// </summary>
    private const long TextureCacheBytes = 512 * 1024 * 1024;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* glContext;
    private readonly GRContext context;
    private SKSurface? surface;
    private SKSizeI surfaceSize;

    private GlTarget(SDL_Window* window, SDL_GLContextState* glContext, GRContext context)
    {
        this.window = window;
        this.glContext = glContext;
        this.context = context;
        context.SetResourceCacheLimit(TextureCacheBytes);
        // Where the driver honours it, swapping waits for the display's refresh, which also paces
        // the game loop.
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>To be called before the window is made.</summary>
    public static void RequestFormat()
    {
        // Begin tells Skia the same number of stencil bits, so the two must stay in step.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (!OperatingSystem.IsMacOS())
            return;

        // macOS offers anything newer than OpenGL 2 only as a core profile.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }

    public static GlTarget? TryCreate(SDL_Window* window)
    {
        SDL_GLContextState* glContext = window is null ? null : SDL_GL_CreateContext(window);
        if (glContext is null)
            return null;

        // GLX answers every name, and Skia crashes on what it is given for those of EGL.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
            return new(window, glContext, context);

        // No target exists yet to own the context, so it must be released here.
        SDL_GL_DestroyContext(glContext);
        return null;
    }

    public SKCanvas? Begin(SKSizeI size)
    {
        if (size != surfaceSize)
        {
            surface?.Dispose();
            // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
            // BottomLeft origin below; otherwise the picture would stand on its head.
            var format = new GRGlFramebufferInfo(0, Rgba8);
            using var backBuffer = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, format);
            surface = SKSurface.Create(context, backBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
        }

        return surface?.Canvas;
    }

    public void Show()
    {
        // Skia batches its drawing, so it must be flushed before the buffers are swapped.
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        // Skia frees its OpenGL objects here, which needs the OpenGL context still alive.
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(glContext);
    }
}
