namespace Playtest;

/// <summary>Turns the new player into one who has come a way, before any screen has seen the record.</summary>
internal static class SeasonedPlayer
{
    private const int PastEveryGuide = 1000;

    /// <summary>To be called before the game starts, so that this is the first to hear that the record is ready.</summary>
    public static void StandIn(int level) => Events.AddListener(EventType.UserReady, _ =>
    {
        UserModule users = Modules.Instance.UserModule;
        User user = users.GetUser();
        user.FirstLogin = false;
        if (user.Level < level)
            users.JumpToLevel(level - 1);
        user.CurSelectLevel = Math.Min(level, DataManager.Instance.GetContainer<LevelContainer>().MaxLevel);
        SkipGuides(user.GuideData);
        SkipOldBoxes(users, level);
    });

    // The map's arrow does not go past a box that is waiting. Only one that the last win completed may still be.
    private static void SkipOldBoxes(UserModule users, int level)
    {
        User user = users.GetUser();
        users.CheckRewardBox(login: true);
        while (!user.IsReceivedBox && users.GetBoxBean()?.LevelRange[1] < level - 1)
        {
            (user.IsReceivedBox, user.RewardedBoxIndex) = (true, -1);
            users.CheckRewardBox(login: true);
        }
    }

    private static void SkipGuides(GuideData guides)
    {
        Modules.Instance.GuideModule.RemoveCurTask();
        (guides.GuidedId, guides.CurGuidId) = (PastEveryGuide, PastEveryGuide);

        // A hint is handed its count only while the record holds none for it.
        SceneObject? lessons = Catalog.Get<Template>(GuideModule.Address)?.Build();
        foreach (AbstractGuildTask hint in lessons?.FindAllInChildren<AbstractGuildTask>() ?? [])
        {
            if (hint.GetLevel() <= 0)
                guides.remainData[hint.GetTaskId()] = 0;
        }
    }
}
