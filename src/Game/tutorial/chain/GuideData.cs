using System.Text.Json.Serialization;

namespace Tutorial;

/// <summary>How far the player has come in the tutorial. The members' names and order are the stored form.</summary>
public sealed class GuideData
{
    /// <summary>The last finished task of the chain.</summary>
    public GuardedInt GuidedId { get; set; }

    [JsonInclude]
    private GuardedInt curGuidId { get; set; } = 1;

    /// <summary>How often each counted hint is still to be shown, by its task id.</summary>
    public Dictionary<int, GuardedInt> remainData { get; set; } = [];

    /// <summary>The running task of the chain, the last one started, or the one that a jump has left it waiting for.</summary>
    public int CurGuidId
    {
        get => curGuidId;
        set => curGuidId = value;
    }

    [JsonIgnore]
    public IGuideTask? CurTask { get; set; }

    public void AddGuideCount(int taskId, int count) => remainData[taskId] = CountOf(taskId) + count;

    public bool ReduceGuideCount(int taskId, int count)
    {
        if (CountOf(taskId) < count)
            return false;

        AddGuideCount(taskId, -count);
        return true;
    }

    public bool HasRemainKey(int taskId) => remainData.ContainsKey(taskId);

    public bool HasRemainGuideCount(int taskId) => CountOf(taskId) > 0;

    private int CountOf(int taskId) => remainData.TryGetValue(taskId, out GuardedInt count) ? count : 0;
}
