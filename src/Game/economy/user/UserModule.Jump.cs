/*
 * Moves the player's progress to a chosen level without playing it, then rebuilds what hangs on
 * that progress, in order: the level data, the build, the guide and the reward box.
 */
namespace Economy;

public sealed partial class UserModule
{
    private const int JumpScore = 10_000;

    /// <summary>For developers: makes the given level the last one won. A negative level does nothing.</summary>
    public void JumpToLevel(int level)
    {
        if (level < 0)
            return;

        User record = GetUser();
        level = Math.Min(level, Table<LevelContainer>().MaxLevel);
        // At most one of these two loops runs. From Level 3, a jump to 5 fills levels 3 to 5; from
        // Level 5, a jump to 2 removes 3 to 5.
        for (int skipped = record.Level; skipped <= level; skipped++)
            record.SetLevelData(skipped, Global.MaxStars, JumpScore);
        for (int undone = level + 1; undone <= record.Level; undone++)
            record.RemoveLevelData(undone);

        record.Level = level + 1;
        Context.IsSuccess = true;
        GMCheckBuild(level);
        Modules.Instance.GuideModule.JumpGuide(record.Level);
        JumpToBox(GetLevelBoxBean(level));
    }

    public void GMCheckBuild(int level)
    {
        Village.BuildId = 0;
        List<LevelBean> levels = Table<LevelContainer>().GetList();
        if (levels.Where(row => row.id <= level && row.buildId != 0).MaxBy(row => row.id) is { } newest)
            AddBuild(newest);
    }

    private void JumpToBox(LevelBoxBean? box)
    {
        User record = GetUser();
        ClearDraws();
        // Box 4 gives 3 here; box 1 and no box both give 0.
        record.RewardedBoxId = Math.Max(0, (box?.id ?? 0) - 1);
        record.RewardedBoxIndex = box is null ? 0 : NoTier;
        if (box is not null)
            CheckRewardBox(login: false);
    }
}
