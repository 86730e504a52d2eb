/*
 * Moves two cloud banks in from the sides and out again whenever EnterLevel or ExitLevel is
 * dispatched. The component listens only while enabled, and Draw runs the whole movement for both
 * banks: 0.25 s in, 0.85 s held, 0.4 s out, 1.5 s in all.
 */
namespace Progression;

/// <summary>Clouds that draw together and part again, to cover the second in which the map and a level change places.</summary>
public sealed class CloudCurtain : Component
{
    private const float OpenX = 660;
    private const float ShutX = 100;
    private const float ShutSeconds = 0.25f;
    private const float HeldSeconds = 0.85f;
    private const float OpenSeconds = 0.4f;

    public required SceneObject[] banks;

    /// <summary>Whether the clouds have parted, so that what lies behind them shows.</summary>
    public bool IsOpen => banks.All(bank => Math.Abs(bank.LocalPosition.X) >= OpenX);

    public static void AddTo(SceneObject canvas)
    {
        SceneObject curtain = canvas.AddBox(nameof(CloudCurtain));
        curtain.SortingLayer = SortingLayers.Overlay;
        curtain.Add(new CloudCurtain { banks = [AddBank(-1), AddBank(1)] });

        SceneObject AddBank(int side)
        {
            SceneObject bank = curtain.AddImage("Clouds", "Kit/cloud_bank", side * OpenX).Object;
            // The left bank (side -1) keeps its scale of 1, and the right one is flipped on both
            // axes.
            bank.LocalScale = new(-side, -side);
            return bank;
        }
    }

    protected override void OnEnabled() => Listen(true);

    protected override void OnDisabled() => Listen(false);

    private void Listen(bool listen)
    {
        Events.ChangeListener(EventType.EnterLevel, Draw, listen);
        Events.ChangeListener(EventType.ExitLevel, Draw, listen);
    }

    private void Draw(object? payload)
    {
        foreach (SceneObject bank in banks)
        {
            // X stays between 100 and 660 on its own side and never crosses 0, so its sign tells
            // the side even when an event interrupts a movement halfway.
            int side = Math.Sign(bank.LocalPosition.X);
            bank.StopTweens();
            new Sequence(bank)
                .Append(bank.MoveLocalTo(new(side * ShutX, 0), ShutSeconds))
                .AppendPause(HeldSeconds)
                .Append(bank.MoveLocalTo(new(side * OpenX, 0), OpenSeconds).Eased(Ease.InQuad));
        }
    }
}
