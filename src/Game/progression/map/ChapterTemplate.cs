/*
 * Builds the scene objects of the map: BuildRoot makes the lasting frame with its scroll view,
 * anchors and clouds, and Build makes one chapter's page from its ChapterLayout. Chapters
 * instantiates a page by name and places it in the frame's content. Object names matter here,
 * since chapter and level numbers are read back from them and the anchors are looked up by them.
 */
namespace Progression;

internal static class ChapterTemplate
{
    /// <summary>Brings a located level towards the middle of the screen, clear of the buttons along its edges.</summary>
    private const float LocateOffset = 330;

    [Template("ChapterCanvas")]
    public static void BuildRoot(SceneObject root)
    {
        (root.Layer, root.SortingLayer) = (Layers.UI, SortingLayers.Map);
        root.Add<Canvas>();
        SceneObject view = root.AddBox(nameof(Chapters), 0, 0, Global.OriginWidth, Global.OriginHeight);
        SceneObject content = view.AddBox("Content");
        view.Add(new Chapters { scroll = view.Add(new ScrollViewExt { Content = content, Give = 0 }) });
        // The anchors hang on the view and not on its content, so they keep their place on screen
        // while the page scrolls. LevelArrow starts a long flight from one of them.
        view.AddBox(LevelArrow.TopAnchor, 0, 700).Add<WorldObject>();
        view.AddBox(LevelArrow.BottomAnchor, 0, -800).Add<WorldObject>();
        view.AddBox(GameBuild.TopPivot, 0, 960).Add<WorldObject>();
        view.AddBox(GameBuild.BottomPivot, 0, -960).Add<WorldObject>();
        CloudCurtain.AddTo(root);
    }

    [Template("Chapter1", "Chapter2", "Chapter3")]
    public static void Build(SceneObject root)
    {
        // Takes the last character as the number, "Chapter2" giving 2, so ids must stay within one
        // digit.
        int id = root.Name[^1] - '0';
        ChapterLayout layout = ChapterLayout.All[id - 1];
        root.Size = ChapterLayout.Size;
        root.Add<Group>();
        root.AddImage("Painting", $"{root.Name}/map");
        // Building numbers run on across chapters: the first of chapter 2 is (2 - 1) * 3 + 0 + 1 =
        // 4.
        foreach ((int index, (string sprite, Vector2 place)) in layout.Buildings.Index())
            BuildingTemplate.AddTo(
                root, (id - 1) * layout.Buildings.Length + index + 1, root.Name, sprite, ChapterLayout.ToLocal(place));

        SceneObject buttons = root.AddBox("Levels");
        // Levels run on likewise: the fifth of chapter 3 is 2 * 20 + 4 + 1 = 45.
        foreach ((int index, Vector2 place) in layout.Levels.Index())
            AddLevelButton(buttons, (id - 1) * layout.Levels.Length + index + 1, ChapterLayout.ToLocal(place));

        float bottom = -root.Size.Y / 2;
        // Adds to the first name's entry, so the chapter names must follow one another in Words.
        root.AddRibbon(Tone.Gold, 0, bottom + 200, 540).Saying(Words.FirstChapterName + id - 1).Object.Parent?.Scaled(0.74f);
        if (id > 1)
            AddPageButton(root, "PreviousChapterBtn", bottom + 90, direction: -1);

        RewardBox box = root.AddRewardBox("RewardBoxBtn", 0, 0, 124);
        box.Object.Findable().Add(new IdleMotion { bob = new(0, 5) });
        // Chapter.OnCreated searches the children for level buttons and buildings, so those are
        // made beforehand. Its scroll is not set here; Chapters.Swap supplies it before the page
        // is shown.
        root.Add(new Chapter
        {
            Id = id,
            offsetY = LocateOffset,
            levelBtnsTrans = buttons,
            rewardBox = box,
            rewardBoxBtn = box.Object.Clickable(),
            nextChapterBtn = AddPageButton(root, "NextChapterBtn", -bottom - 190, direction: 1),
            collectIcon = AddCollectIcon(root),
            leftslideBox = root.AddSlideBox("LeftSlideBox", toTheRight: false),
            rightSlideBox = root.AddSlideBox("RightSlideBox", toTheRight: true),
            curLevelRoot = root.AddBox("CurrentLevel"),
            arrow = AddArrow(root),
        });
    }

    private static void AddLevelButton(SceneObject parent, int level, Vector2 place)
    {
        // The name must be the bare number, because LevelBtn parses it. The picture given here is
        // the one LevelBtn keeps for passed levels.
        Image face = parent.AddImage($"{level}", "MainAtlas/level_passed", place.X, place.Y);
        SceneObject button = face.Object;
        SceneObject starRow = button.AddBox("Stars", 0, -50);
        LevelBtn levelBtn = button.Add(new LevelBtn
        {
            normalImage = face,
            levelText = button.AddText("Number", TextStyle.Outlined(38, Tone.Blue), 0, 3, 80),
            padlock = button.AddIcon("Padlock", "Kit/glyph_lock", 0, 10, 40).Tinted(Palette.Frost.WithAlpha(0.7f)).Object,
            conditionIcon = starRow.AddSlab("GoalBadge", Kit.Pill, -50, 82, 42, 42).AddIcon("Goal", null, 0, 0, 30),
            starRoot = starRow,
            stars = [AddStar(-36, 4), AddStar(0, -4), AddStar(36, 4)],
        });
        button.Clickable(levelBtn.ChangeLevel);

        // The star lies inside its socket, so hiding an unearned star leaves the empty socket in
        // view.
        Image AddStar(float x, float y) =>
            starRow.AddIcon("Socket", "MainAtlas/star_empty", x, y, 36).Object.AddIcon("Star", "MainAtlas/star", 0, 0, 44);
    }

    private static SceneObject AddPageButton(SceneObject root, string name, float y, int direction)
    {
        SceneObject button = root.AddRoundButton(name, Tone.Green, "arrow", 0, y, () => Chapters.INST.TurnPage(direction)).Object;
        // One glyph serves both buttons, turned 90 degrees for the next page and -90 for the
        // previous one.
        button.Child("Glyph")?.LocalRotation = 90 * direction;
        return button.Add(new IdleMotion { bob = new(0, 6), period = 1.4f }).Object;
    }

    private static SceneObject AddCollectIcon(SceneObject root)
    {
        SceneObject marker = root.AddBox("CollectIcon");
        // Offset inside the marker, so that the marker can take a button's exact position while
        // the basket shows beside it.
        marker.AddIcon("Basket", "MainAtlas/basket_full", 54, 44, 76).Object.Add(new IdleMotion { rock = 6 });
        return marker;
    }

    private static LevelArrow AddArrow(SceneObject root)
    {
        // Starts hidden, which makes Chapter.CheckMoveArrow place it on a newly made page.
        SceneObject arrow = root.AddBox("Arrow").Hidden();
        arrow.SortingOrder = 4;
        arrow.AddImage("Pin", "MainAtlas/map_pin", 0, 36).Object.AddIcon("Juni", "Characters/juni_portrait", 0, 72, 68);
        return arrow.Add<LevelArrow>();
    }
}
