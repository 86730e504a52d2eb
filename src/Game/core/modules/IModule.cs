namespace Core;

/// <summary>A part of the game that <see cref="Modules"/> creates once and keeps for the whole run.</summary>
public interface IModule
{
    void Init();

    /// <summary>Once every module has run <see cref="Init"/>.</summary>
    void AfterInit()
    {
    }

    /// <summary>When the application pauses or quits.</summary>
    void Save()
    {
    }
}
