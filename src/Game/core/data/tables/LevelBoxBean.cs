namespace Core;

/// <summary>The star box of a range of levels.</summary>
public sealed class LevelBoxBean : DataBean
{
    /// <summary>The first and the last level whose stars count.</summary>
    [Range(0, Limits.Level)]
    public int[] LevelRange = [];

    /// <summary>Not read.</summary>
    [Omissible]
    public string res = "";

    /// <summary>The sprite of the balls that the player picks from.</summary>
    public string res2 = "";

    /// <summary>The stars for each tier, ascending.</summary>
    [Range(0, Limits.Count)]
    public int[] rewardStars = [];

    /// <summary>The draws at each tier.</summary>
    [Range(0, Limits.Count)]
    public int[] rewardCount = [];

    /// <summary>The Rewards rows that can be drawn.</summary>
    [RewardsRow]
    public int[] rewardIds = [];

    /// <summary>Parallel to <see cref="rewardIds"/>.</summary>
    [Range(0, Limits.Count)]
    public int[] rewardWeights = [];

    public override void OnLoaded()
    {
        Require(LevelRange is [var first, var last] && first <= last, nameof(LevelRange), "is not a first and a last level");
        Require(rewardStars.Length > 0, nameof(rewardStars), "is empty");
        Require(rewardCount.Length >= rewardStars.Length, nameof(rewardCount), "needs an entry for each tier");
        Require(
            rewardWeights.Length == rewardIds.Length && rewardWeights.All(weight => weight >= 0),
            nameof(rewardWeights), "needs a weight of 0 or more for each reward");
    }
}

/// <summary>Table LevelBox.</summary>
public sealed class LevelBoxContainer : DataContainer<LevelBoxBean>;
