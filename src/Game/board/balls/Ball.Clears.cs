namespace Board;

public sealed partial class Ball
{
    private const string BrokenSound = "shit";
    private const float RemainLingerSeconds = 1;

    private static readonly string[] ClearSounds = ["clear1", "clear2", "clear3"];

    private static double lastAudioTime;

    /// <summary>Clears the ball on the board. A ball that a chain reaches twice is cleared once.</summary>
    /// <param name="effectBall">The ball whose score it takes.</param>
    public void Dispose(Ball? effectBall, bool showEffect)
    {
        if (!Object.Active)
            return;

        bool broken = TriggerBall?.BallType == BallType.RIG;
        if (broken)
        {
            stastics = false;
            AudioManager.Instance.PlayAudio(BrokenSound);
        }

        DisposeScore = effectBall?.DisposeScore ?? DisposeScore;
        Context.OnBallDispose(this);
        DisposeOnly(showEffect, destoryOrFall: true, broken ? Global.RigBallDisposeEffect : "");
        Events.Dispatch(EventType.DisposeBall, this);
    }

    /// <summary>Clears the ball at the recycle line.</summary>
    public void FallDispose(bool showEffect)
    {
        if (!Object.Active)
            return;

        Context.OnBallDispose(this);
        DisposeOnly(showEffect, destoryOrFall: false);
        Events.Dispatch(EventType.DisposeFallBall, this);
    }

    /// <summary>Bursts a shot that was left over at the level's end.</summary>
    public void RemainDispose()
    {
        if (!Object.Active)
            return;

        DisposeOnly(showEffect: true, destoryOrFall: false);
        Events.Dispatch(EventType.DisposeRemainBall, this);
        Object.Destroy(RemainLingerSeconds);
    }

    /// <summary>What every kind of clear has in common.</summary>
    /// <param name="destoryOrFall">True for a clear on the board.</param>
    public void DisposeOnly(bool showEffect, bool destoryOrFall, string effectName = "")
    {
        LeaveCell();
        (Enabled, Object.Active) = (false, false);
        if (IsFalling())
            Context.ReduceFallJobCount();
        PlayClearSound();
        if (showEffect)
        {
            if (effectName != "")
                ShowEffect(effectName);
            else if (destoryOrFall || fallDestoryEffect == "")
                ShowDisposeEffect();
            else
                ShowFallDisposeEffect();
        }

        behavior?.OnDispose(destoryOrFall ? BallDisposeType.Hide : BallDisposeType.FallHide);
    }

    /// <summary>Takes the ball out of the game at once, without a sound, a score or an undo record.</summary>
    public void Discard()
    {
        LeaveCell();
        (Enabled, Object.Active) = (false, false);
        Object.Destroy();
    }

    public void ShowDisposeEffect() => ShowEffect(destoryEffName);

    public void ShowFallDisposeEffect() => ShowEffect(fallDestoryEffect);

    private static void PlayClearSound()
    {
        if (!Clock.HasReached(lastAudioTime + Global.Instance.DisposeAudioInterval))
            return;

        lastAudioTime = Clock.Time;
        AudioManager.Instance.PlayAudioRm(ClearSounds);
    }

    private void ShowEffect(string effectName)
    {
        if (effectName != "")
            EffectManager.Instance.CreateEffect(effectName, Object.Position).Play();
    }
}
