/*
 * Tweens an image to one colour on opening and another on closing, and ResetTween restores the
 * colour that InitTween recorded.
 */
namespace Presentation;

/// <summary>Changes an image's colour when its panel opens and closes.</summary>
public sealed class ColorUITween : AbstractUITween
{
    public required Image image;
    public Color openColor = Color.White;
    public Color closeColor = Color.White;

    private Color originColor = Color.White;

    public override void ResetTween() => image.Color = originColor;

    /// <summary>
    /// Empty because DoPanelOpen is overridden to start the opening itself; a direct call changes
    /// nothing.
    /// </summary>
    public override void DoUITween()
    {
    }

    protected override void DoInitTween() => originColor = image.Color;

    protected override void DoPanelOpen() => image.ColorTo(openColor, duration);

    protected override void DoPanelBeforeClose() => image.ColorTo(closeColor, duration);
}
