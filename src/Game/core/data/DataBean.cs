namespace Core;

/// <summary>A row of a table. Its public fields are the row's keys.</summary>
public abstract class DataBean
{
    public int id;

    /// <summary>Right after the row has been read.</summary>
    public virtual void OnLoaded()
    {
    }
}
