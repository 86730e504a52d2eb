namespace Economy;

/// <summary>What the items of all three shelves show and do.</summary>
public abstract class ShopEntry : Component
{
    public required Button buyButton;
    public required Image itemIcon;
    public required Image tagImg;
    public required SceneObject discountObj;
    public required Label discountPercentText;
    public required SceneObject saleObj;

    /// <summary>The price that is charged.</summary>
    public required Label costText;

    /// <summary>The struck-out price before a discount.</summary>
    public required Label originCostText;

    public required PlayEffect effect;

    /// <summary>Its parent is the plate it stands on. Items of the middle shelf have none.</summary>
    public Label? titleText;

    private ShopBean? bean;
    private int index;

    protected static UserModule Player => Modules.Instance.UserModule;

    /// <param name="index">Which of the level's coin amounts the item carries.</param>
    public void UpdateItem(ShopBean bean, ShopPrice price, int index)
    {
        (this.bean, this.index) = (bean, index);
        buyButton.Object.Name = $"BuyBtn{bean.id}";
        titleText?.Object.Parent?.Active = bean.title > 0;
        titleText?.SetLanText(bean.title);
        tagImg.Object.Active = bean.tag.Length > 0;
        if (tagImg.Object.Active)
            CompUtil.SetSprite(tagImg, AtlasName.MainAtlas, bean.tag);

        discountObj.Active = originCostText.Object.Active = bean.IsDiscounted;
        discountPercentText.Text = $"{bean.discount:0.%}";
        (costText.Text, originCostText.Text) = (price.Charged, price.Full);
        saleObj.Active = bean.sale > 0;
        CompUtil.SetSprite(itemIcon, AtlasName.MainAtlas, bean.icon, true);
        effect.Play();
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
