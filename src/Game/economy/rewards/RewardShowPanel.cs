using Rewards = System.Collections.Generic.List<Core.PairValue<Core.CurrencyType, int>>;

namespace Economy;

/// <summary>Lists what was just credited. It opens with the list, or with the list and the text ids of its two titles.</summary>
public sealed class RewardShowPanel : PrizePanel
{
    private const int TitleText = 113;
    private const int SubtitleText = 114;

    public override void OnOpen(object? arg)
    {
        (Rewards rewards, int title, int subtitle) = arg is GameEvent<Rewards, int, int> titled
            ? (titled.Value1, titled.Value2, titled.Value3)
            : (arg as Rewards ?? [], TitleText, SubtitleText);
        view.title1.SetLanText(title);
        view.title2.SetLanText(subtitle);
        Show(rewards);
    }
}
