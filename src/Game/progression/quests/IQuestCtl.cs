namespace Progression;

/// <summary>Counts the game's events towards one quest.</summary>
public interface IQuestCtl
{
    Quest GetQuest();

    void ChangeListeners(bool add);

    void AddValue(int count);

    /// <summary>Starts an unfinished quest again; a finished one stays finished.</summary>
    void ResetValue();
}
