namespace Economy;

public sealed partial class UserModule
{
    private const int NoTier = -1;
    private const int NoReward = -1;

    // Draws are not saved, and nothing is paid before the box is received: a restart simply deals them again.
    private readonly List<int> drawnIds = [];
    private List<int> drawableIds = [];
    private List<int> drawableWeights = [];

    public int RemainRewardBoxCount { get; private set; }

    /// <summary>The box rose a tier at the last win. The map shows that and clears this.</summary>
    public bool BoxIndexChange { get; set; }

    public LevelBoxBean? GetBoxBean() => Table<LevelBoxContainer>().GetDataBean(GetUser().RewardedBoxId, false);

    public LevelBoxBean? GetNextBoxBean() => Table<LevelBoxContainer>().GetDataBean(GetUser().RewardedBoxId + 1, false);

    public LevelBoxBean? GetLevelBoxBean(int level) =>
        Table<LevelBoxContainer>().GetList().Find(box => box.LevelRange[0] <= level && level <= box.LevelRange[1]);

    public int GetStarsInRange(LevelBoxBean box) => GetStarsInRange(box.LevelRange[0], box.LevelRange[1]);

    /// <summary>Stops at the first level that has never been played.</summary>
    public int GetStarsInRange(int first, int last)
    {
        int stars = 0;
        for (int level = first; level <= last && GetLevelData(level) is { } result; level++)
            stars += result.Stars;
        return stars;
    }

    public bool HasRewardBox() => GetUser().RewardedBoxId > 0 && RemainRewardBoxCount > 0;

    public bool CanReceiveRewardBox(LevelBoxBean? box) =>
        GetUser() is { IsReceivedBox: false } record && box?.id == record.RewardedBoxId && box.LevelRange[1] < record.Level;

    /// <summary>Makes the right box current and deals the draws of the highest tier it has reached.</summary>
    public void CheckRewardBox(bool login)
    {
        User record = GetUser();
        LevelBoxBean? box = record.IsReceivedBox ? GetNextBoxBean() : GetBoxBean() ?? GetNextBoxBean();
        if (box is null || box.LevelRange[0] >= record.Level)
            return;

        if (box.id != record.RewardedBoxId)
            (record.RewardedBoxId, record.RewardedBoxIndex, record.IsReceivedBox) = (box.id, NoTier, false);

        int stars = GetStarsInRange(box);
        int tier = Array.FindLastIndex(box.rewardStars, needed => needed <= stars);
        if (tier <= (login ? NoTier : record.RewardedBoxIndex))
            return;

        record.RewardedBoxIndex = tier;
        BoxIndexChange = tier > 0 && !login;
        RemainRewardBoxCount = Math.Min(box.rewardCount[tier], box.rewardIds.Length);
        (drawableIds, drawableWeights) = ([.. box.rewardIds], [.. box.rewardWeights]);
    }

    /// <returns>The id of the Rewards row drawn, or -1 when no draw can be made.</returns>
    public int OpenRewardBox(int buttonIndex)
    {
        if (buttonIndex < 0 || RemainRewardBoxCount <= 0 || GetBoxBean() is not { } box)
            return NoReward;

        int position = MathUtil.GetTableRandomIndex(drawableWeights);
        if (position < 0)
        {
            LogUtil.Log($"找不到命中区间 levelBox id={box.id}");
            return NoReward;
        }

        int rewardId = TakeDrawable(position);
        drawnIds.Add(rewardId);
        RemainRewardBoxCount--;
        Events.Dispatch(EventType.OpenRewardBox, new GameEvent<int, int>(buttonIndex, position));
        return rewardId;
    }

    /// <summary>Takes out a reward that was not drawn, to show what was missed; -1 when none is left.</summary>
    public int GetRemainBoxId() => drawableIds.Count > 0 ? TakeDrawable(0) : NoReward;

    /// <summary>Credits what was drawn and saves. A box without draws is received empty, or it would bar the way.</summary>
    public bool ReceiveAllRewardBox()
    {
        User record = GetUser();
        if (record.IsReceivedBox)
            return Refuse($"received rewardBox={record.RewardedBoxId}");
        if (drawnIds.Count == 0 && HasRewardBox())
            return Refuse($"no rewardBox={record.RewardedBoxId}");
        if (GetBoxBean() is not { } box)
            return false;
        if (!CanReceiveRewardBox(box))
            return Refuse($"level or id unable rewardBox={record.RewardedBoxId} bean={box.id}");

        Reason tierReason = Reason.OpenBox1 + Math.Max(record.RewardedBoxIndex, 0);
        (record.IsReceivedBox, record.RewardedBoxIndex, RemainRewardBoxCount) = (true, NoTier, 0);
        AddAll(drawnIds.SelectMany(id => RewardsContainer.PairsOf(id).Take(1)), Reason.LevelBox);
        drawnIds.Clear();
        Save();
        Reporter.SendActionLog(ActionId.OpenRewardBox, tierReason);
        Events.Dispatch(EventType.ReceiveRewardBox);
        return true;
    }

    private int TakeDrawable(int position)
    {
        int rewardId = drawableIds[position];
        drawableIds.RemoveAt(position);
        drawableWeights.RemoveAt(position);
        return rewardId;
    }

    private void ClearDraws()
    {
        (RemainRewardBoxCount, drawableIds, drawableWeights) = (0, [], []);
        drawnIds.Clear();
    }

    private static bool Refuse(string why)
    {
        LogUtil.Log(why);
        return false;
    }
}
