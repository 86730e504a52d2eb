using SkiaSharp;

namespace Engine;

/// <summary>The colour filters, kept so that drawing makes none.</summary>
internal static class Tints
{
    // Dropping each channel's lowest bits cannot be seen, and bounds the filters that a colour tween leaves behind.
    private const uint CoarseChannels = 0xFCFCFC;

    private static readonly Dictionary<uint, SKColorFilter> Filters = [];

    private static readonly SKColorFilter Gray = SKColorFilter.CreateColorMatrix(
    [
        0.26f, 0.5f, 0.1f, 0, 0.1f,
        0.26f, 0.5f, 0.1f, 0, 0.1f,
        0.26f, 0.5f, 0.1f, 0, 0.1f,
        0, 0, 0, 1, 0,
    ]);

    public static SKColorFilter? For(Color color, bool gray)
    {
        uint rgb = (uint)color.ToSkia() & CoarseChannels;
        if (gray || rgb == CoarseChannels)
            return gray ? Gray : null;

        if (!Filters.TryGetValue(rgb, out SKColorFilter? filter))
            Filters[rgb] = filter = SKColorFilter.CreateBlendMode(new SKColor(rgb).WithAlpha(255), SKBlendMode.Modulate);
        return filter;
    }
}
