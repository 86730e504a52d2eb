namespace Core;

public sealed partial class Global
{
    /// <summary>Not a tuning value: whether the player opened the shop, or a lack of coins did.</summary>
    [Omissible]
    public bool IsActiveOpenShop;

    /// <summary>A cleared ball without a score of its own.</summary>
    public int Ball_score;

    /// <summary>Added to that for each clearing shot in a row before this one.</summary>
    public int NoStop_score;

    /// <summary>With <see cref="Extra_score"/>, the factor of the bonus for each cleared ball beyond the third.</summary>
    public int Eliminate_score;

    public float Extra_score;
    public int Drop_score;

    /// <summary>By how much the bonus grows with each ball that is left after a win.</summary>
    public int Surplus_score;

    public int PowerBallScore;
    public int BoomBallScore;
    public int RowBallScore;
    public int SuperBoomBallScore;
    public int BoomToolScore;
    public int LazerToolScore;
    public int RowToolScore;

    /// <summary>Degrees from the right at which those balls are fired, in turn.</summary>
    public float[] BoomAngles = [];

    /// <summary>Seconds that each of them flies.</summary>
    [Range(0, Limits.Moment)]
    public float BoomDelay;

    /// <summary>Seconds between two of them.</summary>
    [Range(0, Limits.Moment)]
    public float BoomInterval;

    /// <summary>How far they fly.</summary>
    public float BoomHeight;

    /// <summary>Seconds of one wave of a clear.</summary>
    [Range(0, Limits.Moment)]
    public float DisposeCostTime;

    /// <summary>Seconds from a bomb's trigger to its blast.</summary>
    [Range(0, Limits.Moment)]
    public float BoomBallDelay;

    /// <summary>The fewest seconds between two clearing sounds.</summary>
    [Range(0, Limits.Moment)]
    public float DisposeAudioInterval;

    /// <summary>Seconds that a floating score moves.</summary>
    [Range(0, Limits.Moment)]
    public float ScoreTextTime;

    /// <summary>Balls to clear in one shot for this praise, and for the two that follow.</summary>
    [Range(0, Limits.Count)]
    public int GreatCount;

    [Range(0, Limits.Count)]
    public int PerfectCount;

    [Range(0, Limits.Count)]
    public int AmazingCount;

    /// <summary>Extra balls for coins.</summary>
    [Range(0, Limits.Count)]
    public int BuySteps;

    /// <summary>Extra balls for a video.</summary>
    [Range(0, Limits.Count)]
    public int FreeSteps;

    /// <summary>Clearing shots in a row that finish the streak task.</summary>
    [Range(0, Limits.Count)]
    public int DisposeRewardCount;

    [Range(0, Limits.Amount)]
    public int InitialMoney;

    [Range(0, Limits.Amount)]
    public int BindReward;

    /// <summary>On the map, in the star box and in the comic.</summary>
    public float MusicVolume1;

    /// <summary>In a level.</summary>
    public float MusicVolume2;

    /// <summary>Seconds between two collections of income.</summary>
    [Range(0, Limits.Seconds)]
    public int BuildReadyTime;

    /// <summary>The factor of the income after a video.</summary>
    [Range(0, Limits.Count)]
    public float CollectMulti;

    /// <summary>The long aim guide.</summary>
    public float ShootLineLength;

    /// <summary>The aim guide of players outside group A.</summary>
    public int TestShootLineLength;

    /// <summary>The balls that <see cref="CurrencyType.Tool3"/> hits.</summary>
    [Range(0, Limits.Count)]
    public int PropBoomBallCount;

    /// <summary>The tools in one purchase.</summary>
    [Range(0, Limits.Count)]
    public int BuyToolCount;

    [Range(0, Limits.Level)]
    public int RepealOpenLevel;

    [Range(0, Limits.Level)]
    public int TaskOpenLevel;

    [Range(0, Limits.Level)]
    public int PowerBallOpenLevel;

    /// <summary>The store's products, as the publisher's SDK wants them listed.</summary>
    public string Ids = "";

    [Range(0, Limits.Count)]
    public int QuestCount;

    /// <summary>Minutes.</summary>
    [Range(0, Limits.Minutes)]
    public int QuestRefreshTime;

    /// <summary>Seconds between the effects of two sign-in days.</summary>
    [Range(0, Limits.Moment)]
    public float SignIntervalTime;

    /// <summary>Seconds until the power ball is hinted at while the streak task is complete.</summary>
    [Range(0, Limits.Seconds)]
    public int TaskSpacingTime;

    /// <summary>Seconds until it is hinted at in any case.</summary>
    [Range(0, Limits.Seconds)]
    public int IdleSpacingTime;

    /// <summary>Seconds until the shop's free item is back.</summary>
    [Range(0, Limits.Seconds)]
    public int FreeShopInterval;

    /// <summary>Seconds that a video lowers the entry price.</summary>
    [Range(0, Limits.Seconds)]
    public int DiscountInterval;

    [Range(0, 1)]
    public float DiscountMulti;

    /// <summary>The energy that the skill takes.</summary>
    [Range(0, Limits.Count, AboveMin = true)]
    public int SkillMax;

    /// <summary>Energy for a traded ball.</summary>
    [Range(0, Limits.Count)]
    public int paySkillenemy;

    /// <summary>Energy for each cleared ball.</summary>
    [Range(0, Limits.Count)]
    public float clickSkillenemy;

    /// <summary>Text ids by kind of goal, as are the next two.</summary>
    public int[] ReadyContents = [];

    public int[] ConditionTitles = [];
    public int[] ConditonContents = [];

    /// <summary>Sprites of the main atlas by kind of goal.</summary>
    public string[] LevelIcons = [];
}
