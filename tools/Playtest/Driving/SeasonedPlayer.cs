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
    });

    private static void SkipGuides(GuideData guides)
    {
        Modules.Instance.GuideModule.RemoveCurTask();
        (guides.GuidedId, guides.CurGuidId) = (PastEveryGuide, PastEveryGuide);

        // A hint is handed its count only while the record holds none for it.
        foreach (AbstractGuildTask hint in Catalog.Get<Template>("Guide1")?.Build().FindAllInChildren<AbstractGuildTask>() ?? [])
        {
            if (hint.GetLevel() <= 0)
                guides.remainData[hint.GetTaskId()] = 0;
        }
    }
}
