/*
 * Keeps one tool slot in step with Context.ToolCostTypes, the shared choice from which UserModule
 * charges one of each tool when a level is entered. SetCurrencyType binds the slot to a level and
 * shows the stock; OnButtonClick then changes the choice or opens ToolBuyPanel. The select field
 * only mirrors that choice for the look, and OnEnabled clears it, so SetCurrencyType has to run
 * after enabling for an earlier choice to show.
 */
namespace Economy;

/// <summary>One pre-level tool: a tap takes it along or leaves it, or offers it when the player has none.</summary>
public sealed class ToggleButton : Component
{
    private const float FadeSeconds = 0.2f;

    public required Image addImg;
    public required Image icon;

    /// <summary>The highlight of a chosen tool.</summary>
    public required Image selectImg;

    /// <summary>The count; its parent is the badge.</summary>
    public required Label text;

    public required Label contentText;

    private CurrencyType type = CurrencyType.None;
    private LevelBean? bean;
    private int index;
    private bool select;

    public void SetCurrencyType(int index, LevelBean bean)
    {
        (this.index, this.bean) = (index, bean);
        type = CurrencyType.GetCurrncyType(bean.Props[index]) ?? CurrencyType.None;
        UIUtil.SetCurrencyIcon(icon, type);
        int held = GetCurrency();
        // With 3 held the badge reads 3; with none it is blank and the plus shows instead.
        text.Text = held > 0 ? $"{held}" : "";
        addImg.Object.Active = held <= 0;
        if (DataManager.Instance.GetContainer<ItemContainer>().GetDataBean(type.TypeValue, false) is { } item)
            contentText.SetLanText(item.content);
        SetSelect(Context.ToolCostTypes.Contains(type));
    }

    public int GetCurrency() => Modules.Instance.UserModule.GetCurrency(type);

    public void SetSelect(bool select)
    {
        if (select == this.select)
            return;

        this.select = select;
        // A fade still running from a quick earlier tap would compete with the new one.
        selectImg.Object.StopTweens();
        selectImg.FadeTo(select ? 1 : 0, FadeSeconds);
        ShowBadge();
    }

    public void ShowContent(bool show) => contentText.Object.Active = show;

    public void OnButtonClick()
    {
        if (bean is null)
            return;

        if (GetCurrency() <= 0)
        {
            UIManager.OpenPanel<ToolBuyPanel>(new GameEvent<CurrencyType, int, LevelBean>(type, index, bean));
            return;
        }

        // Remove returns false when the tool was not chosen, so one tap adds it and the next takes
        // it out.
        if (!Context.ToolCostTypes.Remove(type))
            Context.ToolCostTypes.Add(type);
        SetSelect(Context.ToolCostTypes.Contains(type));
    }

    protected override void OnEnabled()
    {
        select = false;
        selectImg.Color = Color.White.WithAlpha(0);
        ShowBadge();
    }

    private void ShowBadge() => text.Object.Parent?.Active = !select;
}
