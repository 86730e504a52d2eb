namespace Economy;

public sealed partial class UserModule
{
    private const float GatherMaskSeconds = 10;
    private const float GatherLandingDelay = 2.5f;
    private const string GatherSound = "shouhuo";

    /// <summary>The level whose win unlocked a building that the map has yet to show; 0 for none.</summary>
    public int UnLockBuildLevelId { get; set; }

    private Build Village => GetUser().Build;

    public bool HasCollect() => Village.BuildId > 0 && GetCollectRemainTime() == 0;

    public int GetCollectRemainTime() => SecondsUntil(Village.NextGatherTime);

    public bool IsBuildUnlock(int buildId) => Village.BuildId >= buildId;

    public LevelBean? GetLevelBeanByBuild(int buildId) => Table<LevelContainer>().GetList().Find(row => row.buildId == buildId);

    public int GetNextBuildLevel() => Table<LevelContainer>().GetBuildBean(Village.BuildId)?.id ?? 0;

    /// <summary>The coins of one gather: the newest building sets the income of the whole village.</summary>
    public int GetCollectReward() => Table<BuildContainer>().GetList()
        .TakeWhile(building => IsBuildUnlock(building.id))
        .Select(building => GetLevelBeanByBuild(building.id))
        .LastOrDefault(level => level is not null)?.fieldReward ?? 0;

    public void AddBuild(LevelBean level)
    {
        if (level.buildId <= 0 || IsBuildUnlock(level.buildId))
            return;

        Village.BuildId = level.buildId;
        Village.NextGatherTime = TimeUtil.GetSecondTimeStamp();
        UnLockBuildLevelId = level.id;
    }

    public void CollectAll(bool IsShowAd)
    {
        if (!HasCollect())
            return;

        UIManager.OpenGlobalMask(GatherMaskSeconds);
        AudioManager.Instance.PlayAudio(GatherSound);
        int coins = IsShowAd ? Scaled(GetCollectReward(), Global.Instance.CollectMulti) : GetCollectReward();
        Village.FirstCollect = false;
        Village.NextGatherTime = TimeUtil.GetSecondTimeStamp() + Global.Instance.BuildReadyTime;
        AddCurrencyLater(CurrencyType.Money, coins, Reason.Gather, GatherLandingDelay);
        Save();
        Reporter.SendActionLog(ActionId.Collect, Reason.Gather);
        Events.Dispatch(EventType.StartCollect);
    }

    private static int SecondsUntil(int timeStamp) => Math.Max(0, timeStamp - TimeUtil.GetSecondTimeStamp());

    // In binary, 0.6 times 25 is a hair above 15 and would round up to 16. The wallet's cap ends it anyway.
    private static int Scaled(int coins, float factor) =>
        (int)Math.Min(Math.Ceiling((decimal)factor * coins), Currency.MAX_VALUE);
}
