/*
 * Opening clears the chosen tools, fills the panel from the current level and starts a refresh of
 * the price each second. UpdateTogglesCount is the full refresh: it reloads levelBean, sets texts,
 * goal and tools, and ends in UpdateCost, which decides how the entry is paid. A currency change
 * runs it again while the panel is open. EnterLevel leads on into the level, and PlayAD earns a
 * discount.
 */
namespace Progression;

/// <summary>Before a level: its goal, the best stars so far, the tools to take along and the price of entering.</summary>
public sealed class ReadyPanel : BasePanel
{
    private const float EntrySeconds = 2;

    public required Label levelText;
    public required Label contentText;
    public required SceneObject[] contenteObjs;
    public required Image[] stars;
    public required ToggleButton[] toggles;
    public required SceneObject toolsRoot;

    /// <summary>Takes the tools' place in a level that offers none.</summary>
    public required SceneObject noToolsRoot;

    public required SceneObject costRoot;
    public required Label costText;
    public required SceneObject DiscountRoot;
    public required Label struckPriceText;
    public required Label DisCountPriceLb;
    public required Label DisCountTimeText;
    public required Label freeText;
    public required SceneObject watchBtn;
    public required WatchAdPanel watchAdPanel;
    public required SceneObject rewardAdsImg;

    private LevelBean? levelBean;
    private Timer? timer;

    private static UserModule Player => Modules.Instance.UserModule;

    /// <summary>
    /// The event can also come while the panel is closed, hence the check.
    /// </summary>
    public override void Init() => AddListener(EventType.CurrencyChange, _ =>
    {
        if (IsOpen())
            UpdateTogglesCount();
    });

    public override void OnOpen(object? arg)
    {
        // Comes before the toggles are set up, so no choice from an earlier visit is carried
        // along.
        Context.ToolCostTypes.Clear();
        UpdateTogglesCount();
        UpdateStars();
        // Moves the discount's countdown on and brings back the full price when it runs out.
        timer = Schedules.AddTimer(1, UpdateCost).SetLoop(-1, 1);
    }

    public override void OnCLose() => Schedules.CancelTimer(ref timer);

    public void EnterLevel()
    {
        // Ignores a level without data and a second tap after the panel has closed.
        if (levelBean is null || !IsOpen())
            return;

        if (!Player.EnterLevel(Context.CurLevel))
        {
            UIManager.OpenPanel<ShopPanel>();
            return;
        }

        UIManager.OpenGlobalMask(EntrySeconds);
        CloseSelf();
    }

    public void OnOpenWatchAdPanel() => watchAdPanel.OpenPanel();

    public void PlayAD() => Videos.Offer(Reason.ReadPanelAD, () =>
    {
        watchAdPanel.CloseSelf();
        // Counted from now: at second 1000 with an interval of 600, 1600 is stored.
        Player.GetUser().NextDiscountTime = TimeUtil.GetSecondTimeStamp() + Global.Instance.DiscountInterval;
        Player.Save();
        UpdateCost();
    });

    private void UpdateTogglesCount()
    {
        levelText.SetLanText(LanID.ID_1, Context.CurLevel);
        levelBean = DataManager.Instance.GetContainer<LevelContainer>().GetDataBean(Context.CurLevel, false);
        if (levelBean is null)
            return;

        struckPriceText.Text = $"{levelBean.enterCost}";
        costText.Object.Require<CoinPrice>().Ask(levelBean.enterCost);
        // Both prices are filled in whichever will show; UpdateCost then only switches their
        // visibility.
        DisCountPriceLb.Object.Require<CoinPrice>().Ask(Player.GetDiscountedCost(levelBean));
        contenteObjs.ShowOnly(levelBean.conditions);
        contentText.SetLanText(Global.Instance.ReadyContents[levelBean.conditions]);
        rewardAdsImg.Active = Context.RewardBallIndex > 0;
        toolsRoot.Active = levelBean.Props.Length > 0;
        noToolsRoot.Active = !toolsRoot.Active;
        foreach ((int index, ToggleButton toggle) in toggles.Index())
        {
            // With two props and four toggles, the first two show and the others are hidden
            // without being given a prop.
            toggle.Object.Active = index < levelBean.Props.Length;
            if (toggle.Object.Active)
                toggle.SetCurrencyType(index, levelBean);
        }

        UpdateCost();
    }

    private void UpdateStars()
    {
        // A level without saved data counts as 0 stars.
        int earned = Player.GetLevelData(Context.CurLevel, true)?.Stars ?? 0;
        foreach ((int index, Image star) in stars.Index())
        {
            // An unearned star turns fully transparent and lets the empty socket beneath show.
            star.Color = index < earned ? Color.White : Global.DisableColor.WithAlpha(0);
            star.Object.Child("MaskLight")?.Active = index < earned;
        }
    }

    private void UpdateCost()
    {
        int tickets = Player.GetCurrency(CurrencyType.Ticket);
        int discountSeconds = Player.GetDiscountRemainTime();
        // A ticket goes before a discount, and a discount before the full price: 1 ticket with 300
        // seconds left shows only the free entry, 0 with 300 the discount, 0 with 0 the full
        // price.
        bool paysInFull = tickets <= 0 && discountSeconds <= 0;
        freeText.Object.Active = tickets > 0;
        freeText.SetLanText(LanID.ID_128, tickets);
        costRoot.Active = paysInFull;
        watchBtn.Active = paysInFull && Modules.Instance.SystemOpenModule.IsOpen(SystemType.DisCountAD);
        DiscountRoot.Active = tickets <= 0 && discountSeconds > 0;
        DisCountTimeText.Text = TimeUtil.GetShortTime(discountSeconds);
    }
}
