namespace Engine;

/// <summary>
/// A state machine that triggers, flags and numbers steer. It starts in its first state whenever it is enabled.
/// </summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> triggers = [];
    private readonly Dictionary<string, int> values = [];
    private float secondsInState;

    public AnimatorState[] States { get; set; } = [];

    /// <summary>Tried in order; at most one is taken in a step.</summary>
    public Transition[] Transitions { get; set; } = [];

    /// <summary>A skeleton that keeps pace with <see cref="Speed"/>.</summary>
    public Skeleton? Skeleton { get; set; }

    public float Speed { get; set; } = 1;

    public AnimatorState? State { get; private set; }

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTriggers() => triggers.Clear();

    public void SetFlag(string name, bool value) => values[name] = value ? 1 : 0;

    public bool GetFlag(string name) => GetNumber(name) != 0;

    public void SetNumber(string name, int value) => values[name] = value;

    public int GetNumber(string name) => values.GetValueOrDefault(name);

    public IEnumerable<T> Behaviours<T>() => States.SelectMany(state => state.Behaviours).OfType<T>();

    protected override void OnEnabled() => State = null;

    protected override void OnFrame()
    {
        Skeleton?.Speed = Speed;
        if (State is null && States.Length > 0)
            Enter(States[0]);

        secondsInState += Clock.Delta * Speed;
        foreach (Transition transition in Transitions)
        {
            if (TryTake(transition))
                return;
        }

        foreach (StateBehaviour behaviour in State?.Behaviours ?? [])
            behaviour.OnStateFrame(this);
    }

    private bool TryTake(Transition transition)
    {
        // Without a trigger to use up, a transition from any state would enter its own state for ever.
        bool leavesThisState = transition.From is null
            ? transition.Trigger is not null || transition.To != State?.Name
            : transition.From == State?.Name;
        bool isOpen = leavesThisState && secondsInState >= transition.After && transition.When?.Invoke(this) != false
            && (transition.Trigger is null || triggers.Remove(transition.Trigger));
        if (isOpen)
            Enter(StateNamed(transition.To));
        return isOpen;
    }

    private AnimatorState StateNamed(string name) =>
        Array.Find(States, state => state.Name == name) ?? throw new InvalidOperationException($"There is no state \"{name}\".");

    private void Enter(AnimatorState state)
    {
        (State, secondsInState) = (state, 0);
        foreach (StateBehaviour behaviour in state.Behaviours)
            behaviour.OnStateEntered(this);
    }
}

public sealed record AnimatorState(string Name, params StateBehaviour[] Behaviours);

/// <param name="From">None: any state.</param>
/// <param name="After">Seconds that must have passed in the state.</param>
public sealed record Transition(
    string To, string? From = null, string? Trigger = null, float After = 0, Func<Animator, bool>? When = null);
