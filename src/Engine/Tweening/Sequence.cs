namespace Engine;

/// <summary>Tweens played one after another or side by side. Ease, loop and delay a member before it is added.</summary>
/// <param name="target">The sequence ends with this object, and with <see cref="Tweens.StopTweens"/> on it.</param>
public sealed class Sequence(SceneObject? target) : Tween(target, 0, Ease.Linear)
{
    private const float BeforeStart = -1;

    private readonly List<(float Start, Tween Tween)> members = [];
    private float lastStart;
    private float shown;
    private int shownRestarts;

    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays beside the member appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.Nest();
        members.Add((time, tween));
        Duration = Math.Max(Duration, time + tween.TotalTime);
        return this;
    }

    public Sequence AppendPause(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCall(Action callback) => Append(new Sequence(null).Then(callback));

    private protected override void Show(float progress, int restarts)
    {
        if (restarts != shownRestarts)
        {
            shownRestarts = restarts;
            ShowTime(Duration);
            ShowTime(BeforeStart);
        }

        ShowTime(progress * Duration);
    }

    // Going backwards, earlier members have the last word on what they share with later ones.
    private void ShowTime(float time)
    {
        bool backwards = time < shown;
        shown = time;
        for (int i = 0; i < members.Count && IsRunning; i++)
        {
            (float start, Tween member) = members[backwards ? ^(i + 1) : i];
            member.Seek(time - start);
        }
    }
}
