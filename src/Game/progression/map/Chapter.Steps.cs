/*
 * Plays what happens on a chapter's page after a refresh: the collect icon flies, stars slide into
 * a box, buildings update, box panels open and the arrow moves. UpdateChapter calls the public
 * methods in turn, and they mostly queue work with PopUps under a TimerPriority instead of doing
 * it at once. Each action queued here must reach PopUps.EndStep with its own priority on every
 * path, including the ones with nothing to show. The static flag first is shared by all pages and
 * cleared in OnSlideBoxFinish.
 */
namespace Progression;

public sealed partial class Chapter
{
    private const float CollectIconSeconds = 1;
    private const float IncomeShowSeconds = 1;
    /// <summary>
    /// One below the sorting order that ChapterTemplate gives the arrow, so the pin still draws
    /// over a lifted button.
    /// </summary>
    private const int AboveSlideBox = 3;

    /// <summary>How far the slide box reaches past its button, plank and box, so that it opens to the side it fits on.</summary>
    private static readonly Vector2 SlideRange = new(2.7f, 0);
    private static readonly Vector2 SlideBoxOffset = new(-0.1f, 0);

    public required SlideBox leftslideBox;
    public required SlideBox rightSlideBox;

    /// <summary>Holds the button that the slide box comes out from behind.</summary>
    public required SceneObject curLevelRoot;

    /// <summary>Marks the level whose win unlocks the next building.</summary>
    public required SceneObject collectIcon;

    /// <summary>True until the first map of the run has been shown.</summary>
    public static bool first { get; private set; } = true;

    public void UpdateCollectIcon()
    {
        // The icon sits one level past the stored id: 7 puts it on button 8. If that button is not
        // on this page, the id is kept and the icon is merely placed.
        if (module.UnLockBuildLevelId > 0 && GetLevelBtn(module.UnLockBuildLevelId + 1) is { } button)
        {
            ShowCollectIconOn(button);
            PopUps.Action(TimerPriority.CollectMoveIcon, FlyCollectIcon, delay: CollectIconSeconds);
            return;
        }

        PlaceCollectIcon();
        Events.Dispatch(EventType.CollectionIconUpdateFinish);
    }

    public void UpdateSliderBox() => PopUps.Action(TimerPriority.BoxSlider, SlideStarsIn);

    public void UpdateBuilds() => PopUps.Action(TimerPriority.BuildGrow, () =>
    {
        Builds.ForEach(build => build.UpdateBuild());
        // With nothing to collect the step ends at once; otherwise it lasts as long as the mask.
        if (!module.HasCollect())
        {
            PopUps.EndStep(TimerPriority.BuildGrow);
            return;
        }

        Events.Dispatch(EventType.ReadyCollect);
        UIManager.OpenGlobalMask(IncomeShowSeconds);
        Schedules.AddTimer(IncomeShowSeconds, () => PopUps.EndStep(TimerPriority.BuildGrow));
    });

    /// <returns>Whether the box is about to be offered for opening.</returns>
    public bool CheckNoticeBox()
    {
        if (module.GetUser().IsReceivedBox || module.GetBoxBean() is not { } box)
            return false;

        if (module.BoxIndexChange)
            PopUps.Panel<BoxUpGradePanel>(TimerPriority.BoxUpGradePanel, box);
        // Cleared once the panel is queued, so that the next refresh does not announce the same
        // change again.
        module.BoxIndexChange = false;

        // The last entry of rewardStars is the full mark: with 5, 10 and 15, only 15 stars or more
        // count as full. On the first map of a run, a box that is not full is not offered.
        bool isFull = module.GetStarsInRange(box) >= box.rewardStars[^1];
        if (!module.CanReceiveRewardBox(box) || (first && !isFull))
            return false;

        if (isFull)
            PopUps.Panel<RewardBoxPanel>(TimerPriority.RewardBoxPanel, null);
        else
            PopUps.Panel<BoxSureOpenPanel>(TimerPriority.BoxSureOpenPanel, box);
        return true;
    }

