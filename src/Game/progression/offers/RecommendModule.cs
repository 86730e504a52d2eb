/*
 * On entering the main screen after a won level, looks up the offer row keyed by the current level
 * and queues its panel, unless the row's id is already in the user's rewarded list. The panel
 * hands the row back through OpenRecommend, which grants it and closes the panel. That saved list
 * is what decides whether an offer may still appear.
 */
namespace Progression;

/// <summary>Shows an offer after the wins of certain levels, until the player has taken it once.</summary>
public sealed class RecommendModule : IKeyedModule
{
    private static UserModule Player => Modules.Instance.UserModule;

    public static bool Rewarded(int level) => Player.GetUser().RewardedRecommendList.Contains(level);

    public static void OpenRecommend(RecommendBean bean)
    {
        if (!Rewarded(bean.id))
            Grant(bean);
        UIManager.ClosePanel<RecommendPanel>();
    }

    public ModuleKey GetModuleKey() => ModuleKey.Recommend;

    public void Init() => Events.AddListener(EventType.EnterMain, OnEnterMain);

    private static void Grant(RecommendBean bean)
    {
        // Marked as taken before the reward is paid, so a second call finds the id; Save comes
        // last to cover both.
        Player.GetUser().RewardedRecommendList.Add(bean.id);
        RewardsBean? reward = Player.RewardItem(bean.rewardId, Reason.Recommend);
        Player.Save();
        // With a shopId above 0 the shop opens and the reward pop-up is skipped, even if a reward
        // came back.
        if (bean.shopId > 0)
        {
            UIManager.OpenPanel<ShopPanel>(true);
            Schedules.ClearPriorityTimers();
        }
        else if (reward is not null)
        {
            PopUps.Panel<RewardShowPanel>(TimerPriority.CircleRewardQuestPanel, reward.RewardList);
        }
    }

    private static void OnEnterMain(object? payload)
    {
        RecommendBean? offer = DataManager.Instance.GetContainer<RecommendContainer>().GetDataBean(Context.CurLevel, false);
        if (Context.IsSuccess && offer is not null && !Rewarded(offer.id))
            PopUps.Panel<RecommendPanel>(TimerPriority.RecommendPanel, offer);
    }
}
