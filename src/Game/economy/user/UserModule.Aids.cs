namespace Economy;

// What the player can buy and use within a level: extra balls, undos, special balls and tools.
public sealed partial class UserModule
{
    private const float OutOfShotsDelay = 0.5f;

    private Timer? outOfShotsCheck;

    /// <param name="buyPos">Where the balls fly from.</param>
    public bool BuySteps(Vector2 buyPos)
    {
        if (levelBean is null || !SpendItemOrCoins(CurrencyType.Ball, levelBean.addBallCost, Reason.BuySteps))
            return false;

        AddSteps(Global.Instance.BuySteps, buyPos);
        return true;
    }

    public void FreeSteps(Vector2 buyPos) => AddSteps(Global.Instance.FreeSteps, buyPos);

    /// <summary>Pays for one undo, which the launcher then carries out.</summary>
    public bool RepealBall()
    {
        if (levelBean is null || !Commands.HasCmds() || !ShootLine.CanShoot)
            return false;

        if (!SpendItemOrCoins(CurrencyType.Repeal, levelBean.repealCost, Reason.Repeal))
            return SendToShop();

        Events.Dispatch(EventType.Repeal);
        return true;
    }

    /// <summary>Whether the special ball may be loaded now. Allowing a power ball also notes what will pay for it.</summary>
    public bool CanChangeBall(int ballIndex, bool saveType = false)
    {
        CurrencyType currency = Global.GetCurrencyTypeByBallIndex(ballIndex);
        if (Context.CostType != CurrencyType.None || currency == CurrencyType.None)
            return false;
        if (currency == Context.FreeType)
            return true;
        if (!HasCurrncy(currency, 1))
            return false;

        if (currency == CurrencyType.Power)
            Context.CostType = currency;
        return true;
    }

    /// <summary>Loads the special ball, or unloads the one that is waiting.</summary>
    public void ChangeBall(int ballIndex)
    {
        if (CanChangeBall(ballIndex, saveType: true))
        {
            AddSpecialBall(ballIndex);
        }
        else if (Context.CostType == CurrencyType.None)
        {
            SendToShop();
        }
        else
        {
            RemoveSpeicalBall();
            Context.CostType = CurrencyType.None;
        }
    }

    public void AddSpecialBall(int ballIndex) => Commands.ExecutCmd(new UserSpecialBallCmd(ballIndex));

    public void RemoveSpeicalBall() => ShootLine.Inst.RemoveBall(excuteCmd: false);

    public bool IsToolBallUnlock(ItemBean item) => item.unlockLevel > 0 && GetUser().Level >= item.unlockLevel;

    public bool IsToolBallUnlock(CurrencyType type) => ItemOf(type) is { } item && IsToolBallUnlock(item);

    public bool BuyTool(CurrencyType type, int cost) =>
        ItemOf(type) is not null && (Buy(type, Global.Instance.BuyToolCount, cost, EventType.BuyTool) || SendToShop());

    public bool BuyToolBallItem(CurrencyType type, ItemBean item) =>
        IsToolBallUnlock(item) && Buy(type, item.pay_number, item.pay_coin, EventType.BuyToolBall);

    private bool Buy(CurrencyType type, int count, int cost, EventType bought)
    {
        if (!RemoveCurrency(CurrencyType.Money, cost, Reason.BuyTool))
            return false;

        AddCurrency(type, count, Reason.BuyTool);
        Events.Dispatch(bought);
        return true;
    }

    private void CheckShotsSoon()
    {
        Schedules.CancelTimer(ref outOfShotsCheck);
        outOfShotsCheck = Schedules.AddTimer(OutOfShotsDelay, CheckShots);
    }

    private void CheckShots()
    {
        if (Context.IsLevelFinish || Context.GetRemainBallCount() > 0)
            return;

        // The last shot may still win the level or earn more balls.
        if (ShootLine.Inst is { IsShotRunning: true } or { ExpectsBalls: true })
            CheckShotsSoon();
        else if (Context.isAddStep)
            FailLevel();
        else
            UIManager.OpenPanel<LevelBuyPanel>();
    }

    private static void OnStepFinish(object? payload) => Events.Dispatch(EventType.Repealable);

    private static void AddSteps(int count, Vector2 from)
    {
        List<int> colours = Modules.Instance.StatisticsModule.GetRmColorIndexs(count);
        Events.Dispatch(EventType.AddSteps, new GameEvent<List<int>, Vector2>(colours, from));
    }

    /// <returns>False, as the answer of the purchase that could not be made.</returns>
    private static bool SendToShop()
    {
        UIManager.OpenPanel<ShopPanel>();
        return false;
    }
}
