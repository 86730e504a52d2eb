/*
 * Runs one card of the ball shop, reading its row from ItemContainer by currencyValue. Selecting a
 * card reports the row through SelectCallBack, and the panel answers by deselecting the other
 * cards and calling SelectItem here again. Buying goes to UserModule and ends with either the shop
 * panel or the coin shop.
 */
namespace Launcher;

/// <summary>One kind of ball on offer: its pack and price, or the level that unlocks it.</summary>
public sealed class ToolBallBuyItem : Component
{
    private const int UnlockText = 1;
    private const float MoveSeconds = 0.2f;

    private static readonly Vector2 UnselectPos = new(0, 50);

    public int currencyValue;
    public required Image icon;
    public required Label countText;
    public required Label costText;
    public required Label unlockText;
    public required SceneObject lockObj;
    public required SceneObject unlockObj;
    public required SceneObject selectObj;
    public required Label ToolNameLb;
    public Action<ItemBean>? SelectCallBack;

    /// <summary>The icon's place while the entry is selected.</summary>
    public Vector2 originIconPos;

    private bool select;

    private ItemBean? Row => DataManager.Instance.GetContainer<ItemContainer>().GetDataBean(currencyValue, false);

    public bool IsUnLock() => Row is { } row && Modules.Instance.UserModule.IsToolBallUnlock(row);

    public void SelectItem()
    {
        if (Row is { } row && !select && IsUnLock())
        {
            // This must be set before the callback, because the panel calls SelectItem again from
            // inside it; the flag makes that second call a mere refresh and ends the recursion.
            select = true;
            SelectCallBack?.Invoke(row);
            MoveIcon(originIconPos);
            ToolNameLb.SetLanText(row.name);
        }

        // A locked card, or one already selected, gets only this refresh.
        UpdateBuyItem();
    }

    public void OnDisSelect()
    {
        select = false;
        MoveIcon(UnselectPos);
        UpdateBuyItem();
    }

    public void UpdateBuyItem()
    {
        selectObj.Active = select;
        unlockObj.Active = IsUnLock();
        // Without a row IsUnLock is false and this is false too, so the card shows neither the
        // offer nor the lock.
        lockObj.Active = Row is not null && !unlockObj.Active;
        if (Row is not { } row)
            return;
        icon.SetSprite(AtlasName.MainAtlas, row.icon);
        countText.Text = $"x{row.pay_number}";
        // The price goes through the CoinPrice on the label's object, so costText must be a label
        // that carries one.
        costText.Object.Require<CoinPrice>().Ask(row.pay_coin);
        unlockText.SetLanText(UnlockText, row.unlockLevel);
    }

    public void BuyItem()
    {
        if (Row is not { } row || CurrencyType.GetCurrncyType(currencyValue) is not { } type)
            return;
        // A refused purchase opens the coin shop and leaves this panel open.
        if (Modules.Instance.UserModule.BuyToolBallItem(type, row))
            UIManager.ClosePanel<ToolBallBuyPanel>();
        else
            UIManager.OpenPanel<ShopPanel>();
    }

    private void MoveIcon(Vector2 place)
    {
        // Quick changes of selection would otherwise leave two moves pulling the icon to different
        // places.
        icon.Object.StopTweens();
        icon.Object.MoveLocalTo(place, MoveSeconds);
    }
}
