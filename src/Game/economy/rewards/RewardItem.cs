namespace Economy;

/// <summary>One line of a reward: the kind's icon and the amount.</summary>
public class RewardItem : Component
{
    private const int TimesText = 31;

    public required Image currencyIcon;
    public required Label countText;

    /// <summary>Fills as many lines as there are rewards, and hides the rest.</summary>
    public static void Fill(IReadOnlyList<RewardItem> lines, IReadOnlyList<PairValue<CurrencyType, int>> rewards)
    {
        foreach ((int index, RewardItem line) in lines.Index())
        {
            line.Object.Active = index < rewards.Count;
            if (index < rewards.Count)
                line.UpdateItem(rewards[index].Value1, rewards[index].Value2);
        }
    }

    public void UpdateItem(CurrencyType kind, int count)
    {
        UIUtil.SetCurrencyIcon(currencyIcon, kind);
        countText.Text = kind == CurrencyType.Money ? $"{count}" : LanUtil.GetLanStr(TimesText, count);
    }
}
