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
}
