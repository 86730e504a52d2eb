namespace Playtest;

/// <summary>Decides on the next shot.</summary>
public interface IPlayer
{
    /// <summary>None when there is no shot to be made.</summary>
    Shot? Choose();
}

/// <param name="Swaps">How often the launcher's balls are swapped before the shot.</param>
public sealed record Shot(Aim Aim, int Swaps = 0);
