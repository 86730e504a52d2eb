namespace Progression;

/// <summary>A row of the quest list, which also tells what it pays.</summary>
public sealed class QuestItem : QuestChangeItem
{
    /// <summary>The first reward line, of which further ones are copies.</summary>
    public required RewardItem template;

    /// <summary>The tick of a quest that is done and waits to pay out.</summary>
    public required SceneObject doneMark;

    private readonly List<RewardItem> rewardItems = [];

    public override void UpdateItem(Quest quest)
    {
        base.UpdateItem(quest);
        doneMark.Active = quest.IsFinished();
        if (CircleQuestModule.GetQuestRewardBean(quest, showError: true)?.RewardList is not { } rewards)
            return;

        while (rewardItems.Count < rewards.Count)
            rewardItems.Add(rewardItems.Count == 0 ? template : Scene.Copy(template, template.Object.Parent));
        foreach ((int index, RewardItem line) in rewardItems.Index())
        {
            line.Object.Active = index < rewards.Count;
            if (line.Object.Active)
                line.UpdateItem(rewards[index].Value1, rewards[index].Value2);
        }
    }
}
