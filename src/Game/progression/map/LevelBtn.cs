/*
 * Shows one level button as passed, current or locked, and starts the arrow towards it when
 * tapped. OnCreated reads the number from the object's name, and Chapter then calls UpdateBtn with
 * the player's level on each refresh.
 */
namespace Progression;

/// <summary>One level on the map. Its object is named by the level's number.</summary>
public sealed class LevelBtn : Component
{
    private const string LockedFace = "guanqia2";
    private const string CurrentFace = "guanqia3";

    private static readonly Color normalColor = Color.Hex(0x8AE6FF);
    private static readonly Color CurLevelColor = Color.Hex(0xFFE1F7);

    public required Image normalImage;
    public required Label levelText;
    public required SceneObject starRoot;
    public required Image[] stars;
    public required Image conditionIcon;
    public required SceneObject padlock;

    private Sprite? normalSprite;

    public int level { get; private set; }

    public static int LevelOf(SceneObject button) => int.Parse(button.Name);

    /// <summary>
    /// With curLevel 12, button 11 is passed, 12 is current and 13 is locked.
    /// </summary>
    public void UpdateBtn(int curLevel)
    {
        bool isOpen = curLevel >= level;
        starRoot.Active = levelText.Object.Active = isOpen;
        padlock.Active = !isOpen;
        conditionIcon.Color = curLevel == level ? CurLevelColor : normalColor;
        levelText.OutlineColor = (curLevel == level ? Tone.Red : Tone.Blue).Dark();
        // The other states overwrite the face, so passed levels get back the sprite saved in
        // OnCreated.
        if (curLevel > level)
            normalImage.Sprite = normalSprite;
        else
            CompUtil.SetSprite(normalImage, AtlasName.MainAtlas, isOpen ? CurrentFace : LockedFace, false, false);
        // A level without saved data shows no stars.
        if (isOpen)
            ShowStars(Modules.Instance.UserModule.GetLevelData(level, false)?.Stars ?? 0);
    }

    public void ShowStars(int count)
    {
        foreach ((int index, Image star) in stars.Index())
            star.Object.Active = index < count;
        // The row's conditions value is an index into LevelIcons; without a row the icon stays as
        // it was.
        if (DataManager.Instance.GetContainer<LevelContainer>().GetDataBean(level, false) is { } row)
            CompUtil.SetSprite(conditionIcon, AtlasName.MainAtlas, Global.Instance.LevelIcons[row.conditions], false, false);
    }

    public void ChangeLevel()
    {
        if (Modules.Instance.UserModule.GetUser().Level < level)
            return;

        // Set before the move is queued, because the arrow reads it when its step runs.
        // LevelArrow.ChosenLevel may cap it: with an unopened box at level 10, tapping 12 leads to
        // 10.
        Context.NextSelectLevel = level;
        Chapters.INST.Chapter?.MoveArrow(level);
    }

    public static void ShowStarsEffect() => PopUps.Action(TimerPriority.ShowStars, () => PopUps.EndStep(TimerPriority.ShowStars));

    protected override void OnCreated()
    {
        level = LevelOf(Object);
        levelText.Text = Object.Name;
        normalSprite = normalImage.Sprite;
    }
}
