/*
 * Runs the opening of a level as a queue polled by one repeating timer. Once the balls have
 * scrolled in, Juni walks to her place and queues the goal notice and, if there is one, the reward
 * ball. Tick then plays the chosen tools one by one, after them the queued actions, and at last
 * the banner that opens the game. The flags toolEffecting and Context.GirlStackActionFinish hold
 * the next step back until the running tool or action is over.
 */
namespace Launcher;

// The start of a level: the walk in, the chosen tools, the queued actions, and "Ready, go!".
public sealed partial class Girl
{
    private const float WalkSeconds = 0.5f;
    private const float FirstTickDelay = 0.01f;
    private const float TickInterval = 0.1f;
    private const float NoticeCheckDelay = 0.1f;
    private const string ReadySound = "ready";
    private const string GoSound = "start";

    private Timer? startTimer;

    private static void ShowGoalNotice() => Schedules.AddPriorityTimer(
        new PriorityPanelTimer(
            typeof(LevelConditionPanel), TimerPriority.LevelConditionPanel, () => UIManager.OpenPanel<LevelConditionPanel>(), 0),
        NoticeCheckDelay);

    private static void PlayStartEffect()
    {
        EffectManager.Instance.CreateEffect(StartBanner.Address, Camera.Main.Object.Position)
            .SetAudio(ReadySound)
            .OnOver(() =>
            {
                // Set before the event goes out, so that its listeners already find the level
                // started.
                Context.Start = true;
                Events.Dispatch(EventType.StartEffectFinish, true);
            })
            .Play();
        LevelScope.AddTimer(StartBanner.GoTime, () => AudioManager.Instance.PlayAudio(GoSound));
    }

    private void OnBallScrollFinish(object? payload)
    {
        if (payload is not true)
            return;
        Anim.SetFlag(walk, true);
        Object.MoveLocalTo(endPos, WalkSeconds).Then(OnWalkedIn);
    }

    private void OnWalkedIn()
    {
        Anim.SetFlag(walk, false);
        Context.AddGirlAction(ShowGoalNotice);
        if (Context.RewardBallIndex > 0)
            Context.AddGirlAction(() => Events.Dispatch(EventType.RewardAdsBallShow));
        Events.Dispatch(EventType.GirlMoveFinish);
        startTimer = LevelScope.AddTimer(FirstTickDelay, Tick).SetLoop(-1, TickInterval);
    }

    private void Tick()
    {
        // A tick that finds a tool or a start job still running does nothing; the timer comes
        // round again 0.1 seconds later.
        if (toolEffecting || Context.StartJobCount > 0)
            return;
        if (Context.ToolCostTypes is [var tool, ..])
        {
            Context.ToolCostTypes.RemoveAt(0);
            PlayTool(tool);
        }
        else if (!Context.BeeRunning && Context.GirlStackActionFinish)
        {
            RunNextAction();
        }
    }

    private void RunNextAction()
    {
        if (Context.PopGirlAction() is { } action)
        {
            // Cleared first, because an action may be over by the time it returns.
            Context.GirlStackActionFinish = false;
            action();
            return;
        }

        // The queue is empty, so the polling must stop here, or each further tick would play the
        // banner again.
        Schedules.CancelTimer(ref startTimer);
        PlayStartEffect();
        Events.Dispatch(EventType.ShowToolEffect);
    }
}
