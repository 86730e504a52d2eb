using SkiaSharp;

namespace Desktop;

/// <summary>
/// Fills the bars beside the picture with the picture itself, shrunk, blurred and dimmed, so that the scene's backdrop seems
/// to run on behind them. A blur of the whole window every frame would cost about as much as the game's own drawing, so the
/// picture is taken again only now and then, at a few pixels across, and each frame merely stretches it.
/// </summary>
internal sealed class Surround : IDisposable
{
    /// <summary>Pixels across the kept copy; stretched over the window, it shows little but the backdrop's colours.</summary>
    private const int Width = 48;

    /// <summary>In the kept picture's pixels.</summary>
    private const float Blur = 3;

    private const float Light = 0.45f;

    /// <summary>Half a second: a new scene shows beside the picture about as soon as its fade is done.</summary>
    private const int FramesBetweenTakes = 30;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint shrinking = new()
    {
        ImageFilter = SKImageFilter.CreateBlur(Blur, Blur, SKShaderTileMode.Clamp),
        ColorFilter = SKColorFilter.CreateColorMatrix(
        [
            Light, 0, 0, 0, 0,
            0, Light, 0, 0, 0,
            0, 0, Light, 0, 0,
            0, 0, 0, 1, 0,
        ]),
    };

    private SKImage? picture;
    private int framesSinceTaken = FramesBetweenTakes;

    /// <summary>Before the game draws into its area.</summary>
    public void DrawBehind(SKCanvas canvas, SKSizeI window, SKRect area)
    {
        canvas.Clear(SKColors.Black);
        if (picture is null || !HasBars(window, area))
            return;

        // The copy lies as large as covers the window, centred like the picture, and each bar shows its own part of it.
        float scale = MathF.Max(window.Width / area.Width, window.Height / area.Height);
        SKRect cover = SKRect.Create(area.MidX - area.Width * scale / 2, area.MidY - area.Height * scale / 2,
            area.Width * scale, area.Height * scale);
        float toCopy = picture.Width / cover.Width;
        ReadOnlySpan<SKRect> bars =
        [
            new(0, 0, area.Left, window.Height), new(area.Right, 0, window.Width, window.Height),
            new(area.Left, 0, area.Right, area.Top), new(area.Left, area.Bottom, area.Right, window.Height),
        ];
        foreach (SKRect bar in bars)
        {
            if (bar.Width < 1 || bar.Height < 1)
                continue;

            var part = new SKRect((bar.Left - cover.Left) * toCopy, (bar.Top - cover.Top) * toCopy,
                (bar.Right - cover.Left) * toCopy, (bar.Bottom - cover.Top) * toCopy);
            canvas.DrawImage(picture, part, bar, Smooth);
        }
    }

    /// <summary>
    /// After the game has drawn into its area: now and then, keeps a small copy of what it drew. A canvas that belongs to no
    /// surface, as in the drawing without OpenGL, leaves the bars black.
    /// </summary>
    public void TakeFrom(SKCanvas canvas, SKSizeI window, SKRect area)
    {
        if (!HasBars(window, area))
        {
            Drop();
            framesSinceTaken = FramesBetweenTakes;
            return;
        }

        if (++framesSinceTaken < FramesBetweenTakes || canvas.Surface?.Snapshot(SKRectI.Round(area)) is not { } shot)
            return;

        framesSinceTaken = 0;
        using (shot)
        {
            var size = new SKImageInfo(Width, (int)MathF.Round(Width * area.Height / area.Width), SKColorType.Rgba8888);
            using SKSurface? small = canvas.Context is { } card ? SKSurface.Create(card, false, size) : SKSurface.Create(size);
            if (small is null)
                return;

            small.Canvas.DrawImage(shot, SKRect.Create(size.Width, size.Height), Smooth, shrinking);
            Drop();
            picture = small.Snapshot();
        }
    }

    public void Dispose()
    {
        Drop();
        shrinking.Dispose();
    }

    /// <summary>Bars of less than a pixel are the rounding of the picture's place.</summary>
    private static bool HasBars(SKSizeI window, SKRect area) =>
        !SKRect.Inflate(area, 1, 1).Contains(SKRect.Create(window.Width, window.Height));

    private void Drop()
    {
        picture?.Dispose();
        picture = null;
    }
}
