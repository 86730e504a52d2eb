namespace Playtest;

public partial class Driver
{
    /// <summary>Seconds without a pop-up after which none is still on its way.</summary>
    private const float QuietTime = 0.5f;

    /// <summary>Seconds that a panel of a level's opening is given to go by itself.</summary>
    private const float ReadingTime = 5;

    /// <summary>Goes to the map, enters a level at its price with the tools given, and waits until aiming opens.</summary>
    public void Enter(int level, params CurrencyType[] tools)
    {
        RequireRunning();
        WaitUntilLoaded();
        if (DataManager.Instance.GetContainer<LevelContainer>().GetDataBean(level, false) is null)
            throw new DriveException($"there is no level {level}");

        if (Panels.IsShown<OpenCartoonPanel>())
        {
            ReadComic(level);
        }
        else
        {
            ReachMap();
            Context.ToolCostTypes.Clear();
            Context.ToolCostTypes.AddRange(tools);
            if (!Modules.Instance.UserModule.EnterLevel(level))
            {
                Context.ToolCostTypes.Clear();
                throw new DriveException($"the player cannot pay for level {level}");
            }
        }

        SitThroughOpening();
    }

    /// <summary>
    /// Waits for the map, from the loading screen or a finished level, and closes its pop-ups until no more come.
    /// </summary>
    public void ReachMap()
    {
        WaitUntilLoaded();
        if (LevelState.Exists && !Context.IsLevelFinish)
            throw new DriveException($"level {Context.CurLevel} is still being played");

        TapUntil(() => !LevelState.Exists, "the way out of the level");
        WaitUntil(Panels.IsShown<MainPanel>, "the map");

        double quietSince = Clock.Time;
        TryWaitUntil(() =>
        {
            if (ClosePopUps() || Schedules.HasPriorityTimers())
                quietSince = Clock.Time;
            return Clock.HasReached(quietSince + QuietTime);
        }, Patience / 2);

        // A guide that was closed unanswered holds the queue for ever.
        Schedules.ClearPriorityTimers();
    }

    private static bool ClosePopUps()
    {
        BasePanel[] popUps = [.. Panels.PopUps];
        foreach (BasePanel panel in popUps)
            UIManager.ClosePanel(panel.GetPanelType());
        return popUps.Length > 0;
    }

    private void ReadComic(int level)
    {
        if (level != 1)
            throw new DriveException("a new player's comic leads to level 1");

        TapUntil(() => LevelState.Exists, "the end of the comic");
    }

    /// <summary>Keeps clicking the first button of whatever pop-up can be reached.</summary>
    private void TapUntil(Func<bool> isDone, string what) => WaitUntil(() =>
    {
        if (!isDone() && Widgets.Reachable.FirstOrDefault(Panels.IsOnPopUp) is { } button)
            Click(button);
        return isDone();
    }, what);

    private void SitThroughOpening()
    {
        double? shownSince = null;
        WaitUntil(() =>
        {
            if (!LevelState.Exists && Panels.IsShown<AlertSurePanel>())
                throw new DriveException($"level {Context.CurLevel} could not be built; the log says why");
            if (Panels.IsShown<ForceGuidePanel>() && Context.Start)
                return true;

            shownSince = Panels.PopUps.Any() ? shownSince ?? Clock.Time : null;
            if (shownSince + ReadingTime < Clock.Time && ClosePopUps())
                shownSince = Clock.Time;
            return shownSince is null && CanAim();
        }, "aiming to open");
    }
}
