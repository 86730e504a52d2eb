namespace Core;

/// <summary>One of the rotating quests.</summary>
public sealed class CircleQuestBean : DataBean
{
    /// <summary>What it counts: 1 stars, 2 wins in a row, 3 streak tasks, 4 cleared balls, 5 "amazing" praises.</summary>
    public int type;

    [Range(0, Limits.Count, AboveMin = true)]
    public int targetValue;

    /// <summary>A sprite of the quest atlas.</summary>
    public string icon = "";

    /// <summary>A text id.</summary>
    public int content;

    [RewardsRow]
    public int rewardId;
}

/// <summary>Table CircleQuest.</summary>
public sealed class CircleQuestContainer : DataContainer<CircleQuestBean>;
