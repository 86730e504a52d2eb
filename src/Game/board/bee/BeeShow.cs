namespace Board;

/// <summary>One bee of the swarm that waits at the hive.</summary>
public sealed class BeeShow : Component
{
    private const float WiggleDegrees = 15;
    private const float WiggleSeconds = 0.1f;

    /// <summary>From the row's centre, in the wide formation.</summary>
    public float offsetX = 0.5f;

    /// <summary>The same in the narrow formation.</summary>
    public float offsetX2 = 0.5f;

    /// <summary>World units that it moves to the right in a tick of the final scatter.</summary>
    public float speed = 1;

    private float originSpeed;

    public static void Wiggle(SceneObject bee) => bee.RotateTo(WiggleDegrees, WiggleSeconds).Eased(Ease.Linear).Then(
        () => bee.RotateTo(-WiggleDegrees, WiggleSeconds).Eased(Ease.Linear).Looped(Tween.Forever, LoopMode.BackAndForth));

    public void Shake() => Wiggle(Object);

    /// <summary>One tick of bouncing between two bounds.</summary>
    public void MoveRange(float leftX, float rightX)
    {
        float x = Object.Position.X + speed;
        if (speed < 0 && x <= leftX)
            (speed, x) = (-speed, leftX);
        else if (speed > 0 && x >= rightX)
            (speed, x) = (-speed, rightX);
        Object.Position = Object.Position with { X = x };
    }

    protected override void OnCreated() => originSpeed = speed;

    protected override void OnDisabled()
    {
        Object.StopTweens();
        (speed, Object.Rotation) = (originSpeed, 0);
    }
}
