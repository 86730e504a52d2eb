namespace Core;

/// <summary>A reward of the streak task, by id: 1 plain balls, 2 a bomb, 3 a power ball, 4 coins.</summary>
public sealed class TaskRewardBean : DataBean
{
    [Range(0, Limits.Level)]
    public int openLevel;

    /// <summary>The number of plain balls or of coins.</summary>
    [Range(0, Limits.Amount)]
    public int rewardValue;

    /// <summary>A sprite of the main atlas.</summary>
    public string icon = "";
}

/// <summary>Table TaskReward.</summary>
public sealed class TaskRewardContainer : DataContainer<TaskRewardBean>;
