namespace Core;

/// <summary>Holds one table. <see cref="DataManager"/> finds and loads every class of this kind by itself.</summary>
public interface IBaseDataContainer
{
    void Load();

    /// <summary>The table's name, which is also its address.</summary>
    string GetConfigName();

    DataContainerState GetState();

    /// <summary>Once all rows are there.</summary>
    void OnLoaded();

    /// <summary>Takes the rows of the table's text, with every check that loading makes, and no call back.</summary>
    /// <exception cref="Exception">The text is no usable table; the message says why.</exception>
    void Read(string text);

    /// <summary>Once every table has been read.</summary>
    /// <param name="isReward">Whether table Rewards holds an id.</param>
    /// <exception cref="InvalidDataException">A row names a row of another table that is not there.</exception>
    void CheckReferences(Func<int, bool> isReward);
}
