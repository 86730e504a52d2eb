namespace Engine;

public enum LoopMode
{
    Restart,
    BackAndForth,

    /// <summary>Every cycle goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It starts in the next pass, reads its start value then, runs also while its target is hidden, and ends
/// silently when the target is destroyed. No tween stops another.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    // The sum of many steps falls a hair short of a round duration.
    private const float Tolerance = 1e-4f;

    private static readonly List<Tween> Running = [];

    private readonly SceneObject? target;
    private LoopMode loopMode;
    private int cycles = 1;
    private float delay;
    private double elapsed;
    private float shownTime = float.NaN;
    private Action? completed;
    private bool isNested;

    private protected Tween(SceneObject? target, float duration, Ease ease)
    {
        (this.target, Duration, Ease) = (target, Math.Max(duration, 0), ease);
        Running.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>With the delay and all cycles.</summary>
    internal float TotalTime => delay + (cycles < 0 ? float.PositiveInfinity : Duration * cycles);

    private protected float Duration { get; set; }

    private protected Ease Ease { get; private set; }

    /// <summary>Tweens any number.</summary>
    public static Tween Value(SceneObject? target, Func<float> read, Action<float> write, float to, float duration) =>
        new ValueTween<float>(target, read, write, _ => to, float.Lerp, duration);

    /// <summary>Calls back with the eased progress, from 0 to 1.</summary>
    public static Tween Progress(SceneObject? target, float duration, Action<float> show) =>
        Value(target, () => 0, show, 1, duration);

    /// <summary>Replaces the default, quadratic ease-out.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>A count of 0 is one cycle; below 0 it never ends.</summary>
    public Tween Looped(int count, LoopMode mode = LoopMode.Restart)
    {
        (cycles, loopMode) = (count == 0 ? 1 : count, mode);
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Called when the tween has run to its end; not when it is stopped.</summary>
    public Tween Then(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Ends the tween where it stands.</summary>
    public void Stop() => IsRunning = false;

    internal static void StopAll(Predicate<SceneObject> isTarget)
    {
        foreach (Tween tween in Running)
        {
            if (tween.target is not null && isTarget(tween.target))
                tween.Stop();
        }
    }

    internal static void Step()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Tween tween = Running[i];
            try
            {
                if (!tween.isNested)
                    tween.Seek((float)(tween.elapsed += Clock.Delta));
            }
            catch (Exception fault)
            {
                tween.Stop();
                Log.Fault(fault, $"A tween of {tween.target}");
            }
        }

        Running.RemoveAll(tween => !tween.IsRunning || tween.isNested);
    }

    /// <summary>Hands the tween's time over to a sequence.</summary>
    internal void Nest() => isNested = true;

    internal void Seek(float time)
    {
        if (target is { IsDestroyed: true })
            Stop();

        // What takes no time happens again each time a looping sequence comes by.
        if (Duration == 0 && time + Tolerance < delay)
            shownTime = float.NaN;

        bool hasStarted = !float.IsNaN(shownTime);
        if (!IsRunning || (!hasStarted && time + Tolerance < delay))
            return;

        bool isOver = time + Tolerance >= TotalTime;
        time = isOver ? TotalTime : Math.Max(time, delay);
        if (time == shownTime)
            return;

        shownTime = time;
        float position = isOver ? cycles : Duration > 0 ? (time - delay) / Duration : 0;
        int cycle = isOver ? cycles - 1 : (int)position;
        bool backwards = loopMode == LoopMode.BackAndForth && cycle % 2 == 1;
        float progress = Ease.Apply(backwards ? cycle + 1 - position : position - cycle);
        Show(loopMode == LoopMode.Incremental ? cycle + progress : progress, loopMode == LoopMode.Restart ? cycle : 0);
        if (isOver && IsRunning)
        {
            // A looping sequence plays its members again.
            IsRunning = isNested;
            Log.Guard(completed);
        }
    }

    /// <param name="restarts">How often the progress has jumped back to 0.</param>
    private protected abstract void Show(float progress, int restarts);
}
