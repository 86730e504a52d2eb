namespace Launcher;

/// <summary>Fills a stretched guide segment with flowing dots, which keep their shape however long the segment is.</summary>
public sealed class AimDots : Graphic
{
    private const float Spacing = 0.3f;
    private const float UnitsPerSecond = 0.9f;
    private const float GrowLength = 0.25f;
    private const float FadeLength = 0.45f;

    /// <summary>The stretch that lies inside the barrel.</summary>
    private const float MuzzleDistance = 0.9f;

    /// <summary>A swell that runs along the line: its share of a dot's size, its waves to a unit and to a second.</summary>
    private const float Swell = 0.1f, SwellsPerUnit = 0.45f, SwellsPerSecond = 1.2f;

    public Sprite? dot;
    public Sprite? gloss;
    public Color tint = Color.White;

    private float lead;
    private float total;

    /// <summary>Tells the segment where it lies in the whole guide, so that the dots flow round a corner unbroken.</summary>
    public void Continue(float lengthBefore, float wholeLength) => (lead, total) = (lengthBefore, wholeLength);

    protected override void Draw(Painter painter)
    {
        painter.UseWorldSpace();
        float end = lead + Object.Require<EffectRectangle>().newHeight;
        float flow = (float)(Clock.Time * UnitsPerSecond % Spacing);
        float wave = (float)(Clock.Time * SwellsPerSecond % 1);
        for (float along = flow + MathF.Ceiling((lead - flow) / Spacing) * Spacing; along < end; along += Spacing)
        {
            float presence = Math.Clamp(Math.Min((along - MuzzleDistance) / GrowLength, (total - along) / FadeLength), 0, 1);
            float size = float.Lerp(0.5f, 1, presence) * (1 + Swell * float.SinPi(2 * (along * SwellsPerUnit - wave)));
            Vector2 centre = Object.Position + Object.Up * (along - lead);
            painter.Draw(dot, Placed(centre, size), tint.WithAlpha(presence));
            painter.Draw(gloss, Placed(centre, size), Color.White.WithAlpha(presence));
        }
    }

    private static Matrix3x2 Placed(Vector2 centre, float scale) =>
        Painter.PixelsToUnits * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(centre);
}
