namespace Economy;

/// <summary>The price record of one store product.</summary>
public sealed class ShopData
{
    public string type = "";
    public string title = "";
    public string productId = "";
    public string price_currency_code = "";
    public int amount_micros;

    /// <summary>The price as the player reads it.</summary>
    public string price = "";

    public string description = "";
}
