namespace Presentation;

/// <summary>Fades something in when its panel opens and out when it closes.</summary>
public abstract class FadeUITween : AbstractUITween
{
    /// <summary>The alpha before the opening; below 0, the one it has in the template.</summary>
    public float defayltAlpha;

    public float openToAlpha = 1;
    public float closeToAlpha;
    public LoopMode loopType = LoopMode.Incremental;

    private float originAlpha;

    protected abstract float Alpha { get; set; }

    public override void ResetTween() => Alpha = originAlpha;

    public override void DoUITween() => FadeTo(openToAlpha);

    protected override void DoInitTween() => originAlpha = defayltAlpha >= 0 ? defayltAlpha : Alpha;

    protected override void DoPanelBeforeClose() => FadeTo(closeToAlpha);

    private void FadeTo(float alpha) =>
        Tween.Value(Object, () => Alpha, value => Alpha = value, alpha, duration).Looped(1, loopType);
}

/// <summary>Fades the object's group.</summary>
public sealed class AlphaUITween : FadeUITween
{
    protected override float Alpha
    {
        get => Object.Require<Group>().Alpha;
        set => Object.Require<Group>().Alpha = value;
    }
}

/// <summary>Fades the object's sprite.</summary>
public sealed class AlphsSpriteRenderTween : FadeUITween
{
    protected override float Alpha
    {
        get => SpriteRender.Color.A;
        set => SpriteRender.Color = SpriteRender.Color.WithAlpha(value);
    }

    private SpriteRenderer SpriteRender => Object.Require<SpriteRenderer>();
}
