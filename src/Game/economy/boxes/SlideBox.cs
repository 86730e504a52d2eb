/*
 * Plays one run of the star bar: it unfolds, counts up, waits, folds away and then hands the
 * canvas back. UpdateBox first stops a run that is still going, so that run's callback never
 * comes.
 */
namespace Economy;

/// <summary>The bar that unfolds on the map after a win, to show how far the stars have filled the box.</summary>
public sealed class SlideBox : Component
{
    private const float Seconds = 0.5f;
    private const float FoldTime = 2.5f;
    private const float StretchSeconds = 0.2f;

    private static readonly Vector2 Folded = new(0, 1);
    private static readonly Vector2 Stretched = new(1.1f, 1);

    public required TweenValueSlider slider;
    public required TweenValueText valueText;
    public required RewardBox rewardBox;
    public required PlayEffect playEffect;

    /// <param name="canvas">Handed back to <paramref name="onFinish"/>.</param>
    public void UpdateBox<T>(int stars, LevelBoxBean bean, int tier, Action<T> onFinish, T canvas)
    {
        // The first threshold not below the stars, or else the last one: with 5, 10 and 15, 7
        // stars aim at 10 and 20 stars at 15. The list must be ascending and not empty.
        int target = bean.rewardStars.FirstOrDefault(needed => needed >= stars, bean.rewardStars[^1]);
        valueText.FormatStr = $"{{0}}/{target}";
        valueText.SetText(0, 0, reset: true);
        slider.ResetSlider();
        rewardBox.UpdateBox(tier, stars);
        playEffect.Play();

        Object.StopTweens();
        Object.LocalScale = Folded;
        // The steps take 0.5 + 2 + 0.2 + 0.5, so onFinish runs after 3.2 seconds.
        new Sequence(Object)
            .Append(Object.ScaleTo(1, Seconds))
            .AppendCall(() =>
            {
                slider.SetValue(stars, Math.Max(target, 1), Seconds);
                valueText.SetText(stars, Seconds);
            })
            .AppendPause(FoldTime - Seconds)
            .Append(Object.ScaleTo(Stretched, StretchSeconds))
            .Append(Object.ScaleTo(Folded, Seconds))
            .Then(() =>
            {
                onFinish(canvas);
                playEffect.Stop();
            });
    }
}
