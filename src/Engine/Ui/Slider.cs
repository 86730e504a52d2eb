/*
 * Sets the fill image's share to Value / MaxValue on creation and whenever either is set.
 */
namespace Engine;

/// <summary>Shows a value between 0 and a maximum as a filled bar.</summary>
public sealed class Slider : Component
{
    public Image? Fill { get; set; }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    public float Value
    {
        // Capped on reading, not on storing: 8 under a maximum of 5 reads 5, and 8 again once the
        // maximum is 10.
        get => Math.Min(field, MaxValue);
        set
        {
            field = value > 0 ? value : 0;
            Show();
        }
    }

    protected override void OnCreated() => Show();

    private void Show() => Fill?.FillAmount = MaxValue > 0 ? Value / MaxValue : 0;
}
