namespace Economy;

/// <summary>A small card of the bottom shelf: coins alone.</summary>
public sealed class SimpleShopItem : ShopEntry
{
    public required Label rewardText;

    protected override void ShowContents(ShopBean row, int coinIndex) =>
        rewardText.Text = $"{Player.GetMoneyBuyLevelRewards(coinIndex)}";
}
