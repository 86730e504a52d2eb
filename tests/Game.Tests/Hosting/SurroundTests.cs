/*
 * Draws frames of a plain-coloured picture between two side bars and reads a bar's pixel to learn
 * which picture the bars were last taken from. Draw plays one frame on a surface that the whole
 * test shares, and the Surround carries the taken picture from one frame to the next.
 */
using Desktop;
using SkiaSharp;

namespace Tests;

public class SurroundTests
{
    private static readonly SKSizeI Window = new(300, 100);
    private static readonly SKRect Picture = SKRect.Create(122, 0, 56, 100);

    [Fact]
    public void The_bars_show_the_picture_dimmed_and_take_it_again_only_every_so_often()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        using var surround = new Surround();

        Draw(surface, surround, SKColors.Red);
        // The picture is already blue, but the bar must still hold the red of the first frame,
        // darker than the full 255.
        SKColor bar = Draw(surface, surround, SKColors.Blue);
        Assert.True(bar.Red is > 60 and < 180 && bar.Blue < 20, $"{bar}");

        // Counts the two frames above. The assertion in the loop also ends it if the bars never
        // change.
        int frames = 2;
        for (; Draw(surface, surround, SKColors.Blue).Red > 0; frames++)
            Assert.InRange(frames, 2, 60);
        Assert.InRange(frames, 10, 60);
    }

    /// <summary>One frame: the bars, the picture in a colour, and then the colour of the left bar.</summary>
    private static SKColor Draw(SKSurface surface, Surround surround, SKColor picture)
    {
        surround.DrawBehind(surface.Canvas, Window, Picture);
        using (var paint = new SKPaint { Color = picture })
            surface.Canvas.DrawRect(Picture, paint);
        surround.TakeFrom(surface.Canvas, Window, Picture);
        // Drawn again so that the pixel shows what this frame's TakeFrom left behind.
        surround.DrawBehind(surface.Canvas, Window, Picture);
        return Pixel(surface, 20, 50);
    }

    private static SKColor Pixel(SKSurface surface, int x, int y)
    {
        using SKImage frame = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(frame);
        return bitmap.GetPixel(x, y);
    }
}
