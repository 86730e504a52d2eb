/*
 * Offers extra balls for coins or a video, and fails the level if the player gives up. AddSteps,
 * PlayAD and CancelAddSteps are the ways out, and an AddBall event closes the panel too.
 */
namespace Progression;

/// <summary>Out of balls: once in a level, the player may have more for coins or a video.</summary>
public sealed class LevelBuyPanel : BasePanel
{
    public required Button buyButton;
    public required Label freeText;
    public required Label costText;
    public required Label stepsText;

    private static UserModule Player => Modules.Instance.UserModule;

    public override void Init() => AddListener(EventType.AddBall, _ => CloseSelf());

    public override void OnOpen(object? arg)
    {
        stepsText.Text = $"+{Global.Instance.BuySteps}";
        freeText.Text = $"+{Global.Instance.FreeSteps}";
        costText.Object.Require<CoinPrice>().Ask(Context.CurLevelBean!.addBallCost);
        // Set on opening, so the chance counts as used whatever the player chooses.
        Context.isAddStep = true;
    }

    public void AddSteps()
    {
        // When the purchase is refused the panel stays open under the shop, so the player can try
        // again.
        if (Player.BuySteps(buyButton.Object.Position))
            CloseSelf();
        else
            UIManager.OpenPanel<ShopPanel>();
    }

    public void PlayAD() => Videos.Offer(Reason.StepAD, () =>
    {
        CloseSelf();
        Player.FreeSteps(buyButton.Object.Position);
    });

    public void CancelAddSteps()
    {
        Player.FailLevel();
        CloseSelf();
    }
}
