namespace Economy;

public sealed partial class UserModule
{
    private const float MainPanelCloseDelay = 1;
    private const int BrokenLevelText = 450;

    private readonly List<PairValue<CurrencyType, int>> entryCharges = [];

    /// <summary>The level being played, or last played.</summary>
    private LevelBean? levelBean;

    private Timer? mainPanelCloser;

    public int GetDiscountRemainTime() => SecondsUntil(GetUser().NextDiscountTime);

    public int GetDiscountedCost(LevelBean level) => Scaled(level.enterCost, Global.Instance.DiscountMulti);

    public int GetCurChapterId() => Table<LevelContainer>().GetDataBean(GetUser().Level, false)?.chapterId
        ?? Table<LevelContainer>().MaxChapter;

    /// <summary>
    /// The level that the map places the player at: their own, or the table's last when the player is past it, as after
    /// winning every level or on content that ends sooner. The record keeps its own level, for content that has the rows.
    /// </summary>
    public int GetReachedLevel() => Math.Min(GetUser().Level, Table<LevelContainer>().MaxLevel);

    public bool IsRepealOpen() => Context.CurLevel >= Global.Instance.RepealOpenLevel;

    public bool IsTaskOpen() => Context.CurLevel >= Global.Instance.TaskOpenLevel;

    public bool IsPowerBallOpen() => Context.CurLevel >= Global.Instance.PowerBallOpenLevel;

    /// <summary>Takes a ticket or the price, and one of each chosen tool, and starts the level.</summary>
    /// <returns>False, with nothing taken, when there is no such level or the player cannot pay.</returns>
    public bool EnterLevel(int level)
    {
        Reporter.RefeshUUID();
        levelBean = Table<LevelContainer>().GetDataBean(level, true);
        if (levelBean is null || !PayEntry(levelBean))
            return false;

        // The price leaves the coin bar as the level opens: a crash in the level must not give it back.
        Save();
        Context.CurLevel = level;
        Events.Dispatch(EventType.EnterLevel, level);
        MapCreator.Instance.CreateMap(level);
        UIManager.OpenPanel<LevelPanel>();
        mainPanelCloser = Schedules.AddTimer(MainPanelCloseDelay, UIManager.ClosePanel<MainPanel>);
        Reporter.SendFunnelLog(level);
        Reporter.SendActionLog(ActionId.EnterLevel, $"{level}");
        return true;
    }

    /// <summary>For a level whose file cannot be played: gives back the price and the tools, and stays on the map.</summary>
    public void AbortLevel()
    {
        foreach (PairValue<CurrencyType, int> charge in entryCharges)
            AddCurrency(charge.Value1, charge.Value2, Reason.EnterCost);
        entryCharges.Clear();
        Save();
        Schedules.CancelTimer(ref mainPanelCloser);
        CancelLevel();
        UIManager.LoadPanel<LevelPanel>(panel => panel.CloseSelf());
        UIManager.ClosePanel<MainPanel>();
        Schedules.AddTimer(MainPanelCloseDelay, () =>
        {
            UIManager.OpenPanel<MainPanel>(true);
            Alert.OpenYesPanel(LanUtil.GetLanStr(BrokenLevelText));
        });
    }

    public void CancelLevel()
    {
        Schedules.ClearPriorityTimers();
        Events.Dispatch(EventType.CancelLevel);
        Events.Dispatch(EventType.ExitLevel);
    }

    public void ResetLevel() => Events.Dispatch(EventType.ResetLevel);

    public void FailLevel()
    {
        Context.IsLevelFinish = true;
        StepActions.ChangeAction(ActionType.FinishShow);
    }

    private bool PayEntry(LevelBean level)
    {
        entryCharges.Clear();
        int price = GetDiscountRemainTime() > 0 ? GetDiscountedCost(level) : level.enterCost;
        if (!Charge(CurrencyType.Ticket, 1, Reason.EnterCost) && !Charge(CurrencyType.Money, price, Reason.EnterCost))
            return false;

        // Whoever hears of the change may look at the list, and choose anew.
        foreach (CurrencyType tool in Context.ToolCostTypes.ToArray())
            Charge(tool, 1, Reason.UseTool);
        return true;
    }

    private bool Charge(CurrencyType type, int amount, Reason reason)
    {
        bool paid = RemoveCurrency(type, amount, reason);
        if (paid)
            entryCharges.Add(new(type, amount));
        return paid;
    }

    private void OnExitLevel(object? payload)
    {
        Schedules.CancelTimer(ref outOfShotsCheck);
        Context.OnExitLevel();
        Reporter.ResetUUID();
    }
}
