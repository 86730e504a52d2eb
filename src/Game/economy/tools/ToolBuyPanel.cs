/*
 * Takes the tool, slot and level that ToggleButton passes on opening, prices the offer from the
 * level's propCosts, and leaves payment to UserModule.BuyTool.
 */
namespace Economy;

/// <summary>Sells a pre-level tool for the coins that the level asks for its slot.</summary>
public sealed class ToolBuyPanel : BasePanel
{
    public required Label title;
    public required RewardItem offer;
    public required Label contentText;
    public required Label costText;

    private CurrencyType type = CurrencyType.None;
    private int cost;

    public override void OnOpen(object? arg)
    {
        if (arg is not GameEvent<CurrencyType, int, LevelBean> { Value1: var tool, Value2: var slot, Value3: var level })
            return;

        type = tool;
        offer.UpdateItem(type, Global.Instance.BuyToolCount);
        if (DataManager.Instance.GetContainer<ItemContainer>().GetDataBean(type.TypeValue, false) is not { } item)
            return;

        title.SetLanText(item.name);
        contentText.SetLanText(item.content);
        cost = level.propCosts[slot];
        // Needs the CoinPrice that BuildPanel put on this label, which also reddens a price the
        // wallet cannot meet.
        costText.Object.Require<CoinPrice>().Ask(cost);
    }

    public void OnBuyClick()
    {
        // BuyTool returns false after sending a player short of coins to the shop, so the panel
        // then stays open.
        if (IsOpen() && Modules.Instance.UserModule.BuyTool(type, cost))
            CloseSelf();
    }
}
