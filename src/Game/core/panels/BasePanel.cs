namespace Core;

/// <summary>The component on the root of every panel's template, which <see cref="UIManager"/> shows and hides.</summary>
public abstract class BasePanel : Component
{
    public UILayer layer = UILayer.Middle;

    /// <summary>The scenes that the panel survives.</summary>
    public SceneType existType = SceneType.Main;

    /// <summary>Whether the panel counts in <see cref="UIManager.OpenCount"/>.</summary>
    public bool stastics = true;

    private readonly List<IUITween> tweenList = [];
    private readonly List<Timer> closeTweenTimers = [];
    private bool open;

    /// <summary>Seconds for which the opening takes no input.</summary>
    public float OpenTweenTime { get; protected set; }

    /// <summary>Seconds from the start of the closing until the panel is hidden.</summary>
    public float CloseTweenTime { get; protected set; }

    /// <summary>Once, after loading.</summary>
    public virtual void Init()
    {
    }

    public virtual void OnOpen(object? arg)
    {
    }

    /// <summary>
    /// Each time the panel has been hidden; also once before the first opening of a panel that was loaded ahead.
    /// </summary>
    public virtual void OnCLose()
    {
    }

    /// <summary>The name that the panel is registered under.</summary>
    public virtual string GetPanelType() => GetType().Name;

    public void DoInit()
    {
        tweenList.AddRange(Object.FindAllInChildren<IUITween>());
        Init();
        foreach (IUITween tween in tweenList)
        {
            tween.InitTween();
            if (tween.IsOpenPlay())
                OpenTweenTime = Math.Max(OpenTweenTime, tween.GetDelayTime() + tween.GetDurationTime());
            if (tween.IsClosePlay())
                CloseTweenTime = Math.Max(CloseTweenTime, tween.GetCloseDelayTime() + tween.GetDurationTime());
        }
    }

    public void OpenPanel(object? arg)
    {
        open = true;
        Object.Get<Group>()?.Interactable = true;
        Object.Active = true;
        OnOpen(arg);
        PlayOpenTween();
    }

    public void PlayOpenTween()
    {
        foreach (IUITween tween in tweenList)
        {
            tween.ResetTween();
            if (tween.IsOpenPlay())
                Schedules.AddTimer(tween.GetDelayTime(), tween.OnPanelOpen);
        }
    }

    public void PlayCloseTween()
    {
        open = false;

        // The second half of a double click must not act again on a panel that is fading out.
        Object.Get<Group>()?.Interactable = false;
        closeTweenTimers.Clear();
        foreach (IUITween tween in tweenList.Where(tween => tween.IsClosePlay()))
            closeTweenTimers.Add(Schedules.AddTimer(tween.GetCloseDelayTime(), tween.OnPanelBeforeClose));
    }

    public void ClosePanel()
    {
        open = false;
        Object.Active = false;
        OnCLose();
    }

    /// <summary>False from the moment that closing starts.</summary>
    public bool IsOpen() => open;

    public void SetOpen(bool open) => this.open = open;

    public void CloseSelf() => UIManager.ClosePanel(GetPanelType());

    public void AddItween(IUITween tween) => tweenList.Add(tween);

    public void AddItween(SceneObject obj) => AddItween(obj.Require<IUITween>());

    public void RemoveTween(IUITween tween) => tweenList.Remove(tween);

    public void AddListener(EventType type, Action<object?> listener) => Events.AddListener(type, listener);

    public void RemoveListener(EventType type, Action<object?> listener) => Events.RemoveListener(type, listener);

    public T? GetPanelComponent<T>(string path) where T : class => Object.Child(path)?.Get<T>();

    /// <summary>Keeps a closing that was cut short from fading out the next opening.</summary>
    internal void StopCloseTween()
    {
        closeTweenTimers.ForEach(timer => timer.WaitRemove = true);
        foreach (Component tween in tweenList.Where(tween => tween.IsClosePlay()).OfType<Component>())
            tween.Object.StopTweens();
    }
}
