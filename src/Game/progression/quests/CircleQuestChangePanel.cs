namespace Progression;

/// <summary>After a level: shows the quests that moved on, and flies them into the quest button.</summary>
public sealed class CircleQuestChangePanel : BasePanel
{
    private const float GrowSeconds = 1;
    private const float ShownSeconds = 2;
    private const float FlightInterval = 0.2f;
    private const float FlightSeconds = 0.5f;
    private const float LingerSeconds = 1;

    public required SceneObject sheet;
    public required QuestChangeItem[] items;

    public override void OnOpen(object? arg) => StartRoutine(Show(arg as List<Quest> ?? []));

    public override void OnCLose()
    {
        foreach (QuestChangeItem row in items)
            row.Object.Scaled(1).LocalPosition = row.OriginPos;
    }

    private IEnumerable<Wait> Show(List<Quest> quests)
    {
        // The rows count up while the sheet grows, so that it reads the quests' progress as soon as it can be read.
        QuestChangeItem.Fill(items, quests, (row, quest) => row.UpdateItem(quest));
        sheet.Require<Layout>().Arrange();
        sheet.Scaled(0).ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(GrowSeconds + ShownSeconds);

        foreach (QuestChangeItem row in items.Take(quests.Count))
        {
            if (WorldObjects.INST.GetObj(MainPanel.QuestButton) is not { } button)
                break;

            row.Object.MoveTo(button.Position, FlightSeconds).Eased(Ease.Linear);
            row.Object.ScaleTo(0, FlightSeconds).Eased(Ease.Linear);
            yield return Wait.Seconds(FlightInterval);
        }

        yield return Wait.Seconds(LingerSeconds);
        CloseSelf();
    }
}
