namespace Economy;

/// <summary>What the items of all three shelves show and do.</summary>
public abstract class ShopEntry : Component
{
    public required ShopCard card;

    /// <summary>Its parent is the plate it stands on. Items of the middle shelf have none.</summary>
    public Label? titleText;

    private ShopBean? bean;
    private int index;

    protected static UserModule Player => Modules.Instance.UserModule;

    /// <param name="index">Which of the level's coin amounts the item carries.</param>
    public void UpdateItem(ShopBean bean, ShopPrice price, int index)
    {
        (this.bean, this.index) = (bean, index);
        card.buyButton.Object.Name = $"BuyBtn{bean.id}";
        titleText?.Object.Parent?.Active = bean.title > 0;
        titleText?.SetLanText(bean.title);
        card.tagImg.Object.Active = bean.tag.Length > 0;
        if (card.tagImg.Object.Active)
            CompUtil.SetSprite(card.tagImg, AtlasName.MainAtlas, bean.tag);

        card.discountObj.Active = card.originCostText.Object.Active = bean.IsDiscounted;
        card.discountPercentText.Text = $"{bean.discount:0.%}";
        (card.costText.Text, card.originCostText.Text) = (price.Charged, price.Full);
        card.saleObj.Active = bean.sale > 0;
        CompUtil.SetSprite(card.itemIcon, AtlasName.MainAtlas, bean.icon, true);
        card.effect.Play();
        ShowContents(bean, index);
    }

    public void BuyItem()
    {
        if (bean is not null)
            Player.Pay(bean.ChargedGoodsId, bean, index);
    }

    protected abstract void ShowContents(ShopBean row, int coinIndex);
}

/// <summary>An item's prices as the player reads them; they differ while it is discounted.</summary>
public readonly record struct ShopPrice(string Full, string Charged);
