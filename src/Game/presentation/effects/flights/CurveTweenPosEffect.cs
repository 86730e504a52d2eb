namespace Presentation;

/// <summary>A swarm whose members cross at an even pace while their height follows a curve.</summary>
public sealed class CurveTweenPosEffect : MultiTweenPosEffect
{
    /// <summary>The members appear at once instead of at their take-off.</summary>
    public bool delayShow;

    /// <summary>The times and tangents of its first two keys shape the height.</summary>
    public required Curve curve;

    protected override void Launch(AbstractDelayEffect member, int index, float takeOff, Vector2 end)
    {
        Vector2 start = member.Object.Position;
        var height = new Curve(curve.Keys[0] with { Value = start.Y }, curve.Keys[1] with { Value = end.Y });
        member.Object.Active = delayShow;
        if (delayShow)
            member.StartDelay(delay + takeOff, index);
        After(delay + takeOff, () =>
        {
            member.Object.Active = true;
            if (!delayShow)
                member.StartDirect(delay + takeOff, index);
            Tween.Progress(member.Object, duration, Fly).Eased(Ease.Linear).Then(() => member.Object.Active = false);
        });

        void Fly(float t) => member.Object.Position = new(float.Lerp(start.X, end.X, t), height.At(t));
    }
}
