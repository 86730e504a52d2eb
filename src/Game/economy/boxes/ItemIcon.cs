/*
 * Shows one reward's icon and amount, then carries it off when the rewards are collected. SetItem
 * fills it, SetCollectable dims one that was missed, and CollectEffect ends by handing it to the
 * panel's DestoryItemIcon.
 */
namespace Economy;

/// <summary>A reward revealed in the star box. It only shows: the wallet is credited when the box is received.</summary>
public sealed class ItemIcon : Component
{
    private const string RevealEffect = "eff_diffusion";
    private const string CoinEffect = "GoldEffect";
    private const float MissedAlpha = 0.5f;
    private const float FlightSpeed = 5;

    public required Image image;
    public required Image glowImg;
    public required Label amountText;
    public required Group group;
    public required PlayEffect playEffect;

    public bool IsMoney { get; private set; }

    public void SetItem(PairValue<CurrencyType, int> reward, bool showEffect)
    {
        IsMoney = reward.Value1 == CurrencyType.Money;
        UIUtil.SetCurrencyIcon(image, reward.Value1);
        amountText.Text = $"x{reward.Value2}";
        // The glow marks a reward that was really drawn; a merely revealed one stops here, without
        // effects.
        glowImg.Object.Active = showEffect;
        if (!showEffect)
            return;

        playEffect.Play();
        EffectManager.Instance.CreateEffect(RevealEffect, Object.Position).Play();
    }

    public void SetCollectable(bool collectable) => group.Alpha = collectable ? 1 : MissedAlpha;

    public void CollectEffect(float delay, RewardBoxPanel panel)
    {
        // Moves to the panel's icon root first, before any position is used for the flight.
        Object.SetParent(panel.iconRoot);
        // Money is replaced by coins flying to the money text, so the icon goes at once and the
        // delay is not used.
        if (IsMoney)
        {
            EffectManager.Instance.CreateEffect(CoinEffect, Object.Position).PlayTweenEffect(panel.moneyText.Object.Position);
            panel.DestoryItemIcon(this);
            return;
        }

        Vector2 target = panel.receiveBtn.Object.Position;
        // The duration comes from the distance and FlightSpeed, and the icon is given up only on
        // arrival.
        Object.MoveTo(target, MathUtil.GetDistTime(Object.Position, target, FlightSpeed))
            .Delayed(delay)
            .Then(() => panel.DestoryItemIcon(this));
    }

    public void Release()
    {
        // The effect is stopped while its object still exists.
        playEffect.Stop();
        Object.Destroy();
    }
}
