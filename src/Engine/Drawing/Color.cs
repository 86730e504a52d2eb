/*
 * Holds a colour as four plain floats, which nothing clamps until ToSkia turns them into bytes, so
 * sums and blends may pass through values outside the range on the way.
 */
using System.Globalization;

namespace Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        uint rgb = 0;
        // The pattern demands seven characters with # first, so the short form #FFF fails. On
        // failure rgb is 0 and the answer is opaque black.
        bool valid = text is ['#', _, _, _, _, _, _] && uint.TryParse(text[1..], NumberStyles.HexNumber, null, out rgb);
        color = Hex(rgb);
        return valid;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SkiaSharp.SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding a half makes the cast round to the nearest: 0.5 gives 128, and 1 gives 255.5, cut to
    /// 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
