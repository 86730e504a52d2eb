/*
 * Holds the figures of the current level and ties them to the game's events. EnterLevel or
 * ResetLevel clears them, MapCreated sets the target and starts the goal's handlers, each
 * StepFinish settles the shot, and ShowBallFinish or CancelLevel stops the counting. The other
 * parts of the class count colours, goal progress and score on the same Statistics object.
 */
namespace Launcher;

/// <summary>Turns what happens on the board into score, goal progress, praise and skill energy, and decides the win.</summary>
public sealed partial class StatisticsModule : IKeyedModule
{
    private readonly Statistics statistics = new();

    public Statistics GetStatistics() => statistics;

    public ModuleKey GetModuleKey() => ModuleKey.Statistics;

    public void Init()
    {
        // HasColorBall indexes this array by colour, so it needs its full length even before the
        // first recount.
        statistics.colorCountList = new int[ColorCount];
        Events.AddListener(EventType.BeginShootBall, OnBeginShootBall);
        Events.AddListener(EventType.MapCreated, OnMapCreated);
        Events.AddListener(EventType.ShowBallFinish, _ => ResetStatistic());
        Events.AddListener(EventType.StepFinish, OnStepFinish);
        Events.AddListener(EventType.EnterLevel, OnLevelStart);
        Events.AddListener(EventType.DisposeRemainBall, OnDisposeRemainBall);
        Events.AddListener(EventType.CancelLevel, _ => ResetStatistic());
        Events.AddListener(EventType.ResetLevel, OnLevelStart);
        Events.AddListener(EventType.RepealFinish, _ => CaculateColorList());
        Events.AddListener(EventType.TaskFinish, OnTaskFinish);
    }

    public void ResetValues()
    {
        Context.ResetValues();
        statistics.conType = (ConditionType?)Context.CurLevelBean?.conditions ?? ConditionType.None;
        (statistics.CurValue, statistics.TarValue, statistics.CurScore) = (0, 0, 0);
        // The last threshold is taken as the highest, so starScores must be in rising order. A
        // level without a bean or thresholds gets 0.
        statistics.TarScore = Context.CurLevelBean?.starScores.LastOrDefault() ?? 0;
    }

    /// <summary>Stops counting. Score and goal stay as they are, for the result.</summary>
    public void ResetStatistic()
    {
        // With all colours at zero, GetRmBallIndex falls back to the plain kinds 0 to 3 until the
        // next recount.
        statistics.colorCountList = new int[ColorCount];
        AddOrRemoveCondition(statistics.conType, add: false);
    }

    // The last level's handlers go while its kind of goal is still known.
    private void OnLevelStart(object? payload)
    {
        ResetStatistic();
        ResetValues();
    }

    private void OnMapCreated(object? payload)
    {
        CaculateColorList();
        // The target must be set before the handlers listen: progress is compared with it, and
        // against the 0 left by ResetValues the first ball cleared would win. With a
        // conditionValue of 0, a TargetBall level keeps the number UpdateStatistics counted, so 12
        // matching balls give a target of 12.
        InitTarValue(statistics.conType, Context.CurLevelBean?.conditionValue ?? 0);
        AddOrRemoveCondition(statistics.conType, add: true);
        Events.Dispatch(EventType.ConditionChange, statistics);
    }

    private void OnBeginShootBall(object? payload) =>
        Commands.ExecutCmd(new StatisticCmd(statistics.CurScore, statistics.CurValue, statistics.colorCountList));

    private void OnStepFinish(object? payload)
    {
        AddExtraScore();
        CaculateColorList();
        if (!Context.IsLevelFinish)
            Praise(Context.DisposeBallCount);
        // Both the extra score and the praise read this count, so it is cleared only after them;
        // otherwise the next shot would start with these balls.
        Context.DisposeBallCount = 0;
    }
}
