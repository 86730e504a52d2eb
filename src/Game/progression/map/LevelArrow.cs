namespace Progression;

/// <summary>The pin on the selected level, which leads on to the ready panel when the player chose that level.</summary>
public sealed class LevelArrow : Component
{
    public const string TopAnchor = "TopArrow";
    public const string BottomAnchor = "DownArrow";

    private const float LongestMask = 5;
    private const float HopHeight = 64;
    private const float HopSeconds = 0.5f;
    private const float FlightSeconds = 1;

    private static readonly (float Height, float Seconds) LivelyBob = (40, 0.8f);
    private static readonly (float Height, float Seconds) CalmBob = (10, 1);

    public Chapter chapter = null!;

    private int lastLevel;

    private static UserModule Player => Modules.Instance.UserModule;

    /// <summary>The level that was chosen, held back at a star box that has not been opened; 0 for none.</summary>
    public static int ChosenLevel(LevelBoxBean? box) => Math.Min(Context.NextSelectLevel, box?.LevelRange[1] ?? int.MaxValue);

    /// <summary>Goes to the chosen level, or without one stands on <paramref name="level"/>.</summary>
    public void UpdateLocaltion(LevelBoxBean? boxBean, int level)
    {
        int chosen = ChosenLevel(boxBean);
        Context.NextSelectLevel = 0;
        if (chosen > 0 && chapter.GetLevelBtn(chosen) is { } target)
        {
            Travel(target);
            return;
        }

        if (chosen > 0)
            LogUtil.LogError($"找不到当前关卡按钮，level={chosen}");
        else if ((chapter.GetLevelBtn(level) ?? chapter.GetLevelBtn(Player.GetReachedLevel())) is { } resting)
            StandOn(Select(resting));
        AutoOpen(false);
    }

    /// <summary>Without a button, the arrow is on another chapter and hides.</summary>
    public void StandOn(LevelBtn? button)
    {
        Object.StopTweens();
        Object.Active = button is not null;
        if (button is null)
            return;

        (lastLevel, Object.LocalPosition) = (button.level, button.Object.LocalPosition);
        Bob(LivelyBob);
    }

    public void AutoOpen(bool autoOpen)
    {
        if (autoOpen)
        {
            bool offersVideo = lastLevel < Player.GetUser().Level
                && AdsSDKManager.Instance.IsRewardedVideoReady()
                && Player.IsToolBallUnlock(CurrencyType.BoomTool);
            PopUps.Action(TimerPriority.OpenReadyPanel, () => OpenLevel(offersVideo));
        }

        PopUps.EndStep(TimerPriority.MoveArrow);
    }

    private static LevelBtn Select(LevelBtn button)
    {
        Player.GetUser().CurSelectLevel = button.level;
        return button;
    }

    private void Travel(LevelBtn target)
    {
        UIManager.OpenGlobalMask(LongestMask);
        Vector2 goal = Select(target).Object.LocalPosition;
        bool isThere = target.level == lastLevel;
        Object.StopTweens();
        Object.BringToFront();
        Object.Active = true;
        Object.LocalPosition = isThere ? goal : StartOfFlightTo(goal);
        lastLevel = target.level;
        Tween move = isThere
            ? Object.MoveLocalTo(goal + new Vector2(0, HopHeight), HopSeconds).Looped(2, LoopMode.BackAndForth)
            : Object.MoveLocalTo(goal, FlightSeconds);
        move.Then(() =>
        {
            UIManager.CloseGlobalMask();
            Bob(isThere ? LivelyBob : CalmBob);
            AutoOpen(true);
        });
    }

    /// <summary>The button it stood on, or the edge of the screen when that is far away or on another chapter.</summary>
    private Vector2 StartOfFlightTo(Vector2 goal)
    {
        Vector2? old = chapter.GetLevelBtn(lastLevel)?.Object.LocalPosition;
        if (old is { } near && Vector2.Distance(near, goal) <= Screen.Size.Y)
            return near;

        SceneObject? edge = WorldObjects.INST.GetObj(old?.Y > goal.Y ? TopAnchor : BottomAnchor);
        return edge is null ? goal : chapter.Object.ToLocal(edge.Position);
    }

    private void Bob((float Height, float Seconds) bob) => Object
        .MoveLocalTo(Object.LocalPosition + new Vector2(0, bob.Height), bob.Seconds)
        .Eased(Ease.Linear)
        .Looped(Tween.Forever, LoopMode.BackAndForth);

    private void OpenLevel(bool offersVideo)
    {
        // Ended first: a guide that the ready panel queues on opening must not find this step ahead of it.
        PopUps.EndStep(TimerPriority.OpenReadyPanel);
        UIManager.CloseGlobalMask();
        Context.CurLevel = lastLevel;
        if (offersVideo)
            UIManager.OpenPanel<LevelAdsPanel>();
        else
            UIManager.OpenPanel<ReadyPanel>();
    }
}
