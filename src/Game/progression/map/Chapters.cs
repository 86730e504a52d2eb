namespace Progression;

/// <summary>The map's root: scrolls one chapter, and turns to its neighbour when the player pulls past an end.</summary>
public sealed class Chapters : Component
{
    /// <summary>Pixels of drag past an end that turn the page.</summary>
    private const float PullToTurn = 160;

    private const float FadeSeconds = 0.35f;

    public required ScrollViewExt scroll;

    private int wantedChapter;

    public static Chapters INST { get; private set; } = null!;

    public Chapter? Chapter { get; private set; }

    private static UserModule Player => Modules.Instance.UserModule;

    public void LoadChapter(int chapterId) => Load(chapterId, chapter => chapter.UpdateChapter(ArrowLevelOn(chapter), false));

    public void SelectChapter(int chapterId) => LoadChapter(chapterId);

    /// <summary>Refreshes the map on the chapter that the arrow is about to go to.</summary>
    public void Refresh(bool levelToMain)
    {
        int chosen = LevelArrow.ChosenLevel(Progression.Chapter.FindBox());
        int chapterId = LevelContainer.GetChapter(chosen > 0 ? chosen : Player.GetUser().CurSelectLevel);
        if (Chapter?.Id == chapterId && wantedChapter == chapterId)
            Chapter.UpdateChapter(ArrowLevelOn(Chapter), levelToMain);
        else
            LoadChapter(chapterId);
    }

    /// <summary>Shows the neighbouring chapter above (1) or below (-1), if the player has reached it.</summary>
    public void TurnPage(int direction)
    {
        // A pop-up step that plays on this page would go with it, and never end.
        if (direction == 0 || Chapter is null || !HasReached(Chapter.Id + direction) || Schedules.HasPriorityTimers())
            return;

        Load(Chapter.Id + direction, chapter =>
        {
            chapter.Browse();
            scroll.VerticalPosition = direction > 0 ? 0 : 1;
            Group group = chapter.Object.Require<Group>();
            group.Alpha = 0;
            group.FadeTo(1, FadeSeconds);
        });
    }

    /// <summary>
    /// A chapter's map, buildings and backdrop are the largest pictures of the game, so only the art of the chapter on the map
    /// and of those beside it is kept: a page turns at once, and the one after it is made while the player looks.
    /// </summary>
    public static void LoadArtOnDemand()
    {
        for (int chapterId = 1; chapterId <= ChapterLayout.All.Length; chapterId++)
            Catalog.LoadOnDemand(ArtOf(chapterId));
    }

    public static bool HasReached(int chapterId) => chapterId >= 1 && chapterId <= Player.GetCurChapterId();

    protected override void OnCreated()
    {
        INST ??= this;
        scroll.OnEndDragCallBack = _ => TurnPage(Math.Abs(scroll.Overpull) < PullToTurn ? 0 : Math.Sign(scroll.Overpull));
        Events.AddListener(EventType.UserReady, OnUserReady);
        Events.AddListener(EventType.UserReplaced, OnUserReady);
    }

    protected override void OnFirstFrame()
    {
        Object.Size = Object.Size with { Y = Camera.Main.OrthographicSize * Global.OriginHeight / Global.OriginOrthoSize };

        // The map belongs to the main panel, and a new player meets a level before that.
        Object.Active = UIManager.IsOpen<MainPanel>();
    }

    protected override void OnDestroyed()
    {
        Events.RemoveListener(EventType.UserReady, OnUserReady);
        Events.RemoveListener(EventType.UserReplaced, OnUserReady);
    }

    /// <summary>The level to bring into view; 0 stands for the chapter's last.</summary>
    private static int ArrowLevelOn(Chapter chapter)
    {
        User user = Player.GetUser();
        int[] candidates = [user.CurSelectLevel, LevelArrow.ChosenLevel(Progression.Chapter.FindBox()), Player.GetReachedLevel()];
        return candidates.FirstOrDefault(level => chapter.GetLevelBtn(level) is not null);
    }

    private void OnUserReady(object? payload) => LoadChapter(Player.GetCurChapterId());

    private static string ArtOf(int chapterId) => $"Chapter{chapterId}";

    // The page on show stays until the next one's art is ready, so that no frame waits for its pictures to be made.
    private void Load(int chapterId, Action<Chapter> show)
    {
        wantedChapter = chapterId;
        Catalog.Prepare(ArtOf(chapterId), () =>
        {
            if (wantedChapter == chapterId)
                ResManager.Instance.InstantiateTemplateAsync($"Chapter{chapterId}", loaded => Swap(loaded, show));
        });
    }

    private void Swap(SceneObject loaded, Action<Chapter> show)
    {
        Chapter?.Object.Hidden();
        ResManager.Instance.Release(Chapter?.Object);
        Chapter = loaded.Require<Chapter>();
        Chapter.scroll = scroll;
        scroll.Content.Size = loaded.Size;
        loaded.SetParent(scroll.Content, keepWorldPlacement: false);
        show(Chapter);
        int shown = Chapter.Id;
        for (int chapterId = 1; chapterId <= ChapterLayout.All.Length; chapterId++)
        {
            if (Math.Abs(chapterId - shown) > 1)
                Catalog.ReleaseFolder(ArtOf(chapterId));
        }

        // The neighbours are made once the page has faded in, so that they take no time from its frames.
        Schedules.AddTimer(FadeSeconds, () =>
        {
            if (Chapter?.Id != shown)
                return;

            foreach (int beside in (int[])[shown - 1, shown + 1])
            {
                if (beside >= 1 && beside <= ChapterLayout.All.Length)
                    Catalog.Prepare(ArtOf(beside), () => { });
            }
        });
        Events.Dispatch(EventType.OnChapterLoaded);
    }
}
