namespace Presentation;

/// <summary>Sweeps a light across a masked picture, again and again.</summary>
public sealed class MaskSlideLight : Component
{
    public required Mask mask;
    public required Image slideImg;
    public bool autoStart;

    /// <summary>The longest wait before the first sweep, in seconds.</summary>
    public float delayTime = 20;

    /// <summary>X: extra distance beyond each side. Y: the height of the sweep.</summary>
    public Vector2 offset;

    public float speed = 200;

    private Vector2 slideStartPos;
    private Vector2 slideEndPos;
    private float tweenTime;

    public void Init()
    {
        slideEndPos = new(mask.Object.Size.X + offset.X, offset.Y);
        slideStartPos = slideEndPos with { X = -slideEndPos.X };
        tweenTime = Vector2.Distance(slideStartPos, slideEndPos) / speed;
    }

    public void PlayTween(bool direct)
    {
        StopTween();
        slideImg.Object.LocalPosition = slideStartPos;
        slideImg.Object.MoveLocalTo(slideEndPos, tweenTime).Delayed(direct ? 0 : Dice.Decoration.Between(0, delayTime))
            .Looped(Tween.Forever);
    }

    public void StopTween() => slideImg.Object.StopTweens();

    public void SetMaskSprite(Sprite? sprite)
    {
        Image image = Object.Require<Image>();
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    protected override void OnCreated() => Init();

    protected override void OnEnabled()
    {
        if (autoStart)
            PlayTween(direct: false);
    }

    protected override void OnDisabled() => StopTween();
}
