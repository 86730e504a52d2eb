/*
 * Builds the object trees of the three quest panels: the list, the progress after a level and the
 * reward screen. Each builder makes the parts first and then adds the panel component with its
 * required fields set to them. Rows are built once, in fixed numbers, and the panels later fill or
 * hide them; the two private row builders share AddProgress for the bar and its number.
 */
namespace Progression;

internal static class QuestTemplates
{
    /// <summary>
    /// QuestChangeItem.Fill shows no quest beyond the last row, so this must not be less than the
    /// QuestCount setting if the whole set is to be seen.
    /// </summary>
    private const int Rows = 3;
    /// <summary>
    /// The reward panel fills only the lines built here, so a seventh currency would be paid
    /// without being shown.
    /// </summary>
    private const int MostRewardKinds = 6;

    [Template(nameof(CirCleQuestPanel))]
    public static void BuildList(SceneObject root)
    {
        Dialog dialog = root.AddDialog(Words.Quests, 700, 860, Tone.Purple);
        dialog.AddClose();
        SceneObject list = dialog.Frame.AddRow("QuestList", 0, 28, spacing: 16, columns: 1);
        list.Size = new(600, 600);
        list.Add<WorldObject>();
        dialog.Frame.AddText("Hint", TextStyle.Note, 0, -330, 560).Saying(Words.QuestsPayOnMap).Object.Add<Landmark>();
        root.Add(new CirCleQuestPanel
        {
            items = [.. Enumerable.Range(0, Rows).Select(_ => AddListRow(list))],
            emptyNote = AddEmptyNote(dialog.Frame),
        });
    }

    [Template(nameof(CircleQuestChangePanel))]
    public static void BuildProgress(SceneObject root)
    {
        root.AddDimmer().Tinted(Palette.Dusk.WithAlpha(0.45f));
        // The panel arranges and scales this one object, so the rows must be its children to grow
        // with it.
        SceneObject sheet = root.AddRow("Sheet", 0, 60, spacing: 16, columns: 1);
        root.Add(new CircleQuestChangePanel { sheet = sheet, items = AddProgressRows(sheet) });
    }

    [Template(nameof(QuestRewardPanel))]
    public static void BuildReward(SceneObject root)
    {
        // Without a sheet of its own, it needs the darker dimmer of the other prize screens to stand off the busy map.
        root.AddDimmer().Color = Palette.Dusk.WithAlpha(0.9f);
        SceneObject sheet = root.AddBox("Sheet").PoppingUp();
        sheet.AddRays(0, -110, 760);
        sheet.AddRibbon(Tone.Purple, 0, 480, 620).Saying(Words.QuestComplete);
        SceneObject rewards = sheet.AddRow("Rewards", 0, -120, spacing: 16, columns: 3);
        RewardItem[] lines = [.. Enumerable.Range(0, MostRewardKinds).Select(_ => rewards.AddRewardItem("Reward", 0, 0, 200))];
        // The reward panel sets and fades each line's alpha through its Group, which it requires;
        // lines that already have one are left alone.
        foreach (RewardItem line in lines.Where(line => line.Object.Get<Group>() is null))
            line.Object.Add<Group>();

        // Kept in a variable because the collect button below needs its CollectClick, so the
        // button has to be added after the panel.
        QuestRewardPanel panel = root.Add(new QuestRewardPanel
        {
            items = AddProgressRows(sheet.AddRow("Quests", 0, 208, spacing: 8, columns: 1)),
            itemList = lines,
            effPos = rewards,
            collectTrans = root.AddBox("Wallet", -212, 618),
            playEffect = root.AddSparkle(0, -110),
        });
        sheet.AddButton("CollectRewardBtn", Tone.Green, 0, -450, 360, panel.CollectClick, 116).Labelled(Words.Collect);
    }

    /// <summary>Says why the list is empty, in place of the rows.</summary>
    private static SceneObject AddEmptyNote(SceneObject frame)
    {
        // Starts hidden, and UpdateQuest switches it on when no quest is held.
        SceneObject note = frame.AddBox("Empty", 0, 60).Hidden();
        note.AddIcon("Scroll", "MainAtlas/quest", 0, 90, 200).Object.Add(new IdleMotion { rock = 3 });
        note.AddText("Text", TextStyle.Body, 0, -80, 520, 120).Saying(Words.NoQuests);
        return note;
    }

    private static QuestItem AddListRow(SceneObject list)
    {
        // Three cards of 184 with two gaps of 16 take 584, which fits the list's height of 600; a
        // taller card or another row would not fit.
        SceneObject card = list.AddSlab("Quest", Kit.Card, 0, 0, 596, 184);
        (TweenValueSlider bar, TweenValueText count) = AddProgress(card, -6, -34, 300);
        // The reward line gets a parent row of its own, because QuestItem puts its copies beside
        // it when a quest pays several kinds. The icon has no picture until a quest is filled in.
        return card.Add(new QuestItem
        {
            questIcon = card.AddIcon("Icon", null, -224, 4, 112),
            content = card.AddText("Task", TextStyle.Body.Left, -4, 36, 300, 76),
            slider = bar,
            sliderText = count,
            template = card.AddRow("Rewards", 220, 4, spacing: 0).AddRewardItem("Reward", 0, 0, 116),
            doneMark = card.AddIcon("Done", "Kit/check", -192, -48, 52).Object.Hidden(),
        });
    }

    /// <summary>
    /// Shared by the progress and reward panels. Three cards of 144 take 464 with the former's gaps
    /// of 16, and 448 with the latter's gaps of 8. The spread runs the Select at once, so each card
    /// is built a single time.
    /// </summary>
    private static QuestChangeItem[] AddProgressRows(SceneObject parent) => [.. Enumerable.Range(0, Rows).Select(_ =>
    {
        SceneObject card = parent.AddSlab("Quest", Kit.Card, 0, 0, 560, 144);
        (TweenValueSlider bar, TweenValueText count) = AddProgress(card, 60, -22, 380);
        return card.Add(new QuestChangeItem
        {
            questIcon = card.AddIcon("Icon", null, -204, 4, 112),
            content = card.AddText("Task", TextStyle.Body.Left with { Size = 30, Wraps = false }, 60, 32, 380),
            slider = bar,
            sliderText = count,
        });
    })];

    private static (TweenValueSlider, TweenValueText) AddProgress(SceneObject card, float x, float y, float width)
    {
        SceneObject bar = card.AddBar("Progress", Tone.Green, x, y, width, 44).Object;
        // The number is a child of the bar and as wide as it, so it lies over the bar and moves
        // with it.
        return (bar.Add<TweenValueSlider>(), bar.AddText("Count", TextStyle.Outlined(26), 0, 1, width).Counting());
    }
}
