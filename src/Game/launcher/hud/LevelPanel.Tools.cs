namespace Launcher;

// Swapping, the power ball and the three tools.
public sealed partial class LevelPanel
{
    private const int FirstToolKind = 28;

    private static readonly string[] LoadedToolEffects = ["eff_strengthen_red", "eff_strengthen_yellow", "eff_strengthen_blue"];

    /// <summary>The regular buttons, which make way for <see cref="cancelBtn"/> while a tool is loaded.</summary>
    public required SceneObject buttons;

    public required SceneObject cancelBtn;

    /// <summary>Bomb, row and laser.</summary>
    public required ToolButton[] toolbtns;

    public required SceneObject powerObj;
    public required Button powerBtn;
    public required Label powerText;
    public required ResCostBar powerBallCostBar;

    private SceneObject? toolEffect;

    private bool IsToolLoaded => !buttons.Active;

    public void ExchangeBall()
    {
        if (!IsToolLoaded && !IsCannonBusy)
            Events.Dispatch(EventType.ExchangeBall);
    }

    public void UsePowerBallClick() => UserToolBall(Global.PowerBallIndex, powerBtn.Object);

    public void UseToolBall1Click1() => UserToolBall2(FirstToolKind);

    public void UseToolBall1Click2() => UserToolBall2(FirstToolKind + 1);

    public void UseToolBall1Click3() => UserToolBall2(FirstToolKind + 2);

    public void OnCancelClick()
    {
        if (Cannon.IsShotRunning || !IsToolLoaded)
            return;
        if (Cannon.IsAiming)
            Cannon.CancelShoot();
        Context.DestorySlot(0);
        ShowToolBtns(hide: false);
    }

    /// <summary>Sends a special ball to the launcher, or takes out the one that is waiting there.</summary>
    public static void UserToolBall(int kind, SceneObject start)
    {
        if (MayLoad(kind))
            PlayAddBallEffect(start.Position, () => Player.AddSpecialBall(kind));
    }

    /// <summary>Puts a tool in the place of the launcher's balls.</summary>
    public void UserToolBall2(int kind)
    {
        if (Context.GetBall(0) is null || !MayLoad(kind))
            return;
        ShowToolBtns(hide: true);
        Cannon.SetBall(kind, 0);
        Context.GetBall(0)?.IsFromStock = true;
        EffectManager.Instance.CreateEffect(LoadedToolEffects[kind - FirstToolKind], Cannon.FiringPointInMainCamera)
            .OnLoadComplete(KeepToolEffect)
            .OnPlayComplete(() => toolEffect = null)
            .Play();
    }

    public void ShowToolBtns(bool hide)
    {
        (buttons.Active, cancelBtn.Active, SkillBtn.Object.Active) = (!hide, hide, !hide);
        KeepToolEffect(null);
        Context.CacheBall(hide);
        Cannon.HideSpecialEffect();
        Events.Dispatch(EventType.ToolBallStateChange, hide);
    }

    public void UpdatePowerText(int count)
    {
        powerText.Text = $"{count}";
        powerText.Object.Parent?.Active = count > 0;
        powerBallCostBar.Object.Active = count <= 0;
    }

    public void UpdateToolButtons() => Array.ForEach(toolbtns, tool => tool.UpdateButton());

    /// <summary>Where the answer is no, it does what the press means instead: offers a pack, or unloads the power ball.</summary>
    private static bool MayLoad(int kind)
    {
        if (IsCannonBusy)
            return false;
        CurrencyType currency = Global.GetCurrencyTypeByBallIndex(kind);
        if (currency != Context.FreeType && Player.GetCurrency(currency) <= 0)
            UIManager.OpenPanel<ToolBallBuyPanel>(currency);
        else if (Player.CanChangeBall(kind))
            return true;
        else
            Player.ChangeBall(kind);
        return false;
    }

    private void KeepToolEffect(SceneObject? effect)
    {
        EffectManager.Instance.ReturnEffect(toolEffect);
        toolEffect = effect;
        if (effect is not null && !IsToolLoaded)
            KeepToolEffect(null);
    }
}
