namespace Presentation;

/// <summary>Lets a widget or board object show one effect on itself until it stops it.</summary>
public sealed class PlayEffect : Component
{
    public string effectName = "";

    /// <summary>Spawns the effect as a child instead of merely at the object's position.</summary>
    public bool followParent;

    public bool followParentPos;
    public bool followParentScale;

    private SceneObject? effectObj;
    private bool loading;
    private bool isWanted;
    private Vector2 originScale;

    /// <param name="effectName">Empty: the one that the template names.</param>
    public void Play(string effectName = "")
    {
        if (effectName.Length > 0)
            this.effectName = effectName;
        isWanted = true;
        if (IsPlaying() || loading)
            return;

        loading = true;
        EffectManager.Instance.CreateEffect(this.effectName, followParent ? default : Object.Position)
            .SetParent(followParent ? Object : null)
            .OnLoadComplete(Hold)
            .OnLoadFailed(() => loading = false)
            .Play();
    }

    public void Stop() => EffectManager.Instance.ReturnEffect(LetGo());

    /// <summary>Lets the effect run out, and hides it after a time.</summary>
    public void StopDelay(float time) => LetGo()?.Require<Effect>().HideDelay(time);

    public bool IsPlaying() => effectObj.IsAlive();

    /// <summary>Gives the instance up for good instead of parking it.</summary>
    public void Release() => ResManager.Instance.Release(LetGo());

    protected override void OnFrame()
    {
        if (followParentPos)
            effectObj?.Position = Object.Position;
        if (followParentScale)
            effectObj?.LocalScale = Object.LocalScale;
    }

    protected override void OnDestroyed()
    {
        if (!followParent)
            Stop();
    }

    private void Hold(SceneObject instance)
    {
        (loading, effectObj) = (false, instance);
        instance.LocalScale = originScale = originScale == default ? instance.LocalScale : originScale;

        // An effect that parks itself is soon another user's.
        instance.Get<Effect>()?.OnFinish = () => effectObj = effectObj == instance ? null : effectObj;
        if (!isWanted)
            Stop();
    }

    private SceneObject? LetGo()
    {
        SceneObject? held = effectObj.OrNone();
        (effectObj, isWanted) = (null, false);
        held?.LocalScale = originScale;
        return held;
    }
}
