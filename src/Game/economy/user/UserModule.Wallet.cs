namespace Economy;

public sealed partial class UserModule
{
    private readonly List<PendingCredit> pendingCredits = [];

    public int GetCurrency(CurrencyType type) => user?.Currency.Get(type) ?? 0;

    public int GetCurrency(int typeValue) => CurrencyType.GetCurrncyType(typeValue) is { } type ? GetCurrency(type) : 0;

    public bool HasCurrncy(CurrencyType type, int amount) => GetCurrency(type) >= amount;

    public bool HasCurrncy(int typeValue, int amount) =>
        CurrencyType.GetCurrncyType(typeValue) is { } type && HasCurrncy(type, amount);

    /// <summary>The balance ends between 0 and the kind's cap. A negative amount is refused.</summary>
    public void AddCurrency(CurrencyType type, int value, Reason reason)
    {
        int balance = GetCurrency(type);
        if (!GetUser().Currency.Add(type, value, CapOf(type)))
            return;

        Announce(type, GetCurrency(type) - balance, reason, added: true);
    }

    /// <returns>False, with nothing changed, when the balance is short.</returns>
    public bool RemoveCurrency(CurrencyType type, int value, Reason reason)
    {
        if (!GetUser().Currency.Sub(type, value))
            return false;

        Announce(type, -value, reason, added: false);
        return true;
    }

    /// <summary>Credits a whole row of table Rewards.</summary>
    /// <returns>The row, or none when there is no such row and nothing was credited.</returns>
    public RewardsBean? RewardItem(int rewardId, Reason reason)
    {
        RewardsBean? row = RewardsContainer.Find(rewardId);
        AddAll(row?.RewardList ?? [], reason);
        return row;
    }

    /// <summary>
    /// For a reward that is the player's now but should land in the wallet with its animation. Every save from now on counts
    /// it, so save once it is shown.
    /// </summary>
    public PendingCredit Promise(CurrencyType type, int value, Reason reason)
    {
        var credit = new PendingCredit(type, value, reason);
        pendingCredits.Add(credit);
        return credit;
    }

    /// <summary>Lands the credit in the wallet, unless it has landed already. Saves have counted it since its promise.</summary>
    public void Redeem(PendingCredit credit)
    {
        if (pendingCredits.Remove(credit))
            AddCurrency(credit.Type, credit.Amount, credit.Reason);
    }

    /// <summary>A promise that a timer redeems.</summary>
    public void AddCurrencyLater(CurrencyType type, int value, Reason reason, float delay)
    {
        PendingCredit credit = Promise(type, value, reason);
        Schedules.AddTimer(delay, () => Redeem(credit));
    }

    /// <summary>The record as it will be once every credit on its way has landed. The record itself stays as it is.</summary>
    private User? WithPendingCredits(User? record)
    {
        if (record is null || pendingCredits.Count == 0)
            return record;

        User landed = ResManager.DeserilizeDecrypt<User>(ResManager.SerilizeEncrypt(record))!;
        foreach (PendingCredit credit in pendingCredits)
            landed.Currency.Add(credit.Type, credit.Amount, CapOf(credit.Type));

        return landed;
    }

    private void AddAll(IEnumerable<PairValue<CurrencyType, int>> rewards, Reason reason)
    {
        foreach (PairValue<CurrencyType, int> reward in rewards)
            AddCurrency(reward.Value1, reward.Value2, reason);
    }

    /// <summary>Takes one of the item, or else its price in coins.</summary>
    private bool SpendItemOrCoins(CurrencyType item, int coins, Reason reason) =>
        RemoveCurrency(item, 1, reason) || RemoveCurrency(CurrencyType.Money, coins, reason);

    private void Announce(CurrencyType type, int change, Reason reason, bool added)
    {
        int balance = GetCurrency(type);
        if (type.IsLog)
            Reporter.SendCurrencyChangeLog(type.TypeValue, change, balance, reason, "");
        Events.Dispatch(EventType.CurrencyChange, new GameEvent<CurrencyType, int, bool>(type, balance, added));
    }

    private static int CapOf(CurrencyType type)
    {
        if (type.MaxValue <= 0)
            type.MaxValue = ItemOf(type) is { max_num: > 0 } item ? item.max_num : Global.MAX_CURRENCY;
        return type.MaxValue;
    }

    private static ItemBean? ItemOf(CurrencyType type) => Table<ItemContainer>().GetDataBean(type.TypeValue, false);
}
