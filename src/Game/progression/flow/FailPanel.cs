/*
 * Opening shows the loss at once, then pays and counts up the coins a second later. RetryLevel and
 * ReplayLevel both leave through LevelExit, which ignores a panel that is no longer open.
 */
namespace Progression;

/// <summary>A lost level, with a few coins for trying.</summary>
public sealed class FailPanel : BasePanel
{
    private const float PayDelay = 1;
    private const float CountSeconds = 2.8f;

    public required Label levelText;
    public required Label scoreText;
    public required Label RemainRewardCoinText;
    public required TweenValueText rewardText;

    public override void OnOpen(object? arg)
    {
        // Held in a local, so the delayed count uses this level's amount even if Context has moved
        // on.
        int coins = Context.CurLevelBean!.failReward;
        levelText.SetLanText(LanID.ID_1, Context.CurLevel);
        scoreText.Text = $"{Modules.Instance.StatisticsModule.GetStatistics().CurScore}";
        RemainRewardCoinText.Text = $"{coins}";
        // Zeroes the counter too, so the count starts from 0 and not from an earlier reward.
        rewardText.ResetText();
        AudioManager.Instance.PlayAudio("lose");
        Schedules.AddTimer(PayDelay, Modules.Instance.UserModule.PayLevelReward);
        Schedules.AddTimer(PayDelay, () =>
        {
            AudioManager.Instance.PlayAudio("hice", CountSeconds);
            rewardText.SetText(coins, CountSeconds);
        });
    }

    public void RetryLevel() => LevelExit.FromResult(this, Modules.Instance.UserModule.GetUser().CurSelectLevel);

    /// <summary>Back to the map without choosing a level.</summary>
    public void ReplayLevel() => LevelExit.FromResult(this, 0);
}
