namespace Economy;

/// <summary>Asks whether to open a star box now, while more stars could still raise it. It opens with the box's row.</summary>
public sealed class BoxSureOpenPanel : BasePanel
{
    private const int PicksText = 18;
    private const float HintFadeSeconds = 1.5f;
    private const float QueueCheckDelay = 0.1f;

    public required RewardBox rewardBox;
    public required BoxPlate plate;
    public required Label countText;
    public required Label hintText;

    public override void OnOpen(object? arg)
    {
        if (arg is not LevelBoxBean box)
            return;

        UserModule player = Modules.Instance.UserModule;
        int tier = player.GetUser().RewardedBoxIndex;
        rewardBox.UpdateBox(tier, player.GetStarsInRange(box));
        plate.Show(tier);
        countText.Text = tier < 0 ? "" : LanUtil.GetLanStr(PicksText, box.rewardCount[tier]);
        hintText.Color = Color.White;
        hintText.Object.Active = tier < box.rewardStars.Length - 1;
        hintText.FadeTo(0, HintFadeSeconds).Eased(Ease.InCubic).Looped(Tween.Forever, LoopMode.BackAndForth);
    }

    public override void OnCLose() => hintText.Object.StopTweens();

    /// <summary>Goes through the pop-up queue, so that nothing queued behind this panel opens over the box.</summary>
    public void OpenBoxPanelClick()
    {
        var opening = new PriorityPanelTimer(
            typeof(RewardBoxPanel), TimerPriority.RewardBoxPanel, () => UIManager.OpenPanel<RewardBoxPanel>(), 0);
        Schedules.AddPriorityTimer(opening, QueueCheckDelay);
        CloseSelf();
    }
}
