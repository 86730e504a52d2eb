namespace Launcher;

public sealed partial class StatisticsModule
{
    /// <summary>The board calls this for every ball that it places from the level's file.</summary>
    public void UpdateStatistics(Ball ball)
    {
        if (ball.ConditionType == statistics.conType)
            statistics.TarValue++;
    }

    public void InitTarValue(ConditionType kind, int configValue) => statistics.TarValue = kind switch
    {
        _ when configValue > 0 => configValue,
        ConditionType.BOSS => Modules.Instance.bossModule.BossMaxHp,
        ConditionType.BEE => 0,
        ConditionType.DisposeAll => MapCreator.Instance.BallCount,
        _ => statistics.TarValue,
    };

    public void AddOrRemoveCondition(ConditionType kind, bool add)
    {
        if (kind == ConditionType.None)
            return;
        AddRemoveEvent(EventType.DisposeBall, OnBallDispose, add);
        AddRemoveEvent(EventType.DisposeFallBall, OnFallBallDispose, add);
        if (kind == ConditionType.BEE)
            AddRemoveEvent(EventType.BeeMoveFinish, OnBeeMoveFinish, add);
        if (kind == ConditionType.BOSS)
            AddRemoveEvent(EventType.BossHpChange, OnBossHpChange, add);
    }

    /// <summary>Counts a ball towards the goal, unless it came from the launcher.</summary>
    public void TriggerCondition(Ball ball)
    {
        bool isWanted = ball.ConditionType == statistics.conType || statistics.conType == ConditionType.DisposeAll;
        if (isWanted && ball.Object.Tag != Tags.ShootBall)
            ChangeStastics(1, add: true);
    }

    public void ChangeStastics(int changeValue, bool add)
    {
        statistics.CurValue += add ? changeValue : -changeValue;
        OnStasticsChange(greater: true);
    }

    public void SetStasticsCurValue(int value)
    {
        statistics.CurValue = value;
        OnStasticsChange(greater: false);
    }

    /// <summary>Sets the progress without asking whether the level is won.</summary>
    public void SetCurValue(int value)
    {
        statistics.CurValue = value;
        Events.Dispatch(EventType.ConditionChange, statistics);
    }

    /// <param name="greater">Whether passing the target wins too, and not only meeting it.</param>
    public void OnStasticsChange(bool greater)
    {
        Events.Dispatch(EventType.ConditionChange, statistics);
        if (greater ? statistics.CurValue >= statistics.TarValue : statistics.CurValue == statistics.TarValue)
            GameUtil.FinishLevel();
    }

    private static void AddRemoveEvent(EventType type, Action<object?> callback, bool add)
    {
        Events.RemoveListener(type, callback);
        if (add)
            Events.AddListener(type, callback);
    }

    private void OnBallDispose(object? payload)
    {
        if (payload is not Ball ball)
            return;
        TriggerCondition(ball);
        CaculateDisposeScore(ball);
        ColorBallDispose(ball);
    }

    private void OnFallBallDispose(object? payload)
    {
        if (payload is not Ball ball)
            return;
        TriggerCondition(ball);
        CaculateFallScore(ball);
    }

    /// <summary>
    /// Counts the row that the bee stands in once it has stopped, since a step announces the cell it leaves. Before the level
    /// has begun it only counts: a way that is open from the start still takes a shot.
    /// </summary>
    private void OnBeeMoveFinish(object? payload)
    {
        if (MapCreator.Instance.BeeCell is not { } cell)
            return;
        if (Context.Start)
            SetStasticsCurValue(cell.y);
        else
            SetCurValue(cell.y);
    }

    private void OnBossHpChange(object? payload)
    {
        if (payload is PairValue<int, int> hitPoints)
            SetCurValue(hitPoints.Value1);
    }
}
