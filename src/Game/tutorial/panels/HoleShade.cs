namespace Tutorial;

/// <summary>Shades the whole screen but for a round-cornered hole with a golden rim.</summary>
public sealed class HoleShade : Graphic
{
    private const float LargestRadius = 90;
    private const float SheetRadius = 36;
    public const float RimWidth = 6;

    /// <summary>A sibling, whose scaled rectangle is the hole.</summary>
    public required SceneObject hole;

    /// <summary>The roundest that the hole's corners may be, so that they cut nothing that it takes in.</summary>
    public float MostRadius { get; set; } = float.MaxValue;

    /// <summary>The radius of the hole's corners.</summary>
    public float Radius
    {
        get
        {
            Vector2 size = hole.Size * hole.LocalScale;
            float radius = Math.Min(size.X, size.Y) / 2 is var round and <= LargestRadius ? round : SheetRadius;
            return Math.Min(radius, MostRadius);
        }
    }

    protected override void Draw(Painter painter)
    {
        Vector2 size = hole.Size * hole.LocalScale;
        if (size == default)
        {
            painter.Fill(Object.Rect, Color);
            return;
        }

        float radius = Radius;
        Rect opening = Rect.Around(hole.LocalPosition, size);

        // Oversized, because the hole may reach over the screen's edge.
        painter.FillBetween(Rect.Around(default, Object.Rect.Size * 3), 0, opening, radius, Color);
        Rect rim = Rect.Around(opening.Centre, size + new Vector2(2 * RimWidth));
        painter.FillBetween(rim, radius + RimWidth, opening, radius, Palette.Gold);
    }
}
