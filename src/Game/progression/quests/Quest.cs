using System.Text.Json.Serialization;

namespace Progression;

/// <summary>A quest that the player holds, as the record saves it.</summary>
public sealed class Quest
{
    private GuardedInt id = 0;
    private GuardedInt curValue = 0;
    private GuardedInt tarValue = 0;
    private GuardedInt oldValue = 0;

    public int Id { get => id; set => id = value; }

    public int CurValue { get => curValue; set => curValue = value; }

    public int TarValue { get => tarValue; set => tarValue = value; }

    /// <summary>The progress when the last level was entered.</summary>
    [JsonIgnore]
    public int OldValue { get => oldValue; set => oldValue = value; }

    public bool IsFinished() => CurValue >= TarValue;

    /// <summary>None when the table no longer has the quest.</summary>
    public CircleQuestBean? FindRow(bool showError = false) =>
        DataManager.Instance.GetContainer<CircleQuestContainer>().GetDataBean(Id, showError);
}
