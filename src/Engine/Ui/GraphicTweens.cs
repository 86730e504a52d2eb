/*
 * Builds tweens over a single property, each bound to the component's object, so that StopTweens
 * on it or its destruction ends them.
 */
namespace Engine;

/// <summary>The tweens of what graphics and widgets show.</summary>
public static class GraphicTweens
{
    public static Tween ColorTo(this Graphic graphic, Color color, float duration) =>
        new ValueTween<Color>(
            graphic.Object, () => graphic.Color, value => graphic.Color = value, _ => color, Color.Lerp, duration);

    /// <summary>
    /// Rereads the colour at every write and replaces only its alpha, so a change of hue made
    /// meanwhile survives.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) => Tween.Value(
        graphic.Object, () => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), alpha, duration);

    public static Tween FadeTo(this Group group, float alpha, float duration) =>
        Tween.Value(group.Object, () => group.Alpha, value => group.Alpha = value, alpha, duration);

    /// <summary>
    /// FillAmount clamps what it is given, so an ease that overshoots is cut off at 0 and 1.
    /// </summary>
    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tween.Value(image.Object, () => image.FillAmount, value => image.FillAmount = value, amount, duration);

    public static Tween SlideTo(this Slider slider, float value, float duration) =>
        Tween.Value(slider.Object, () => slider.Value, shown => slider.Value = shown, value, duration);
}
