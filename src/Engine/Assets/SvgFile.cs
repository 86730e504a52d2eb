using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Engine;

/// <summary>A drawing on disk. Its root element tells the size, pivot, slices and colour variants (see docs/art.md).</summary>
internal sealed class SvgFile
{
    private readonly string path;
    private readonly Dictionary<string, string[]> variants = [];

    /// <exception cref="InvalidDataException">The root element is unreadable.</exception>
    public SvgFile(string path)
    {
        this.path = path;
        try
        {
            using var reader = XmlReader.Create(path);
            reader.MoveToContent();
            Size = Numbers(reader, "viewBox") is [0, 0, > 0 and var width, > 0 and var height]
                ? new(width, height)
                : throw new FormatException("the viewBox must be \"0 0 width height\"");
            Pivot = Numbers(reader, "data-pivot") is [var x, var y] ? new(x, y) : Size / 2;
            Slices = Numbers(reader, "data-slice") is [var left, var top, var right, var bottom]
                ? new(left, top, right, bottom)
                : default;
            foreach (string variant in Words(reader.GetAttribute("data-variants"), ';'))
            {
                string[] words = Words(variant, ' ', ':', '\n');
                variants[words[0]] = words[1..];
            }
        }
        catch (Exception fault) when (fault is XmlException or FormatException or IOException)
        {
            throw new InvalidDataException($"{Path.GetFileName(path)}: {fault.Message}", fault);
        }
    }

    public Vector2 Size { get; }

    /// <summary>In pixels from the top left.</summary>
    public Vector2 Pivot { get; }

    public Insets Slices { get; }

    public IReadOnlyCollection<string> Variants => variants.Keys;

    /// <summary>Safe on any thread.</summary>
    public SKImage Rasterise(string? variant, float density) => Rasteriser(variant, density)();

    /// <summary>
    /// Sets aside the pixels on the calling thread, where what a picture leaves when it goes serves the next, and answers the
    /// drawing into them, which is safe on any thread.
    /// </summary>
    public Func<SKImage> Rasteriser(string? variant, float density)
    {
        var info = new SKImageInfo(Pixels(Size.X), Pixels(Size.Y), SKColorType.Bgra8888, SKAlphaType.Premul);
        SKData memory = SKData.Create(info.BytesSize);
        return () =>
        {
            using (memory)
                return Draw(variant, info, memory);
        };

        int Pixels(float length) => Math.Max(1, (int)MathF.Round(length * density));
    }

    private SKImage Draw(string? variant, SKImageInfo info, SKData memory)
    {
        string text = File.ReadAllText(path);
        foreach (string swap in variant is null ? [] : variants[variant])
        {
            if (swap.Split('=') is [var from, var to])
                text = text.Replace(from, to, StringComparison.OrdinalIgnoreCase);
        }

        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(text) ?? throw new InvalidDataException($"{Path.GetFileName(path)} draws nothing");
        using var surface = SKSurface.Create(info, memory.Data);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(info.Width / picture.CullRect.Width, info.Height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        using SKPixmap pixels = surface.PeekPixels();

        // A picture that is known to be solid is drawn without blending, and spares drawing what it covers.
        return SKImage.FromPixels(pixels.ComputeIsOpaque() ? info.WithAlphaType(SKAlphaType.Opaque) : info, memory);
    }

    private static float[] Numbers(XmlReader reader, string attribute) =>
        [.. Words(reader.GetAttribute(attribute), ' ', ',').Select(word => float.Parse(word, CultureInfo.InvariantCulture))];

    private static string[] Words(string? text, params char[] separators) =>
        text?.Split(separators, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [];
}
