namespace Presentation;

/// <summary>Sits on every effect: hides it when its time is up and parks it for the next spawn.</summary>
public class Effect : Component, IRecycleable
{
    /// <summary>Seconds until it hides; 0: it stays until it is returned.</summary>
    public float showTime;

    /// <summary>Its emitters loop while it is shown, and run out during <see cref="HideDelay"/>.</summary>
    public bool stopLoop;

    public bool autoRecycle = true;
    public Action? OnFinish;

    private Timer? hideTimer;
    private string spawnName = "";
    private Vector2 worldScale;

    public void SetShowTime(float time)
    {
        showTime = time;
        HideAfter(time);
    }

    public void Hide()
    {
        Schedules.CancelTimer(ref hideTimer);
        Object.Active = false;
        OnFinish?.Invoke();
        if (autoRecycle)
            ResManager.Instance.ReturnObject(Object);
    }

    public void HideDelay(float time)
    {
        if (!Object.Active)
            return;

        SetLooping(false);
        HideAfter(time);
    }

    /// <summary>Whatever was still moving it belongs to its last use.</summary>
    public void OnRecyclele()
    {
        Schedules.CancelTimer(ref hideTimer);
        Object.StopTweensInTree();
        EffectManager.Instance.Forget(spawnName, Object);
    }

    internal void Spawned(string name, Action? onFinish, bool wasScaled)
    {
        (spawnName, OnFinish) = (name, onFinish);

        // A parent that grew or shrank while it held the effect must not leave its mark on the next use.
        if (wasScaled)
            worldScale = Object.Scale;
        else
            Object.Scale = worldScale;
    }

    protected override void OnCreated() => worldScale = Object.Scale;

    protected override void OnEnabled()
    {
        if (showTime != 0)
            HideAfter(showTime);
        SetLooping(true);
    }

    protected override void OnDestroyed() => Schedules.CancelTimer(ref hideTimer);

    private void HideAfter(float time)
    {
        Schedules.CancelTimer(ref hideTimer);
        hideTimer = Schedules.AddTimer(time, Hide);
    }

    private void SetLooping(bool loop)
    {
        if (stopLoop)
            Object.FindAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Loop = loop);
    }
}
