/*
 * Shows the number of shots left and makes the label pop when that number changes. The events in
 * Changes lead to UpdateText, which reads the count afresh from Context instead of adding up the
 * events, so repeated or overlapping events do no harm. WormRemoveSteps has a second handler that
 * floats the loss above the label. Listeners live from creation to destruction, and enabling the
 * object refreshes it once more.
 */
namespace Launcher;

/// <summary>Keeps its object's label at the number of shots left.</summary>
public sealed class ShootBallText : Component
{
    private const int FewShots = 5;
    private const float PopScale = 1.3f;

    private static readonly Color FewShotsColor = Color.Hex(0xFFB0A0);

    private static readonly EventType[] Changes =
    [
        EventType.MapCreated, EventType.ShootBall, EventType.RepealFinish, EventType.ShowShootBall, EventType.AddSteps,
        EventType.AddBall, EventType.RemoveBall, EventType.CacheBallChange, EventType.WormRemoveSteps,
    ];

    public void UpdateText()
    {
        Label label = Object.Require<Label>();
        int shots = Context.GetRemainBallCount();
        // One shot can raise several of these events; without this check the pop would start again
        // for each, though the number stayed the same.
        if (label.Text == $"{shots}")
            return;
        (label.Text, label.Color) = ($"{shots}", shots <= FewShots ? FewShotsColor : Color.White);
        // A pop still running is stopped first, or it would go on pulling the scale while the new
        // one starts from 1.3.
        Object.StopTweens();
        Object.PictureScale = new(PopScale);
        Object.ScalePictureTo(Vector2.One, Kit.PopSeconds);
    }

    protected override void OnCreated()
    {
        Array.ForEach(Changes, change => Events.AddListener(change, OnChange));
        Events.AddListener(EventType.WormRemoveSteps, OnWormRemoveSteps);
    }

    // The label wakes with the launcher, after the board has been built.
    protected override void OnEnabled() => UpdateText();

    protected override void OnDestroyed()
    {
        // Each pair added in OnCreated has to be taken off here, or the events would keep calling
        // a destroyed component.
        Array.ForEach(Changes, change => Events.RemoveListener(change, OnChange));
        Events.RemoveListener(EventType.WormRemoveSteps, OnWormRemoveSteps);
    }

    private void OnChange(object? payload) => UpdateText();

    private void OnWormRemoveSteps(object? eaten) =>
        WorldUI.Inst.AddText($"-{eaten}", ShootLine.Inst.InMainCamera(Object) + Vector2.UnitY, Palette.Red);
}