    public void CheckMoveArrow()
    {
        if (first || Context.IsSuccess || Context.NextSelectLevel >= 1 || !arrow.Object.Active)
            MoveArrow(module.GetUser().CurSelectLevel);
    }

    /// <summary>
    /// The level is fixed now, but bean is read when the step runs, so a box opened in the meantime
    /// counts.
    /// </summary>
    public void MoveArrow(int level) => PopUps.Action(TimerPriority.MoveArrow, () => arrow.UpdateLocaltion(bean, level));

    /// <summary>The slide box that has room beside a button.</summary>
    public SlideBox GetViewBox(LevelBtn levelBtn) =>
        scroll.Object.ToLocal(levelBtn.Object.Position + SlideRange).X <= scroll.Object.Rect.Max.X ? rightSlideBox : leftslideBox;

    public void OnSlideBoxFinish(SceneObject? canvas)
    {
        canvas?.SortingOrder = null;
        first = false;
        PopUps.EndStep(TimerPriority.BoxSlider);
    }

    private void PlaceCollectIcon()
    {
        LevelBean? unlocking =
            DataManager.Instance.GetContainer<LevelContainer>().GetBuildBean(module.GetUser().Build.BuildId + 1);
        ShowCollectIconOn(unlocking is null ? null : GetLevelBtn(unlocking.id + 1));
    }

    private void ShowCollectIconOn(LevelBtn? button)
    {
        collectIcon.Active = button is not null;
        collectIcon.Position = (button?.Object ?? collectIcon).Position;
    }

    private void FlyCollectIcon()
    {
        // Zeroed before Arrive calls UpdateCollectIcon, which would otherwise queue this flight
        // again without end.
        module.UnLockBuildLevelId = 0;

        // The button is registered only while it shows, and the first building is what makes it show.
        Events.Dispatch(EventType.CollectionIconUpdateFinish);
        if (WorldObjects.INST.GetObj(MainPanel.CollectButton) is { } target)
        {
            UIManager.OpenGlobalMask(CollectIconSeconds);
            collectIcon.MoveTo(target.Position, CollectIconSeconds);
            // Waits one Clock.Delta longer than the move, so the icon is not placed anew while
            // still moving.
            Schedules.AddTimer(CollectIconSeconds + Clock.Delta, Arrive);
        }
        else
        {
            Arrive();
        }

        void Arrive()
        {
            UpdateCollectIcon();
            PopUps.EndStep(TimerPriority.CollectMoveIcon);
        }
    }

    private void SlideStarsIn()
    {
        leftslideBox.Object.Active = rightSlideBox.Object.Active = false;
        // Puts back the button lifted by an earlier run. The children are copied first because
        // SetParent changes the list being walked.
        foreach (SceneObject lifted in curLevelRoot.Children.ToArray())
        {
            lifted.SetParent(levelBtnsTrans);
            lifted.SendToBack();
        }

        User user = module.GetUser();
        // The stars belong to the level before the chosen one: a NextSelectLevel of 8 gives button
        // 7. LevelArrow.UpdateLocaltion zeroes that value, so this step has to read it before the
        // arrow's step runs.
        int level = Context.NextSelectLevel > 0 ? Context.NextSelectLevel - 1 : user.CurSelectLevel;
        if (!Context.IsSuccess || user.IsReceivedBox || module.GetBoxBean() is not { } box
            || GetLevelBtn(level) is not { } button)
        {
            OnSlideBoxFinish(null);
            return;
        }

        SlideBox slideBox = GetViewBox(button);
        slideBox.Object.Active = true;
        slideBox.Object.Position = button.Object.Position + SlideBoxOffset;
        button.Object.SetParent(curLevelRoot);
        button.Object.SortingOrder = AboveSlideBox;
        slideBox.UpdateBox(module.GetStarsInRange(box), box, user.RewardedBoxIndex, OnSlideBoxFinish, button.Object);
    }
}
