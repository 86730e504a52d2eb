/*
 * Fills its rows from the quests in the user record, on opening and again whenever the quest set
 * changes while it is open.
 */
namespace Progression;

/// <summary>The list of the quests that the player holds.</summary>
public sealed class CirCleQuestPanel : BasePanel
{
    public required QuestItem[] items;

    /// <summary>Shown while the player holds no quest.</summary>
    public required SceneObject emptyNote;

    public override void Init() => AddListener(EventType.CircleQuestChange, OnQuestChange);

    public override void OnOpen(object? arg)
    {
        Reporter.SendActionLog(ActionId.OpenCircleQuest, Reason.None);
        UpdateQuest(playTween: true);
    }

    public void UpdateQuest(bool playTween)
    {
        Quest[] held = [.. Modules.Instance.UserModule.GetUser().Quests.Values];
        QuestChangeItem.Fill(items, held, (row, quest) => row.UpdateItem(quest));
        emptyNote.Active = held.Length == 0;
        // A refill can come while the last entrance is still running, so its tweens are stopped
        // and the scale put back to 1 before new ones start.
        Array.ForEach(items, row => row.Object.Scaled(1).StopTweens());
        if (playTween)
            UIUtil.SequenceTween(items, delay: 0.1f, duration: 0.5f);
    }

    private void OnQuestChange(object? payload)
    {
        // The listener is added in Init, so the event also arrives while the panel is closed;
        // OnOpen refills the rows anyway.
        if (IsOpen())
            UpdateQuest(playTween: true);
    }
}
