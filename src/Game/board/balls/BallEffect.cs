namespace Board;

/// <summary>An effect that rides on a ball, until it has played or the ball is cleared.</summary>
public sealed class BallEffect(Ball ball)
{
    private SceneObject? effectObj;
    private bool isStopped;

    public void Play(string effectName, Vector2 scale = default) => EffectManager.Instance.CreateEffect(effectName)
        .SetParent(ball.Object)
        .SetScale(scale)
        .OnLoadComplete(Hold)
        .OnPlayComplete(() => effectObj = null)
        .Play();

    /// <summary>An effect that is still loading goes back to the pool as soon as it arrives.</summary>
    public void Stop()
    {
        // A ball that is being destroyed takes its children with it.
        if (ball.IsAlive())
            EffectManager.Instance.ReturnEffect(effectObj);
        (effectObj, isStopped) = (null, true);
    }

    private void Hold(SceneObject instance)
    {
        effectObj = instance;
        if (isStopped)
            Stop();
    }
}
