using SkiaSharp;

namespace Engine;

/// <summary>A picture, rasterised from its drawing at the screen's density, on another thread where there is time.</summary>
public sealed class Sprite
{
    private readonly SvgFile file;
    private readonly string? variant;
    private Lazy<SKImage?>? rasterising;
    private float requestedDensity;
    private SKImage? image;

    private Sprite(string address, SvgFile file, string? variant)
    {
        (Address, this.file, this.variant) = (address, file, variant);
        Name = address[(address.LastIndexOf('/') + 1)..];
        if (Screen.IsWatched)
            Prepare();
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

    /// <summary>Does not wait its turn for the first rasterisation; after a change of density the old picture serves until the new one is ready.</summary>
    internal SKImage? Image
    {
        get
        {
            Prepare();
            if (rasterising is not null && (image is null || rasterising.IsValueCreated))
                (image, rasterising) = (rasterising.Value, null);
            return image;
        }
    }

    /// <summary>Starts rasterising, so that the sprite is ready when it is first drawn.</summary>
    public void Prepare()
    {
        if (rasterising is not null || requestedDensity == Screen.Density)
            return;

        requestedDensity = Screen.Density;
        rasterising = new(Rasterise);
        if (Screen.IsWatched)
            Backlog.Add(rasterising);
    }

    public override string ToString() => Address;

    internal static Sprite? Read(string address)
    {
        string[] parts = address.Split('@', 2);
        string? variant = parts.ElementAtOrDefault(1);
        if (ContentFiles.PathOf($"art/{parts[0]}.svg") is not { } path)
            return null;

        var file = new SvgFile(path);
        return variant is null || file.Variants.Contains(variant) ? new(address, file, variant) : null;
    }

    private SKImage? Rasterise()
    {
        try
        {
            return file.Rasterise(variant, requestedDensity);
        }
        catch (Exception fault)
        {
            Mailbox.Post(() => Log.Error($"Cannot draw Sprite \"{Address}\": {fault.Message}"));
            return null;
        }
    }
}
