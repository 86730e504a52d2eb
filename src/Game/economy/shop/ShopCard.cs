namespace Economy;

/// <summary>The picture, price and marks that a card of every shelf shows, whatever it sells.</summary>
public sealed class ShopCard : Component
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
}
