namespace Core;

/// <summary>Table Level.</summary>
public sealed class LevelContainer : DataContainer<LevelBean>
{
    private readonly Dictionary<int, int> chapterLevels = [];
    private readonly SortedDictionary<int, LevelBean> buildLevels = [];

    public int MaxLevel { get; private set; }

    public int MaxChapter { get; private set; }

    /// <summary>1 for a level without a row.</summary>
    public static int GetChapter(int level) =>
        DataManager.Instance.GetContainer<LevelContainer>().GetDataBean(level)?.chapterId ?? 1;

    public LevelBean? GetMaxBean() => GetDataBean(MaxLevel);

    /// <summary>The level that unlocks a building; no building counts as the first.</summary>
    public LevelBean? GetBuildBean(int buildId) => buildLevels.Get(Math.Max(1, buildId));

    public bool HasNextChapter(int chapter) => chapterLevels.ContainsKey(chapter + 1);

    /// <summary>For level numbers that start again in every chapter.</summary>
    public bool IsEndChapter(int level) => level >= chapterLevels.Get(GetChapter(level));

    public override void OnLoaded()
    {
        if (dataList.Count == 0)
            throw new InvalidDataException("it has no row");

        foreach (LevelBean row in dataList)
        {
            MaxLevel = Math.Max(MaxLevel, row.id);
            MaxChapter = Math.Max(MaxChapter, row.chapterId);
            chapterLevels[row.chapterId] = chapterLevels.Get(row.chapterId) + 1;
            if (row.buildId > 0 && !buildLevels.TryAdd(row.buildId, row))
                throw new InvalidDataException($"the buildId {row.buildId} is used twice");
        }

        // The map and the player's progress step from one level to the next, so a level without a row would be skipped
        // without a word, and a number below 1 would never be reached.
        if (dataList.Find(row => row.id < 1) is { } stray)
            throw new InvalidDataException($"the id {stray.id} is no level: levels count from 1");
        if (dataList.Count < MaxLevel)
        {
            int missing = Enumerable.Range(1, MaxLevel).First(level => !dataMap.ContainsKey(level));
            throw new InvalidDataException($"level {missing} is missing: the levels must run from 1 to {MaxLevel} without a gap");
        }
    }
}
