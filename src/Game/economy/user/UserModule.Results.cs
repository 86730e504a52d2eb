/*
 * Settles a level once the ShowBallFinish event arrives. OnShowBallFinish passes a win to
 * SettleWin and a loss to SettleLoss, and both put the coins into levelReward as a promised
 * credit. The promise has to come before Save, which counts pending credits into the written
 * record. The result panels open after that, and PayLevelReward then lands the same credit in the
 * wallet.
 */
namespace Economy;

public sealed partial class UserModule
{
    private const float SuccessPanelDelay = 1;

    private PendingCredit? levelReward;

    /// <summary>Whether the last win beat the high score that stood before it.</summary>
    public bool IsNewRecord { get; private set; }

    /// <summary>
    /// Counts the thresholds reached, whatever their order: with 100, 200 and 300, a score of 250
    /// gives 2 stars.
    /// </summary>
    public int CaculateStars(LevelBean bean) => bean.starScores.Count(threshold => Score >= threshold);

    /// <summary>For the result panels, when their coins land. The save that settled the level has counted them already.</summary>
    public void PayLevelReward()
    {
        // Redeem pays a credit only while it is pending, so a second call adds nothing.
        if (levelReward is not null)
            Redeem(levelReward);
    }

    private static Statistics LevelStatistics => Modules.Instance.StatisticsModule.GetStatistics();

    private static int Score => LevelStatistics.CurScore;

    private void OnShowBallFinish(object? payload)
    {
        if (levelBean is not { } level || GetLevelData(level.id, create: true) is not { } best)
            return;

        if (Context.IsSuccess)
            SettleWin(level, best);
        else
            SettleLoss(level);

        TaskModule streak = Modules.Instance.TaskModule;
        ReportFigure(CurrencyType.Stars, best.Stars);
        ReportFigure(CurrencyType.HitAir, Context.HitAirCount);
        ReportFigure(CurrencyType.TaskBreak, streak.TaskBreakCount);
        ReportFigure(CurrencyType.TaskFinish, streak.TaskFinishCount);
        ReportFigure(CurrencyType.DisposeCount, Context.LevelDisposeCount);

        // The result panel shows the stars, the next level and the coins as the player's: they must outlive a crash.
        Save();
        if (!Context.IsSuccess)
            UIManager.OpenPanel<FailPanel>();
    }

    private void SettleWin(LevelBean level, LevelData best)
    {
        User record = GetUser();
        int stars = CaculateStars(level);
        // Taken before SetLevelData records this win, since both lines compare with the earlier
        // best. Going from 1 star to 3 gives 2; a worse replay gives 0.
        int newStars = Math.Max(0, stars - best.Stars);
        IsNewRecord = Score > best.HighScore;
        if (newStars > 0)
            record.SetLevelData(level.id, stars, Score);

        // The product is computed as long and clamped before the cast, so a large one cannot wrap
        // round. A reward of 50 with 3 balls left at 10 each pays 80.
        int coins = (int)Math.Clamp(
            level.successReward + (long)Context.FinalRemainBallCount * level.remainReward, 0, Currency.MAX_VALUE);
        levelReward = Promise(CurrencyType.Money, coins, Reason.FinishLevel);
        Schedules.AddTimer(SuccessPanelDelay, () => UIManager.OpenPanel<SuccessPanel>());
        // Replaying an earlier level leaves progress, build and guide alone: with Level 7, winning
        // 7 moves it to 8, winning 4 does not.
        if (level.id >= record.Level)
        {
            record.Level = level.id + 1;
            AddBuild(level);
            Modules.Instance.GuideModule.FixGuide(record.Level);
        }

        CheckRewardBox(login: false);
        Events.Dispatch(EventType.LevelCaculateFinish, newStars);
    }

    private void SettleLoss(LevelBean level)
    {
        levelReward = Promise(CurrencyType.Money, level.failReward, Reason.FailLevel);
        ReportFigure(CurrencyType.SaveBirds, LevelStatistics.CurValue);
    }

    private static void ReportFigure(CurrencyType figure, int value) =>
        Reporter.SendCurrencyChangeLog(figure, value, Reason.None, "");
}
