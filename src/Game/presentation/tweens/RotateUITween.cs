namespace Presentation;

/// <summary>Swings its object to and fro and lets it come to rest. Angles are in degrees.</summary>
public sealed class RotateUITween : AbstractUITween
{
    public float AngleSet;

    /// <summary>The angle it closes to; 0: <see cref="AngleSet"/>.</summary>
    public float CloseAngleSet;

    public int loopCount;

    private float origin;

    public override void ResetTween() => Object.LocalRotation = origin;

    public override void DoUITween()
    {
        Object.LocalRotation += AngleSet;
        Object.RotateTo(origin - AngleSet, duration)
            .Looped(loopCount, LoopMode.BackAndForth)
            .Then(() => Object.RotateTo(origin, duration / 2));
    }

    protected override void DoInitTween()
    {
        CloseAngleSet = CloseAngleSet == 0 ? AngleSet : CloseAngleSet;
        origin = Object.LocalRotation;
    }

    protected override void DoPanelBeforeClose() => Object.RotateTo(CloseAngleSet, duration);
}
