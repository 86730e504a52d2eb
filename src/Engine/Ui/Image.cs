using SkiaSharp;

namespace Engine;

public enum FillMethod
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite stretched over its object's rectangle. Without a sprite it shows nothing.</summary>
public sealed class Image : Graphic
{
    private SKPath? wedge;
    private float wedgeAmount;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public void SetNativeSize() => Object.Size = Sprite?.Size ?? Object.Size;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || !(FillAmount > 0))
            return;

        Rect area = Object.Rect;
        if (KeepsAspect)
            area = Rect.Around(area.Centre, Sprite.Size * Math.Min(area.Size.X / Sprite.Size.X, area.Size.Y / Sprite.Size.Y));
        Vector2 share = FillMethod == FillMethod.FromLeft ? new(FillAmount, 1) : new(1, FillAmount);
        Rect filled = area with { Size = area.Size * share };

        // A sliced bar keeps its round end by being drawn shorter rather than cut off.
        if (FillAmount == 1 || (Sprite.Slices != default && FillMethod != FillMethod.Radial))
        {
            painter.Draw(Sprite, filled, Color);
            return;
        }

        if (FillMethod == FillMethod.Radial)
            painter.BeginClip(Wedge(area));
        else
            painter.BeginClip(filled);
        painter.Draw(Sprite, area, Color);
        painter.EndClip();
    }

    internal override bool HidesEverythingBeneath(Painter painter) =>
        this is { FillAmount: 1, KeepsAspect: false, Color.A: 1, Material: null } && painter.IsHiddenBy(Sprite, Object.Rect);

    protected override void OnDestroyed() => wedge?.Dispose();

    private SKPath Wedge(Rect area)
    {
        if (wedge is not null && wedgeAmount == FillAmount)
            return wedge;

        float reach = area.Size.Length();
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.Centre.X, -area.Centre.Y);
        builder.ArcTo(
            SKRect.Create(area.Centre.X - reach, -area.Centre.Y - reach, 2 * reach, 2 * reach), -90, 360 * FillAmount, false);
        wedge?.Dispose();
        wedgeAmount = FillAmount;
        return wedge = builder.Detach();
    }
}
