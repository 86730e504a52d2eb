/*
 * Fills a bundle's card from its shop row and, if the row has an end, runs a countdown until the
 * card is disabled.
 */
namespace Economy;

/// <summary>A wide card of the top shelf: a named bundle, perhaps for a limited time.</summary>
public sealed class GiftBagItem : ShopEntry
{
    private const int EndsInText = 106;

    public required Label contentText;
    public required Label timeText;
    public required SaleItem[] saleItems;

    private Timer? countDownTimer;

    protected override void ShowContents(ShopBean row, int coinIndex)
    {
        contentText.SetLanText(row.content);
        PairValue<CurrencyType, int> coins = new(CurrencyType.Money, Player.GetLevelRewards(coinIndex));
        // Coins take the first sale item, so the pairs from table Rewards start at the second.
        RewardItem.Fill(saleItems, [coins, .. RewardsContainer.PairsOf(row.rewards)]);

        timeText.Text = "";
        // An earlier row's countdown would otherwise go on writing its own time into the label.
        Schedules.CancelTimer(ref countDownTimer);
        if (row.CountDownEnd is { } end)
            countDownTimer = Schedules.AddTimer(0, () => ShowTimeLeft(end - FirmTime.Instance.Now())).SetLoop(-1, 1);
    }

    protected override void OnDisabled() => Schedules.CancelTimer(ref countDownTimer);

    private void ShowTimeLeft(TimeSpan left) =>
        timeText.Text = left > TimeSpan.Zero ? LanUtil.GetLanStr(EndsInText, $"{left.Hours}:{left.Minutes}:{left.Seconds}") : "";
}
