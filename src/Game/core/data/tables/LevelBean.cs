namespace Core;

/// <summary>One level: its goal, its prices and its rewards. Amounts are coins.</summary>
public sealed class LevelBean : DataBean
{
    public int chapterId;

    /// <summary>The address of the layout.</summary>
    public string level = "";

    /// <summary>The kind of goal, as a <see cref="ConditionType"/>.</summary>
    public int conditions;

    /// <summary>The goal's target; 0 leaves it to the layout.</summary>
    [Range(0, Limits.Count)]
    public int conditionValue;

    /// <summary>Only its length counts: the colours that a colour-changing ball steps through.</summary>
    public int[] colorSeqence = [];

    /// <summary>The kinds of the tools that are offered before the level.</summary>
    public int[] Props = [];

    /// <summary>Parallel to <see cref="Props"/>.</summary>
    [Range(0, Limits.Amount)]
    public int[] propCosts = [];

    /// <summary>Ascending.</summary>
    public int[] starScores = [];

    /// <summary>The building that a win unlocks; 0 for none.</summary>
    [Range(0, Limits.Count)]
    public int buildId;

    [Range(0, Limits.Amount)]
    public int enterCost;

    [Range(0, Limits.Amount)]
    public int successReward;

    [Range(0, Limits.Amount)]
    public int failReward;

    /// <summary>One collection of income while this level's building is the newest.</summary>
    [Range(0, Limits.Amount)]
    public int fieldReward;

    /// <summary>For each ball that is left after a win.</summary>
    [Range(0, Limits.Amount)]
    public int remainReward;

    [Range(0, Limits.Amount)]
    public int repealCost;

    [Range(0, Limits.Amount)]
    public int powerBallCost;

    [Range(0, Limits.Amount)]
    public int addBallCost;

    /// <summary>What the shop's gifts hold for a player at this level; the last entry serves all further ones.</summary>
    [Range(0, Limits.Amount)]
    public int[] giftCosts = [];

    /// <summary>The same for the coin packs.</summary>
    [Range(0, Limits.Amount)]
    public int[] buyMoneyCost = [];

    /// <summary>Not read.</summary>
    [Omissible]
    public int[] buyMoneyPice = [];

    /// <summary>The shop's free item.</summary>
    [Range(0, Limits.Amount)]
    public int FreeRewardCount;

    public override void OnLoaded()
    {
        if (Props is [<= 0])
            Props = [];

        Require(conditions is >= 0 and < Global.GoalKinds, nameof(conditions), $"is {conditions}, which is no kind of goal");
        Require(starScores.Length >= Global.MaxStars, nameof(starScores), $"needs {Global.MaxStars} scores");
        Require(propCosts.Length >= Props.Length, nameof(propCosts), $"has fewer entries than \"{nameof(Props)}\"");
    }
}
