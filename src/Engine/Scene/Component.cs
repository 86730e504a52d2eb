using System.Reflection;

namespace Engine;

/// <summary>
/// One piece of an object's behaviour. Its public fields and settable properties are its settings, which a copy takes over;
/// everything else is its state, which a copy starts afresh.
/// </summary>
public abstract class Component
{
    private static readonly Dictionary<Type, bool> FrameCallers = [];

    private bool enabled = true;
    private bool created;
    private bool hadFirstFrame;
    private bool hasRoutines;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
                Sync();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsDestroyed { get; private set; }

    internal bool IsInFrameList { get; set; }

    /// <summary>Runs the routine up to its first wait.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        hasRoutines = true;
        return new(this, steps);
    }

    public void StopRoutines()
    {
        if (hasRoutines)
            Routine.StopAll(this);
    }

    /// <summary>Takes this component off its object, at once.</summary>
    public void Remove()
    {
        Destroy();
        Object.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>Makes the life-cycle calls that are due.</summary>
    internal void Sync()
    {
        if (!created && !IsDestroyed && Object.ActiveInHierarchy)
        {
            created = true;
            Call(static self => self.OnCreated());
        }

        if (!Object.ActiveInHierarchy)
            StopRoutines();

        bool shouldRun = enabled && !IsDestroyed && Object.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (!shouldRun)
        {
            Call(static self => self.OnDisabled());
            return;
        }

        if (!hadFirstFrame || WantsFrames())
            Scene.Enlist(this);
        Call(static self => self.OnEnabled());
    }

    internal void BeginFrames()
    {
        if (hadFirstFrame || !IsRunning)
            return;

        hadFirstFrame = true;
        Call(static self => self.OnFirstFrame());
    }

    internal void Frame()
    {
        if (IsRunning && hadFirstFrame)
            Call(static self => self.OnFrame());
    }

    internal void NoteLayerChange() => Call(static self => self.OnLayerChanged());

    internal void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopRoutines();
        Sync();
        if (created)
            Call(static self => self.OnDestroyed());
    }

    // Most components only draw or hold data; leaving them out of the frame list keeps a step short.
    internal bool WantsFrames()
    {
        if (!FrameCallers.TryGetValue(GetType(), out bool wants))
        {
            MethodInfo? onFrame = GetType().GetMethod(nameof(OnFrame), BindingFlags.Instance | BindingFlags.NonPublic, []);
            FrameCallers[GetType()] = wants = onFrame?.DeclaringType != typeof(Component);
        }

        return wants;
    }

    /// <summary>Once, when the object is first active in the scene.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnLayerChanged()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    private void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, this);
        }
    }
}
