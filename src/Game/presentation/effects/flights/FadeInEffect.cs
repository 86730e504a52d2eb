namespace Presentation;

/// <summary>A member that grows out of nothing, each a little after the one before.</summary>
public sealed class FadeInEffect : AbstractDelayEffect
{
    private const float Stagger = 0.1f;

    public required SpriteRenderer image;
    public float minScale = 0.4f;
    public float maxScale = 0.5f;

    /// <summary>Seconds of the fade.</summary>
    public float delay = 1;

    public override void Init() => image.Object.Active = false;

    public override void StartDirect(float totalDelay, int index) => image.Object.Active = true;

    public override void StartDelay(float totalDelay, int index)
    {
        image.Color = Color.White.WithAlpha(0);
        image.Object.Scaled(0).Active = true;
        image.FadeTo(1, delay).Delayed(index * Stagger);
        image.Object.ScaleTo(Dice.Decoration.Between(minScale, maxScale), delay).Delayed(index * Stagger);
    }
}
