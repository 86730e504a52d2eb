/*
 * Draws one quest into a row: ResetItem sets the icon, the text and an empty bar, and then
 * UpdateItem counts up to the present progress or CompleteItem shows the quest as done. Fill
 * spreads a list of quests over a panel's fixed rows.
 */
namespace Progression;

/// <summary>A quest's icon and what it asks, with its progress as a bar and a number.</summary>
public class QuestChangeItem : Component
{
    private const float CountSeconds = 1;

    public required Image questIcon;
    public required Label content;
    public required TweenValueSlider slider;
    public required TweenValueText sliderText;

    /// <summary>
    /// Noted once on creation, so that a row which has flown off can be put back.
    /// </summary>
    public Vector2 OriginPos { get; private set; }

    public void ResetItem(Quest quest)
    {
        if (quest.FindRow(showError: true) is { } row)
        {
            CompUtil.SetSprite(questIcon, AtlasName.CircleQuestAtlas, row.icon, true, false);
            content.SetLanText(row.content, AbstractQuestCtl.TextArguments(row.type));
        }

        slider.ResetSlider();
        // The doubled braces leave a placeholder: a target of 5 gives {0}/5, which shows 3/5 at a
        // progress of 3.
        sliderText.FormatStr = $"{{0}}/{quest.TarValue}";
        sliderText.SetText(0, 0, reset: true);
    }

    public virtual void UpdateItem(Quest quest)
    {
        ResetItem(quest);
        slider.SetValue(quest.CurValue, quest.TarValue, CountSeconds);
        sliderText.SetText(quest.CurValue, CountSeconds);
    }

    public void CompleteItem(Quest quest)
    {
        ResetItem(quest);
        slider.SetValue(1, 1, CountSeconds);
        sliderText.SetValue(quest.TarValue);
    }

    /// <summary>Fills one row for each quest and hides the rows that are left over.</summary>
    public static void Fill<T>(T[] rows, IReadOnlyList<Quest> quests, Action<T, Quest> fill) where T : QuestChangeItem
    {
        // Two quests on three rows hide the third row; quests beyond the last row are not shown.
        foreach ((int index, T row) in rows.Index())
        {
            row.Object.Active = index < quests.Count;
            if (row.Object.Active)
                fill(row, quests[index]);
        }
    }

    protected override void OnCreated() => OriginPos = Object.LocalPosition;
}
