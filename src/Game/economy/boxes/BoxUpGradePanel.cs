/*
 * Plays a timed routine on opening: the old box shakes, the new one replaces it with an effect,
 * and the panel closes after ShowSeconds in all. The user's record must already hold the new tier,
 * as the old look is taken from the tier below it.
 */
namespace Economy;

/// <summary>Shows the star box turning into its next tier, and closes by itself. It opens with the box's row.</summary>
public sealed class BoxUpGradePanel : BasePanel
{
    private const float ChangeDelay = 0.5f;
    private const float GrowSeconds = 0.5f;
    private const float GrowFrom = 0.8f;
    private const float ShowSeconds = 3;
    private const string ChangeEffect = "eff_diffusion";
    private const string ChangeSound = "opean";

    public required RewardBox oldBox;
    public required RewardBox newBox;
    public required BoxPlate plate;

    public override void OnOpen(object? arg) => StartRoutine(Upgrade(arg as LevelBoxBean));

    private IEnumerable<Wait> Upgrade(LevelBoxBean? box)
    {
        int tier = Modules.Instance.UserModule.GetUser().RewardedBoxIndex;
        // Without a row, or with a tier outside its list, the count is 0. Both boxes show this
        // same number.
        int stars = box?.rewardStars.ElementAtOrDefault(tier) ?? 0;
        oldBox.UpdateBox(tier - 1, stars);
        newBox.UpdateBox(tier, stars);
        plate.Show(tier - 1);
        (oldBox.Object.Active, newBox.Object.Active) = (tier > 0, false);
        // At tier 0 there is no earlier box, so the stage stays without one during this half
        // second.
        oldBox.Object.Shake(ChangeDelay, strength: 12);
        yield return Wait.Seconds(ChangeDelay);

        (oldBox.Object.Active, newBox.Object.Active) = (false, true);
        plate.Show(tier);
        newBox.Object.Scaled(GrowFrom).ScaleTo(1, GrowSeconds).Eased(Ease.OutElastic);
        EffectManager.Instance.CreateEffect(ChangeEffect, newBox.Object.Position).SetAudio(ChangeSound).Play();
        // The first wait counts towards the total, which leaves 2.5 of the 3 seconds.
        yield return Wait.Seconds(ShowSeconds - ChangeDelay);

        CloseSelf();
    }
}
