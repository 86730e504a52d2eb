namespace Platform;

/// <summary>Pays the reward for the video that is offered before a level is played again.</summary>
public sealed class AdsModule : IModule
{
    private const int BombToolIndex = 28;
    private const int RowToolIndex = 29;
    private const int LaserToolIndex = 30;

    private static readonly int[] Candidates = [BombToolIndex, LaserToolIndex, RowToolIndex];

    /// <summary>Picks one of the unlocked tool balls for the next level's start.</summary>
    public void RewardLevelAd()
    {
        int[] unlocked = [.. Candidates.Where(IsUnlocked)];
        if (unlocked.Length > 0)
            Context.RewardBallIndex = Dice.Rules.Pick(unlocked);
    }

    public void Init()
    {
    }

    public void AfterInit()
    {
    }

    public void Save()
    {
    }

    private static bool IsUnlocked(int ballIndex)
    {
        CurrencyType kind = Global.GetCurrencyTypeByBallIndex(ballIndex);
        return kind != CurrencyType.None && Modules.Instance.UserModule.IsToolBallUnlock(kind);
    }
}
