using SkiaSharp;

namespace Engine;

// A graphics driver compiles a program for each way of drawing when it first meets it, which would be in the middle of play.
public sealed partial class Painter
{
    private const int Side = 16;

    private static readonly (Color Color, Material? Material)[] Inks =
    [
        (Color.White, null), (Color.White.WithAlpha(0.5f), null), (Color.Black, null), (Color.White, Material.Gray),
        (Color.White, Material.Glow), (Color.White.WithAlpha(0.5f), Material.Glow), (Color.Black, Material.Glow),
    ];

    private static readonly Matrix3x2[] Placements =
    [
        Matrix3x2.CreateScale(1, -1), Matrix3x2.CreateScale(0.8f), Matrix3x2.CreateScale(0.3f),
        Geometry.Placement(default, 30, new(0.8f)), Geometry.Placement(default, 30, new(0.3f)),
    ];

    private SKImage? sample;

    /// <summary>Tries out the ways of drawing with one ink, where the scene will cover them. False when none is left.</summary>
    internal bool Rehearse(int turn)
    {
        if (turn >= Inks.Length * Placements.Length)
            return false;

        sample ??= SKImage.FromPixelCopy(new(Side, Side, SKColorType.Bgra8888), new byte[Side * Side * 4]);
        (Color color, Material? ink) = Inks[turn % Inks.Length];
        var area = Rect.Around(default, new(Side));
        MoveTo(Placements[turn / Inks.Length], Matrix3x2.CreateTranslation(visibleArea.MidX, visibleArea.MidY), 1, ink);
        Draw(sample, area, color);

        // Two at once are drawn in one go, by yet another program.
        Draw(sample, area with { Min = new(Side) }, color);
        Draw(sample, area with { Min = new(-2 * Side) }, color.WithAlpha(0.3f));
        canvas.DrawImageNinePatch(sample, new(2, 2, 4, 4), SKRect.Create(2 * Side, 2 * Side), SKFilterMode.Linear, paint);
        Fill(area, color, cornerRadius: turn % 2);
        return true;
    }
}
