namespace Progression;

/// <summary>One tall page of the map with its level buttons, buildings, star box and arrow.</summary>
public sealed partial class Chapter : Component
{
    /// <summary>How far the star box stands beside its level's button, in pixels.</summary>
    private const float BoxDistance = 136;

    public int Id;
    public float offsetY;
    public required SceneObject levelBtnsTrans;
    public required LevelArrow arrow;
    public required Button rewardBoxBtn;
    public required RewardBox rewardBox;

    /// <summary>The way up to the next chapter, shown once the player has reached it.</summary>
    public SceneObject? nextChapterBtn;

    public ScrollView scroll = null!;

    private readonly List<LevelBtn> levelBtns = [];
    private LevelBoxBean? bean;

    public List<GameBuild> Builds { get; private set; } = [];

    private static UserModule module => Modules.Instance.UserModule;

    /// <summary>The star box that the player is working towards; none when all have been opened.</summary>
    public static LevelBoxBean? FindBox() => module.GetUser().IsReceivedBox
        ? module.GetNextBoxBean()
        : module.GetBoxBean() ?? module.GetNextBoxBean();

    /// <summary>Refreshes the page around a level (0: its last) and queues the pop-up steps of a return to the map.</summary>
    public void UpdateChapter(int level, bool levelToMain)
    {
        UpdateLooks();
        LocateLevel(level == 0 ? levelBtns.LastOrDefault()?.level ?? 0 : level, 0);
        UpdateCollectIcon();
        UpdateSliderBox();
        UpdateBuilds();
        CheckNoticeBox();
        CheckMoveArrow();
    }

    /// <summary>Refreshes the page for a player who is only looking, without any pop-up.</summary>
    public void Browse()
    {
        UpdateLooks();
        PlaceCollectIcon();
        Builds.ForEach(build => build.UpdateBuild());
        arrow.StandOn(GetLevelBtn(module.GetUser().CurSelectLevel));
    }

    public LevelBtn? GetLevelBtn(int level) => levelBtns.Find(button => button.level == level);

    /// <summary>Scrolls a level's button into view, at once for a duration of 0.</summary>
    public void LocateLevel(int level, float duration)
    {
        if (GetLevelBtn(level) is not { } button)
            return;

        float height = Object.Size.Y;
        float aboveCentre = Object.ToLocal(button.Object.Position).Y;
        float belowTop = height / 2 - aboveCentre + (aboveCentre > 0 ? -offsetY : offsetY);
        float position = 1 - belowTop / height;
        if (duration == 0)
            scroll.VerticalPosition = position;
        else
            Tween.Value(Object, () => scroll.VerticalPosition, value => scroll.VerticalPosition = value, position, duration);
    }

    public void UpdateRewardBox()
    {
        bean = FindBox();
        User user = module.GetUser();
        rewardBoxBtn.Object.Active = false;
        if (bean is null || GetLevelBtn(bean.LevelRange[1] + 1) is not { } gate)
            return;

        rewardBoxBtn.Object.Active = user.Level >= bean.LevelRange[0];
        rewardBox.UpdateBox(user.RewardedBoxIndex, module.GetStarsInRange(bean));
        Vector2 place = gate.Object.LocalPosition;
        rewardBoxBtn.Object.LocalPosition = place + new Vector2(place.X > 0 ? -BoxDistance : BoxDistance, 0);
    }

    public void RewardBoxClick()
    {
        if (bean is null)
            return;

        if (module.CanReceiveRewardBox(bean))
            UIManager.OpenPanel<BoxSureOpenPanel>(bean);
        else if (bean.id >= module.GetUser().RewardedBoxId)
            UIManager.OpenPanel<BoxPreviewPanel>(bean);
    }

    protected override void OnCreated()
    {
        // Content may end before the chapter does: a level without a row is not offered.
        LevelContainer levels = DataManager.Instance.GetContainer<LevelContainer>();
        foreach (LevelBtn button in levelBtnsTrans.FindAllInChildren<LevelBtn>())
        {
            if (levels.HasDataBean(LevelBtn.LevelOf(button.Object)))
                levelBtns.Add(button);
            else
                button.Object.Active = false;
        }

        Builds = Object.FindAllInChildren<GameBuild>();
        arrow.chapter = this;
        rewardBoxBtn.Clicked += RewardBoxClick;

        // The box is looked up by name, which the page before this one holds until it has gone.
        rewardBoxBtn.Object.Active = false;
        Events.AddListener(EventType.ReceiveRewardBox, OnReceiveRewardBox);
    }

    protected override void OnDestroyed() => Events.RemoveListener(EventType.ReceiveRewardBox, OnReceiveRewardBox);

    private void OnReceiveRewardBox(object? payload) => UpdateRewardBox();

    private void UpdateLooks()
    {
        levelBtns.ForEach(button => button.UpdateBtn(module.GetUser().Level));
        Builds.ForEach(build => build.view = scroll.Object);
        nextChapterBtn?.Active = Chapters.HasReached(Id + 1);
        UpdateRewardBox();
    }
}
