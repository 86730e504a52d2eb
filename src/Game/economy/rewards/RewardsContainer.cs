namespace Economy;

/// <summary>Table Rewards: what the shop, the sign-in, star boxes, quests and offers pay.</summary>
public sealed class RewardsContainer : DataContainer<RewardsBean>
{
    public static RewardsBean? Find(int id) =>
        id > 0 ? DataManager.Instance.GetContainer<RewardsContainer>().GetDataBean(id, false) : null;

    /// <summary>Empty when there is no such row.</summary>
    public static IReadOnlyList<PairValue<CurrencyType, int>> PairsOf(int id) => Find(id)?.RewardList ?? [];
}
