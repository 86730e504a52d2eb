/*
 * Keeps one card selected at a time and shows that ball's text and picture. A click starts in the
 * card, which calls OnItemSelected; that in turn calls SelectItem to deselect the others. The
 * picture loads asynchronously, so the selected field decides whether it is still wanted when it
 * arrives.
 */
namespace Launcher;

/// <summary>Offers packs of power balls and tools for coins, in the middle of a level.</summary>
public sealed class ToolBallBuyPanel : BasePanel
{
    /// <summary>Shows what the selected ball does.</summary>
    public required Image contentImg;

    public required Label nameText;
    public required Label contentText;
    public required ToolBallBuyItem[] items;

    private ItemBean? selected;

    public override void Init() => Array.ForEach(items, item => item.SelectCallBack = OnItemSelected);

    /// <summary>
    /// The argument names the ball to preselect; anything that is not a CurrencyType counts as
    /// None. When no card has that value, all are deselected.
    /// </summary>
    public override void OnOpen(object? arg) => SelectItem((arg as CurrencyType ?? CurrencyType.None).TypeValue);

    public override void OnCLose()
    {
        (selected, nameText.Text, contentText.Text) = (null, "", "");
        Array.ForEach(items, item => item.OnDisSelect());
        ShowPicture(null);
    }

    public void SelectItem(int typeValue)
    {
        foreach (ToolBallBuyItem item in items.Where(item => item.currencyValue != typeValue))
            item.OnDisSelect();
        Array.Find(items, item => item.currencyValue == typeValue)?.SelectItem();
    }

    private void OnItemSelected(ItemBean item)
    {
        selected = item;
        contentText.SetLanText(item.content);
        ResManager.Instance.LoadTemplateAsync<Sprite>(item.payShow, picture =>
        {
            // Loads may finish out of order or after closing, when selected is null, so only the
            // current choice may set the picture.
            if (selected == item)
                ShowPicture(picture);
        });
        SelectItem(item.id);
    }

    private void ShowPicture(Sprite? picture)
    {
        // The picture being replaced is released here, unless the same sprite is being set again
        // and so remains in use.
        if (contentImg.Sprite is { } old && old != picture)
            ResManager.Instance.Release(old);
        contentImg.Sprite = picture;
    }
}
