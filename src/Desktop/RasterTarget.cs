/*
 * Lets Skia draw into a bitmap in main memory, which Show copies to the window's surface in
 * whatever pixel format that has. Begin replaces the bitmap and its canvas together when the size
 * changes.
 */
using SkiaSharp;

namespace Desktop;

/// <summary>Draws with the processor alone, for a machine without OpenGL.</summary>
internal sealed unsafe class RasterTarget : IFrameTarget
{
    private readonly SDL_Window* window;
    private SKBitmap? frame;
    private SKCanvas? canvas;

    public RasterTarget(SDL_Window* window) => this.window = window;

    public SKCanvas? Begin(SKSizeI size)
    {
        // Also true on the first call, when there is no frame to compare.
        if (frame?.Info.Size != size)
        {
            Dispose();
            frame = new(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new(frame);
        }

        return canvas;
    }

    public void Show()
    {
        SDL_Surface* shown = SDL_GetWindowSurface(window);
        if (frame is null || shown is null)
            return;

        // The window may have been resized since Begin, so only the area that both share is
        // copied. BGRX ignores the frame's alpha.
        SDL_ConvertPixels(
            Math.Min(frame.Width, shown->w), Math.Min(frame.Height, shown->h),
            SDL_PIXELFORMAT_BGRX32, frame.GetPixels(), frame.RowBytes,
            shown->format, shown->pixels, shown->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        frame?.Dispose();
    }
}
