/*
 * Shows the waiting income and lets the player take it plain or multiplied. OnOpen reads the
 * amount and the village's progress from the user module, and both ways out close the panel and
 * call CollectAll, whose flag tells them apart.
 */
namespace Progression;

/// <summary>Offers the buildings' income, as it is or multiplied by a video.</summary>
public sealed class CollectPanel : BasePanel
{
    private const float PulseScale = 1.1f;

    /// <summary>One picture for each building, from the first.</summary>
    public required SceneObject[] baskets;

    public required Label moneyText;
    public required Label multiText;
    public required SceneObject scaleTrans;

    private static UserModule Player => Modules.Instance.UserModule;

    public override void OnOpen(object? arg)
    {
        int buildId = Player.GetUser().Build.BuildId;
        // Without a building the first picture is still shown, with an amount of 0; SetBaskets
        // caps the other end, so with nine pictures building 12 shows the ninth.
        SetBaskets(Math.Max(buildId, 1));
        moneyText.Text = $"{(buildId > 0 ? Player.GetCollectReward() : 0)}";
        if (buildId <= 0)
            return;

        multiText.SetLanText(LanID.ID_31, Global.Instance.CollectMulti);
        scaleTrans.ScaleTo(PulseScale, 1).Eased(Ease.Linear).Looped(Tween.Forever, LoopMode.BackAndForth);
    }

    /// <summary>
    /// The pulse loops forever, so closing has to end it.
    /// </summary>
    public override void OnCLose() => scaleTrans.Scaled(1).StopTweens();

    public void SetBaskets(int buildId) => baskets.ShowOnly(Math.Min(buildId, baskets.Length) - 1);

    public void OnCollectAllClick()
    {
        Player.CollectAll(false);
        CloseSelf();
    }

    public void PlayAD() => Videos.Offer(Reason.CollectlAD, () =>
    {
        CloseSelf();
        Player.CollectAll(true);
    });
}
