/*
 * Shows how far the streak of clearing shots has come and pays its reward when it is complete.
 * OnTaskChange redraws the pips and the current and next reward from TaskModule. OnTaskFinish
 * shows a notice, pays through PayStreak once the notice has faded in, and closes it 2 seconds
 * later. In between it holds a cannon delivery and, for the first part, a finish job, each of
 * which its timers must release again.
 */
namespace Launcher;

// The streak of clearing shots, and its rewards.
public sealed partial class LevelPanel
{
    private const float NoticeFadeSeconds = 0.2f;
    private const float NoticeSeconds = 2;
    private const string CoinEffect = "GoldEffect";

    private static readonly string[] StreakSounds = ["addtask1", "addtask2"];

    public required SceneObject taskObj;
    public required Button tipsBtn;

    /// <summary>The lit pips, one for each shot of a streak.</summary>
    public required SceneObject[] toggles;

    /// <summary>By the reward's id, from 1.</summary>
    public required SceneObject[] rewardIcons;

    public required SceneObject[] nextIcons;
    public required Group taskNoticeImage;
    public required Image taskRewardIcon;
    public required Label taskRewardText;
    public required SceneObject moneyIcon;

    public void UpdateRewardProgress(int count, TaskRewardBean? bean, TaskRewardBean? nextBean)
    {
        foreach ((int index, SceneObject pip) in toggles.Index())
        {
            // Runs before the pip's state is overwritten, since only a pip that was dark may pop.
            // With two lit and a count of 3, the pip at index 2 pops and the others stay still.
            if (!pip.Active && index < count)
                pip.Scaled(0).ScaleTo(1, Kit.PopSeconds).Eased(Ease.OutBack);
            pip.Active = index < count;
        }

        // Reward ids start at 1 and the icons at index 0. No reward gives -1, which is the index
        // of no icon.
        rewardIcons.ShowOnly((bean?.id ?? 0) - 1);
        nextIcons.ShowOnly((nextBean?.id ?? 0) - 1);
    }

    public void PlayGoldEffect() =>
        EffectManager.Instance.CreateEffect(CoinEffect, taskRewardIcon.Object.Position).PlayTweenEffect(moneyIcon.Position);

    private void UpdateRewardProgress()
    {
        TaskModule streak = Modules.Instance.TaskModule;
        UpdateRewardProgress(streak.DisposStepCount, streak.RewardBean, streak.NextRewardBean);
    }

    private void OnTaskChange(object? payload)
    {
        UpdateRewardProgress();
        // Only a boxed true plays a sound; any other payload, null included, just redraws.
        if (payload is true)
            AudioManager.Instance.PlayAudioRm(StreakSounds);
    }

    // The delivery keeps aiming shut, and the level from ending for want of shots, for as long as the notice shows.
    private void OnTaskFinish(object? payload)
    {
        if (payload is not TaskEvent task)
            return;
        Cannon.BeginDelivery();
        // Held until the first timer, which releases it just before the reward is paid.
        Context.AddFinishJobCount();
        taskRewardIcon.SetSprite(AtlasName.MainAtlas, task.TaskRewardBean.icon);
        taskRewardText.Text = $"+{task.TaskRewardBean.rewardValue}";
        taskNoticeImage.Object.Scaled(0.6f).ScaleTo(1, Kit.PopSeconds).Eased(Ease.OutBack);
        taskNoticeImage.FadeTo(1, NoticeFadeSeconds);
        // Pays after 0.2 seconds, when the notice is fully visible, so the reward flies out of an
        // icon the player can see.
        LevelScope.AddTimer(NoticeFadeSeconds, () =>
        {
            Context.ReduceFinishJobCount();
            PayStreak(task);
        });
        // Due at 2.2 seconds, after the payment. Aiming resumes only once the delivery has ended.
        LevelScope.AddTimer(NoticeFadeSeconds + NoticeSeconds, () =>
        {
            taskNoticeImage.FadeTo(0, NoticeFadeSeconds);
            Cannon.EndDelivery();
            Cannon.ResumeAiming();
        });
    }

    private void PayStreak(TaskEvent task)
    {
        Vector2 start = taskRewardIcon.Object.Position;
        TaskRewardBean reward = task.TaskRewardBean;
        switch (reward.id)
        {
            case TaskModule.PlainBallsTask:
                // Drawn once, because the command and the effect must be given the same balls.
                int[] plain = [.. MapCreator.Instance.config.GetRmIndex(reward.rewardValue)];
                Commands.ExecutPreCmd(new TaskRewardBallCmd(plain, false));
                PlayAddSimpleBallEffect(plain, start);
                break;
            // Without ball indexes the case does not match, and nothing is paid. Otherwise the
            // balls join the launcher only when the effect arrives.
            case TaskModule.BombTask or TaskModule.PowerBallTask when task.RewardBallIndexes is { } special:
                Commands.ExecutPreCmd(new TaskRewardBallCmd(special, true));
                PlayAddBallEffect(start, () => Cannon.AddBall(first: true, special));
                break;
            case TaskModule.CoinsTask:
                Commands.ExecutPreCmd(new AddCurrncyCmd(CurrencyType.Money, reward.rewardValue, Reason.TaskReward));
                PlayGoldEffect();
                break;
        }
    }
}
