/*
 * Shows the amounts passed as its open argument, together with the quests that the quest module
 * kept from its last pay-out. The module added the currency before it queued this panel, so
 * collecting only flies the lines to the wallet and closes.
 */
namespace Progression;

/// <summary>Shows the finished quests and what they paid, which is already in the wallet.</summary>
public sealed class QuestRewardPanel : BasePanel
{
    private const float FlightSeconds = 1;
    private const float FadeSeconds = 0.95f;

    public required SceneObject effPos;
    public required SceneObject collectTrans;
    public required RewardItem[] itemList;
    public required PlayEffect playEffect;
    public required QuestChangeItem[] items;

    private bool isCollecting;

    /// <param name="arg">The amount of each currency kind.</param>
    public override void OnOpen(object? arg)
    {
        isCollecting = false;
        UIManager.CloseGlobalMask();
        EffectManager.Instance.CreateEffect("eff_treasure", effPos.Position).SetAudio("opean", 1).Play();
        playEffect.Play();
        // A missing argument, or one of another type, gives no rewards and hides the lines.
        KeyValuePair<CurrencyType, int>[] rewards = [.. arg as Dictionary<CurrencyType, int> ?? []];
        foreach ((int index, RewardItem line) in itemList.Index())
        {
            line.Object.Active = index < rewards.Length;
            // An earlier collection has faded the line to 0.
            line.Object.Require<Group>().Alpha = 1;
            if (line.Object.Active)
                line.UpdateItem(rewards[index].Key, rewards[index].Value);
        }

        // Follows the loop because that has just changed which lines are active, and an earlier
        // collection has moved them to the wallet.
        itemList[0].Object.FindInParents<Layout>()?.Arrange();
        OnUpdateQues();
    }

    public override void OnCLose() => playEffect.Stop();

    public void OnUpdateQues() =>
        QuestChangeItem.Fill(items, Modules.Instance.QuestModule.GetCompleteQuesList(), (row, quest) => row.CompleteItem(quest));

    public void CollectClick()
    {
        // Further clicks during the flight would start more tweens and close timers; OnOpen clears
        // the flag.
        if (isCollecting)
            return;

        isCollecting = true;
        foreach (RewardItem line in itemList.Where(line => line.Object.Active))
        {
            line.Object.MoveTo(collectTrans.Position, FlightSeconds);
            line.Object.Require<Group>().FadeTo(0, FadeSeconds);
        }

        // Closes after the full second of flight, by when the 0.95-second fade has ended.
        Schedules.AddTimer(FlightSeconds, CloseSelf);
    }
}
