namespace Progression;

/// <summary>A counter that hears some events through one handler.</summary>
public abstract class AbstractQuestCtl(Quest quest, params EventType[] events) : IQuestCtl
{
    /// <summary>None for a type that the game does not know.</summary>
    public static IQuestCtl? For(Quest quest, int type) => type switch
    {
        1 => new ReceiveStarQuestCtl(quest),
        2 => new ChanllengeQuestCtl(quest),
        3 => new TaskFinishQuestCtl(quest),
        4 => new DisposeBallQuestCtl(quest),
        5 => new AmazingQuestCtl(quest),
        _ => null,
    };

    /// <summary>What the text of a quest of that type is filled with.</summary>
    public static object[] TextArguments(int type) => type switch
    {
        5 => [Global.Instance.AmazingCount],
        _ => [],
    };

    public Quest GetQuest() => quest;

    public virtual void ChangeListeners(bool add)
    {
        foreach (EventType type in events)
            Events.ChangeListener(type, Count, add);
    }

    public void AddValue(int count) => quest.CurValue = Math.Max(Math.Min(quest.CurValue + count, quest.TarValue), 0);

    public void ResetValue()
    {
        if (!quest.IsFinished())
            quest.CurValue = 0;
    }

    protected virtual void Count(object? payload) => AddValue(1);
}

public sealed class ReceiveStarQuestCtl(Quest quest) : AbstractQuestCtl(quest, EventType.LevelCaculateFinish)
{
    protected override void Count(object? payload) => AddValue(payload as int? ?? 0);
}

/// <summary>Levels won in a row.</summary>
public sealed class ChanllengeQuestCtl(Quest quest) : AbstractQuestCtl(quest, EventType.LevelFinish)
{
    // A level that is won with its last shot announces its end twice.
    private bool hasCountedWin;

    public override void ChangeListeners(bool add)
    {
        base.ChangeListeners(add);
        Events.ChangeListener(EventType.MapCreated, OnMapCreated, add);
    }

    protected override void Count(object? payload)
    {
        if (!Context.IsSuccess)
            ResetValue();
        else if (!hasCountedWin)
            AddValue(1);
        hasCountedWin = Context.IsSuccess;
    }

    private void OnMapCreated(object? payload) => hasCountedWin = false;
}

public sealed class TaskFinishQuestCtl(Quest quest) : AbstractQuestCtl(quest, EventType.TaskFinish);

public sealed class DisposeBallQuestCtl(Quest quest) : AbstractQuestCtl(quest, EventType.DisposeBall, EventType.DisposeFallBall);

public sealed class AmazingQuestCtl(Quest quest) : AbstractQuestCtl(quest, EventType.DisposeEffect)
{
    private const int Amazing = 3;

    protected override void Count(object? payload) => AddValue(payload is Amazing ? 1 : 0);
}
