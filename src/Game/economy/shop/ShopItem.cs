namespace Economy;

/// <summary>A card of the middle shelf: coins with a few items on top.</summary>
public sealed class ShopItem : ShopEntry
{
    public required Label RewardText;
    public required SaleItem[] saleItems;

    protected override void ShowContents(ShopBean row, int coinIndex)
    {
        RewardText.Text = $"{Player.GetLevelRewards(coinIndex)}";
        RewardItem.Fill(saleItems, RewardsContainer.PairsOf(row.rewards));
    }
}
