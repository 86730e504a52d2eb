namespace Economy;

/// <summary>The card of one sign-in day.</summary>
public sealed class SignInItem : Component
{
    private const int DayText = 485;
    private const string RestingFrame = "kuang";
    private const string LitFrame = "chengkuang";

    public required Image BgImg;
    public required Label ItemYellowName;
    public required SceneObject Complete;

    /// <summary>The look of an ordinary day, and its reward.</summary>
    public required RewardItem primary;

    /// <summary>The look of a special day, with room for two rewards.</summary>
    public required SceneObject senior;

    public required RewardItem[] seniorItems;

    public void UpdateItem(SignupBean bean, int dayIndex, int dueIndex)
    {
        IReadOnlyList<PairValue<CurrencyType, int>> rewards = RewardsContainer.PairsOf(bean.rewards);
        ItemYellowName.SetLanText(DayText, dayIndex + 1);
        Complete.Active = dayIndex < dueIndex;
        RewardItem.Fill([primary], bean.type == SignupBean.PrimaryLook ? rewards : []);
        RewardItem.Fill(seniorItems, rewards);
        senior.Active = bean.type == SignupBean.SeniorLook;
        SetLit(false);
    }

    public void SetLit(bool lit) => CompUtil.SetSprite(BgImg, AtlasName.SignInAtlas, lit ? LitFrame : RestingFrame);
}
