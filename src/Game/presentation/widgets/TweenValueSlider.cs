/*
 * Turns a value and its maximum into a fill, at once or through the timed count of the base class.
 */
namespace Presentation;

/// <summary>Moves its object's slider to a new fill.</summary>
public sealed class TweenValueSlider : Counter
{
    private const float EveryFrame = 0.001f;

    private int maxValue;

    private Slider Slider => Object.Require<Slider>();

    public void SetValue(int value, int maxValue, float time)
    {
        if (time <= 0)
        {
            // The cast keeps the fraction: 3 of 4 gives 0.75, not 0.
            Slider.Value = (float)value / maxValue;
            return;
        }

        // Must precede StartCount, which calls Show at once.
        this.maxValue = maxValue;
        AimAt(value, time);
        StartCount(EveryFrame);
    }

    public void ResetSlider()
    {
        ResetCount();
        Slider.Value = 0;
    }

    protected override void Show(double value) => Slider.Value = (float)(value / maxValue);
}
