namespace Core;

/// <summary>Something that a pool keeps for its next use.</summary>
public interface IRecycleable
{
    /// <summary>Resets it, when it is given back.</summary>
    void OnRecyclele();
}
