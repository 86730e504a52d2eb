namespace Presentation;

/// <summary>An effect that flies to a place which is known only when it is spawned.</summary>
public interface ITweenPosEffect
{
    void SetPosition(Vector2 worldEndPos);
}

/// <summary>Flies straight.</summary>
public class TweenPosEffect : Effect, ITweenPosEffect
{
    /// <summary>Seconds until it takes off.</summary>
    public float delay;

    public float duration;

    /// <summary>World units a second. Above 0, the distance decides the duration and the effect hides on arrival.</summary>
    public float speed;

    public virtual void SetPosition(Vector2 worldEndPos) => After(delay, () =>
    {
        if (speed > 0)
            SetShowTime(duration = Math.Max(Vector2.Distance(Object.Position, worldEndPos) / speed, 1f / Clock.StepsPerSecond));
        Object.MoveTo(worldEndPos, duration).Eased(Ease.Linear);
    });

    /// <summary>A wait that ends with the effect when it is parked, so that it cannot disturb the next use.</summary>
    protected void After(float seconds, Action step)
    {
        if (seconds == 0)
            step();
        else
            new Sequence(Object).AppendPause(seconds).Then(step);
    }
}
