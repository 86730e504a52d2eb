namespace Core;

public sealed partial class Global
{
    /// <summary>Not a tuning value: whether the player opened the shop, or a lack of coins did.</summary>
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
    public float BoomDelay;

    /// <summary>Seconds between two of them.</summary>
    public float BoomInterval;

    /// <summary>How far they fly.</summary>
    public float BoomHeight;

    /// <summary>Seconds of one wave of a clear.</summary>
    public float DisposeCostTime;

    /// <summary>Seconds from a bomb's trigger to its blast.</summary>
    public float BoomBallDelay;

    /// <summary>The fewest seconds between two clearing sounds.</summary>
    public float DisposeAudioInterval;

    /// <summary>Seconds that a floating score moves.</summary>
    public float ScoreTextTime;

    /// <summary>Balls to clear in one shot for this praise, and for the two that follow.</summary>
    public int GreatCount;

    public int PerfectCount;
    public int AmazingCount;

    /// <summary>Extra balls for coins.</summary>
    public int BuySteps;

    /// <summary>Extra balls for a video.</summary>
    public int FreeSteps;

    /// <summary>Clearing shots in a row that finish the streak task.</summary>
    public int DisposeRewardCount;

    public int InitialMoney;
    public int BindReward;

    /// <summary>On the map, in the star box and in the comic.</summary>
    public float MusicVolume1;

    /// <summary>In a level.</summary>
    public float MusicVolume2;

    /// <summary>Seconds between two collections of income.</summary>
    public int BuildReadyTime;

    /// <summary>The factor of the income after a video.</summary>
    public float CollectMulti;

    /// <summary>The long aim guide.</summary>
    public float ShootLineLength;

    /// <summary>The aim guide of players outside group A.</summary>
    public int TestShootLineLength;

    /// <summary>The balls that <see cref="CurrencyType.Tool3"/> hits.</summary>
    public int PropBoomBallCount;

    /// <summary>The tools in one purchase.</summary>
    public int BuyToolCount;

    public int RepealOpenLevel;
    public int TaskOpenLevel;
    public int PowerBallOpenLevel;

    /// <summary>The store's products, as the publisher's SDK wants them listed.</summary>
    public string Ids = "";

    public int QuestCount;

    /// <summary>Minutes.</summary>
    public int QuestRefreshTime;

    /// <summary>Seconds between the effects of two sign-in days.</summary>
    public float SignIntervalTime;

    /// <summary>Seconds until the power ball is hinted at while the streak task is complete.</summary>
    public int TaskSpacingTime;

    /// <summary>Seconds until it is hinted at in any case.</summary>
    public int IdleSpacingTime;

    /// <summary>Seconds until the shop's free item is back.</summary>
    public int FreeShopInterval;

    /// <summary>Seconds that a video lowers the entry price.</summary>
    public int DiscountInterval;

    public float DiscountMulti;

    /// <summary>The energy that the skill takes.</summary>
    public int SkillMax;

    /// <summary>Energy for a traded ball.</summary>
    public int paySkillenemy;

    /// <summary>Energy for each cleared ball.</summary>
    public float clickSkillenemy;

    /// <summary>Text ids by kind of goal, as are the next two.</summary>
    public int[] ReadyContents = [];

    public int[] ConditionTitles = [];
    public int[] ConditonContents = [];

    /// <summary>Sprites of the main atlas by kind of goal.</summary>
    public string[] LevelIcons = [];
}
