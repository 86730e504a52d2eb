/*
 * Runs one acorn through a round of the star box: UpdateBtn puts it back in its place and pops it
 * in, RewardClick draws a reward and flies the acorn to the panel's next slot, and OpenRemainBox
 * fades an acorn that was not drawn. Both outcomes leave an ItemIcon where the acorn was,
 * registered with the panel. UpdateBtn must come first, as it supplies the panel and the index.
 */
namespace Economy;

/// <summary>One of the sealed acorns of an open star box; pressing it makes a draw.</summary>
public sealed class BoxBallButton : Component
{
    private const float AppearDelay = 1;
    private const float AppearInterval = 0.08f;
    private const float AppearSeconds = 1;
    private const float FadeSeconds = 1;
    private const string DrawSound = "ding";

    public required Image ballImg;
    public required Button button;
    public required TweenSin flight;

    private RewardBoxPanel? panel;
    private Home? home;
    private int index;

    /// <summary>
    /// A drawn acorn has its index set to -1, which also blocks further presses until the next
    /// UpdateBtn.
    /// </summary>
    public bool Selected => index < 0;

    public void UpdateBtn(RewardBoxPanel panel, int index, LevelBoxBean bean, float scale)
    {
        (this.panel, this.index) = (panel, index);
        // Stored on the first update only. Later the acorn may sit under a slot's parent at
        // another size, and reading it again would lose its place and apply the scale twice.
        home ??= new(Object.Parent, Object.LocalPosition, Object.LocalScale * scale);
        // Has to come before the resets below, or a tween left from the last round would overwrite
        // them.
        Object.StopTweensInTree();
        Object.SetParent(home.Parent, keepWorldPlacement: false);
        (Object.LocalPosition, Object.LocalRotation, Object.LocalScale) = (home.Position, 0, Vector2.Zero);
        // Acorns appear one after the other: index 5 waits 1 + 0.08 * 5 = 1.4 seconds.
        Object.ScaleTo(home.Scale, AppearSeconds).Eased(Ease.OutBack).Delayed(AppearDelay + AppearInterval * index);
        ballImg.Color = Color.White;
        CompUtil.SetSprite(ballImg, AtlasName.MainAtlas, bean.res2);
        button.Interactable = true;
    }

    public void RewardClick()
    {
        if (Selected || panel is null)
            return;

        int rewardId = Modules.Instance.UserModule.OpenRewardBox(index);
        // A negative id means no draw took place, so the acorn stays sealed and can be pressed
        // again.
        if (rewardId < 0)
            return;

        (index, button.Interactable) = (-1, false);
        AudioManager.Instance.PlayAudio(DrawSound);
        // Must precede the change of parent below, because the icon copies the acorn's current
        // parent and local position.
        CreateItemIcon(rewardId, showEffect: true);
        SceneObject slot = panel.GetNextEndPos();
        Object.StopTweens();
        Object.SetParent(slot.Parent);
        flight.Move(Object.Position, slot.Position, slot.LocalScale, slot.Rotation);
    }

    /// <summary>Reveals what the player would have got here.</summary>
    public void OpenRemainBox(int rewardId)
    {
        CreateItemIcon(rewardId, showEffect: false)?.SetCollectable(false);
        ballImg.FadeTo(0, FadeSeconds);
        // The index is kept, so Selected stays false for an acorn that was only revealed.
        button.Interactable = false;
    }

    /// <summary>
    /// Shows only the first pair of the reward, and returns null when there is no panel or the
    /// reward has no pairs.
    /// </summary>
    public ItemIcon? CreateItemIcon(int rewardId, bool showEffect)
    {
        if (panel is null || RewardsContainer.PairsOf(rewardId) is not [var reward, ..])
            return null;

        ItemIcon icon = Scene.Copy(panel.itemIcon, Object.Parent);
        icon.Object.LocalPosition = Object.LocalPosition;
        // Puts the icon behind the acorn, which uncovers it by flying off or fading.
        icon.Object.SendToBack();
        icon.Object.Active = true;
        icon.SetItem(reward, showEffect);
        panel.AddItemIcon(icon);
        return icon;
    }

    private sealed record Home(SceneObject? Parent, Vector2 Position, Vector2 Scale);
}
