namespace Economy;

/// <summary>Celebrates rewards that have already been credited: it only shows them, so leaving it early loses nothing.</summary>
public abstract class PrizePanel : BasePanel
{
    private const string OpeningEffect = "eff_treasure";
    private const string OpeningSound = "opean";
    private const float SoundDelay = 1;
    private const float LineInterval = 0.12f;
    private const float FlightSeconds = 1;
    private const float FadeSeconds = 0.95f;

    /// <summary>Set by the template, which the panels of this kind share.</summary>
    public required PrizeView view;

    private bool isCollecting;

    public override void OnCLose() => view.playEffect.Stop();

    public void CollectClick()
    {
        if (isCollecting)
            return;

        isCollecting = true;
        SceneObject[] shown = [.. view.itemList.Select(line => line.Object).Where(line => line.Active)];
        if (shown.Length == 0)
            CloseSelf();
        foreach (SceneObject line in shown)
            Collect(line);
    }

    protected void Show(IReadOnlyList<PairValue<CurrencyType, int>> rewards)
    {
        isCollecting = false;
        EffectManager.Instance.CreateEffect(OpeningEffect, view.effPos.Position).SetAudio(OpeningSound, SoundDelay).Play();
        view.playEffect.Play();
        RewardItem.Fill(view.itemList, rewards);
        view.lines.Arrange();
        foreach ((int index, RewardItem line) in view.itemList.Index())
        {
            line.Object.StopTweens();
            line.Object.Require<Group>().Alpha = 1;
            line.Object.Scaled(0).ScaleTo(1, Kit.PopSeconds).Eased(Ease.OutBack).Delayed(Kit.PopSeconds + index * LineInterval);
        }
    }

    private void Collect(SceneObject line)
    {
        line.Require<Group>().FadeTo(0, FadeSeconds).Eased(Ease.InCubic);
        line.MoveTo(view.collectTrans.Position, FlightSeconds).Eased(Ease.InBack).Then(CloseSelf);
    }
}

/// <summary>The widgets of a <see cref="PrizePanel"/>.</summary>
/// <param name="effPos">Where the opening effect plays.</param>
/// <param name="collectTrans">Where the lines fly.</param>
public sealed record PrizeView(
    Label title1,
    Label title2,
    Layout lines,
    IReadOnlyList<RewardItem> itemList,
    SceneObject effPos,
    SceneObject collectTrans,
    PlayEffect playEffect);
