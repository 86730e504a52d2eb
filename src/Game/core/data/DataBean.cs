using System.Diagnostics.CodeAnalysis;

namespace Core;

/// <summary>A row of a table. Its public fields are the row's keys.</summary>
public abstract class DataBean
{
    public int id;

    /// <summary>Right after the row has been read.</summary>
    public virtual void OnLoaded()
    {
    }

    /// <summary>Refuses the table for a value that would otherwise break a screen long after start-up.</summary>
    protected void Require([DoesNotReturnIf(false)] bool holds, string field, string complaint)
    {
        if (!holds)
            throw new InvalidDataException($"\"{field}\" of id {id} {complaint}");
    }
}
