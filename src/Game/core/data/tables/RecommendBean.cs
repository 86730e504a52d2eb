namespace Core;

/// <summary>A one-time offer; its id is the level whose win brings it.</summary>
public sealed class RecommendBean : DataBean
{
    /// <summary>A text id.</summary>
    public int title;

    /// <summary>A sprite of the offers' atlas.</summary>
    public string res = "";

    /// <summary>Above 0: taking the offer opens the shop.</summary>
    public int shopId;

    [RewardsRow(Optional = true)]
    public int rewardId;
}

/// <summary>Table Recommend.</summary>
public sealed class RecommendContainer : DataContainer<RecommendBean>;
