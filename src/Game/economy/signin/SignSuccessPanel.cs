namespace Economy;

/// <summary>Shows the day's sign-in reward. It opens with the amounts by kind.</summary>
public sealed class SignSuccessPanel : PrizePanel
{
    private const int TitleText = 483;
    private const int SubtitleText = 484;

    public override void OnOpen(object? arg)
    {
        UIManager.CloseGlobalMask();
        view.title1.SetLanText(TitleText);
        view.title2.SetLanText(SubtitleText);
        var amounts = arg as IReadOnlyDictionary<CurrencyType, int>;
        Show([.. amounts?.Select(entry => new PairValue<CurrencyType, int>(entry.Key, entry.Value)) ?? []]);
    }
}
