namespace Core;

/// <summary>Fills a layout with one item for each entry of a list, copying its first item as often as needed.</summary>
public sealed class GridWrap : Component
{
    private readonly List<IWapItem> itemList = [];
    private Layout? layerout;

    public void UpdateWrap<T>(List<T> datas, object? arg)
    {
        while (itemList.Count < datas.Count)
            itemList.Add(Scene.Copy(itemList[0].Object, Object).Require<IWapItem>());

        for (int i = 0; i < itemList.Count; i++)
        {
            itemList[i].Object.Active = i < datas.Count;
            if (i < datas.Count)
                itemList[i].UpdateItem([datas[i], i, arg]);
        }

        layerout?.Arrange();
    }

    protected override void OnCreated()
    {
        layerout = Object.Get<Layout>();
        itemList.Add(Object.FindInChildren<IWapItem>() ?? throw new InvalidOperationException($"{Object} has no item to copy."));
    }
}
