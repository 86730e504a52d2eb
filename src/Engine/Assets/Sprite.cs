using SkiaSharp;

namespace Engine;

/// <summary>A picture, rasterised from its drawing at the screen's density.</summary>
public sealed class Sprite
{
    /// <summary>A small drawing that is shown much larger than it was drawn gets a second, finer picture.</summary>
    private const float BlurryAbove = 1.35f;

    private const float Enlargement = 2.5f;
    private const float LargestEnlarged = 260;

    /// <summary>By path: the colour variants of a drawing share the reading of its root element.</summary>
    private static readonly Dictionary<string, SvgFile> Files = [];

    private readonly SvgFile file;
    private readonly string? variant;
    private readonly Raster plain;
    private readonly Raster enlarged;

    private Sprite(string address, SvgFile file, string? variant)
    {
        (Address, this.file, this.variant) = (address, file, variant);
        Name = address[(address.LastIndexOf('/') + 1)..];
        (plain, enlarged) = (new(Rasterise, 1), new(Rasterise, Enlargement));
        if (Screen.IsWatched)
            plain.Prepare();
    }

    public string Address { get; }

    /// <summary>The address without its folder.</summary>
    public string Name { get; }

    /// <summary>In design pixels.</summary>
    public Vector2 Size => file.Size;

    /// <summary>The picture's rectangle around its pivot, in design pixels.</summary>
    public Rect Rect => new(new(-file.Pivot.X, file.Pivot.Y - Size.Y), Size);

    /// <summary>The pivot as <see cref="SceneObject.Pivot"/> counts it.</summary>
    public Vector2 Pivot => -Rect.Min / Size;

    public Insets Slices => file.Slices;

    public IReadOnlyCollection<string> Variants => file.Variants;

    internal SKImage? Image => plain.Image;

    /// <summary>Its picture is drawn without waiting for it to be made.</summary>
    internal bool IsReady => plain.IsReady;

    public override string ToString() => Address;

    /// <param name="scale">Real pixels to one of the drawing's.</param>
    internal SKImage? ImageAt(float scale) =>
        (scale > BlurryAbove * Screen.Density && Math.Max(Size.X, Size.Y) <= LargestEnlarged ? enlarged.ImageIfReady : null)
        ?? plain.ImageShrunkBy(scale < Painter.MipmapBelowScale * Screen.Density);

    internal static Sprite? Read(string address)
    {
        string[] parts = address.Split('@', 2);
        string? variant = parts.ElementAtOrDefault(1);
        if (ContentFiles.PathOf($"art/{parts[0]}.svg") is not { } path)
            return null;

        if (!Files.TryGetValue(path, out SvgFile? file))
            Files[path] = file = new SvgFile(path);
        return variant is null || file.Variants.Contains(variant) ? new(address, file, variant) : null;
    }

    /// <summary>For content that has changed on disk.</summary>
    internal static void ForgetFiles() => Files.Clear();

    private Func<SKImage?> Rasterise(float density)
    {
        Func<SKImage> draw = file.Rasteriser(variant, density);
        return () =>
        {
            try
            {
                return draw();
            }
            catch (Exception fault)
            {
                Mailbox.Post(() => Log.Error($"Cannot draw Sprite \"{Address}\": {fault.Message}"));
                return null;
            }
        };
    }
}
