namespace Economy;

/// <summary>One line of a bundle on sale.</summary>
public sealed class SaleItem : RewardItem;
