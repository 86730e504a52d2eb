namespace Core;

/// <summary>Table Item, which gives each kind of currency its icon and its cap.</summary>
public sealed class ItemContainer : DataContainer<ItemBean>
{
    public override void OnLoaded()
    {
        foreach (ItemBean row in dataList)
        {
            if (CurrencyType.GetCurrncyType(row.id) is { } kind)
                (kind.resName, kind.MaxValue) = (row.icon, row.max_num);
        }
    }
}
