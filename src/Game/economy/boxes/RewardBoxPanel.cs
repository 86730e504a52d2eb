/*
 * Runs one opening of the star box, from the first pick to the payout. The draws are made and
 * counted in UserModule; its OpenRewardBox event leads back to UpdateRewardState, which shows the
 * picks left or, when there are none, brings in the receive button. ReceiveAllBox has the module
 * credit and save first, and only then plays the icons and closes. The icons and the count of used
 * slots belong to one opening.
 */
namespace Economy;

/// <summary>The open star box: the player picks as many acorns as its tier allows, and then receives what they held.</summary>
public sealed class RewardBoxPanel : BasePanel
{
    private const int PicksLeftText = 500;
    private const int AllPickedText = 501;
    private const int NoPicksText = 502;
    private const string BoxMusic = "Box_Bgm";
    private const string MapMusic = "music_map";
    private const string OpeningSound = "opean";
    private const float OpeningDelay = 1;
    private const float MoneyCountSeconds = 2;
    private const float IconGrowth = 1.2f;
    private const float ReceiveButtonDelay = 1.2f;
    private const float CollectInterval = 0.2f;
    private const float CloseDelay = 1;

    public required BoxBallButton[] ballBtns;

    /// <summary>Copied for every reward that is revealed.</summary>
    public required ItemIcon itemIcon;

    public required Button receiveBtn;
    public required Label remainText;

    /// <summary>Where the picked acorns come to lie.</summary>
    public required SceneObject[] endPosTrans;

    public required SceneObject iconRoot;

    /// <summary>Its parent is the counter's frame.</summary>
    public required TweenValueText moneyText;

    public required RewardBox box;
    public required BoxPlate plate;
    public required PlayEffect playEffect;

    private readonly List<ItemIcon> icons = [];
    private int pressedCount;

    private static UserModule Player => Modules.Instance.UserModule;

    public override void Init()
    {
        AddListener(EventType.OpenRewardBox, _ => UpdateRewardState());
        AddListener(EventType.CurrencyChange, OnCurrencyChange);
    }

    public override void OnOpen(object? arg)
    {
        pressedCount = 0;
        if (Player.GetBoxBean() is not { } bean)
        {
            LogUtil.LogError($"no boxId={Player.GetUser().RewardedBoxId}");
            After(0, CloseSelf);
            return;
        }

        // At the original camera size this gives 1 - 0.2 = 0.8, and at 1.25 times that size 1.05.
        float scale = Camera.Main.OrthographicSize / Global.OriginOrthoSize - 0.2f;
        foreach ((int index, BoxBallButton ball) in ballBtns.Index())
            ball.UpdateBtn(this, index, bean, scale);
        moneyText.SetText(Player.GetCurrency(CurrencyType.Money), 0);
        UpdateBox(Player.GetUser().RewardedBoxIndex);
        receiveBtn.Object.Active = false;
        // A box without draws gets its receive button from here too.
        UpdateRewardState();
        playEffect.Play();

        box.SetOpen(false);
        box.Object.Shake(OpeningDelay, strength: 10);
        After(OpeningDelay, () =>
        {
            box.SetOpen(true);
            AudioManager.Instance.PlayAudio(OpeningSound);
            AudioManager.Instance.PlayeMusic(BoxMusic, Global.Instance.MusicVolume1);
        });
    }

    public override void OnCLose()
    {
        Object.StopTweens();
        icons.ForEach(icon => icon.Release());
        icons.Clear();
        playEffect.Stop();
        AudioManager.Instance.PlayeMusic(MapMusic, Global.Instance.MusicVolume1);
    }

    public void ReceiveAllBox()
    {
        // A box that cannot be received, say because the cloud copy replaced the record, must not hold the player here.
        if (!Player.ReceiveAllRewardBox())
        {
            CloseSelf();
            return;
        }

        // A second press would be refused, as the box is already marked received, and the refusal
        // closes the panel in the middle of the effects.
        receiveBtn.Interactable = false;
        // A copy, because DestoryItemIcon takes icons out of the live list, which would upset the
        // loop and the count used for closing.
        ItemIcon[] won = [.. icons];
        if (won.Any(icon => icon.IsMoney))
            moneyText.Object.Parent?.ScaleTo(IconGrowth, CollectInterval).Looped(2, LoopMode.BackAndForth);
        foreach ((int index, ItemIcon icon) in won.Index())
            icon.CollectEffect(CollectInterval * (index + 1), this);
        foreach (BoxBallButton ball in ballBtns.Where(ball => !ball.Selected))
        {
            // Each call takes another undrawn reward off the module's list, which receiving leaves
            // in place; at -1 the ball stays as it is.
            if (Player.GetRemainBoxId() is >= 0 and var missed)
                ball.OpenRemainBox(missed);
        }

        // With three icons the effects get 0.2, 0.4 and 0.6, and the panel closes after 0.2 * 4 +
        // 1 = 1.8 seconds.
        After(CollectInterval * (won.Length + 1) + CloseDelay, CloseSelf);
    }

    public void OnOpenShopPanel() => UIManager.OpenPanel<ShopPanel>();

    /// <summary>
    /// Five slots serve picks 0 to 4 in order, and later picks share the last one. Needs at least
    /// one slot.
    /// </summary>
    public SceneObject GetNextEndPos() => endPosTrans[Math.Min(pressedCount++, endPosTrans.Length - 1)];

    public void AddItemIcon(ItemIcon icon) => icons.Add(icon);

    public void DestoryItemIcon(ItemIcon icon)
    {
        // Out of the list first, so that OnCLose cannot release it a second time.
        icons.Remove(icon);
        icon.Release();
    }

    public void UpdateBox(int tier)
    {
        box.UpdateBox(tier, Player.GetBoxBean() is { } bean ? Player.GetStarsInRange(bean) : 0);
        plate.Show(tier);
    }

    public void UpdateRewardState()
    {
        if (Player.HasRewardBox())
        {
            remainText.SetLanText(PicksLeftText, Player.RemainRewardBoxCount);
            return;
        }

        remainText.SetLanText(Player.GetUser().RewardedBoxIndex < 0 ? NoPicksText : AllPickedText);
        // The draw event comes before the drawn id is returned, so the last icon joins the list
        // later; the list is read when the pause ends.
        After(0.1f, () => icons.ForEach(icon => icon.Object.ScaleTo(IconGrowth, 1)));
        After(ReceiveButtonDelay, () =>
        {
            (receiveBtn.Object.Active, receiveBtn.Interactable) = (true, true);
            receiveBtn.Object.Scaled(0).ScaleTo(1, Kit.PopSeconds).Eased(Ease.OutBack);
        });
    }

    private void OnCurrencyChange(object? payload)
    {
        if (IsOpen() && payload is GameEvent<CurrencyType, int, bool> change && change.Value1 == CurrencyType.Money)
            moneyText.SetText(change.Value2, MoneyCountSeconds);
    }

    /// <summary>Closing the panel calls off what has not happened yet.</summary>
    private void After(float seconds, Action act) => new Sequence(Object).AppendPause(seconds).Then(act);
}
