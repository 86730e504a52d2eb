/*
 * Holds the timing and switches of a panel tween and leaves the motion to subclasses. InitTween
 * has to run first, as it settles closeDelay and lets the subclass record its resting state. The
 * delays are only reported here, not waited for.
 */
namespace Presentation;

/// <summary>The timing that every kind of panel tween shares, in seconds.</summary>
public abstract class AbstractUITween : Component, IUITween
{
    public float delay;

    /// <summary>Below 0: the same as <see cref="delay"/>.</summary>
    public float closeDelay;

    public float duration;
    public bool openPlay = true;
    public bool closePlay = true;

    public float GetDurationTime() => duration;

    public float GetDelayTime() => delay;

    public float GetCloseDelayTime() => closeDelay;

    public bool IsOpenPlay() => openPlay;

    public bool IsClosePlay() => closePlay;

    public void InitTween()
    {
        // With a delay of 0.3, a closeDelay of -1 becomes 0.3, while 0 stays 0.
        if (closeDelay < 0)
            closeDelay = delay;
        DoInitTween();
    }

    public void OnPanelOpen()
    {
        if (openPlay)
            DoPanelOpen();
    }

    public void OnPanelBeforeClose()
    {
        if (closePlay)
            DoPanelBeforeClose();
    }

    public abstract void ResetTween();

    public abstract void DoUITween();

    protected abstract void DoInitTween();

    protected virtual void DoPanelOpen() => DoUITween();

    protected abstract void DoPanelBeforeClose();
}
