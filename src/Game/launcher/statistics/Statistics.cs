namespace Launcher;

/// <summary>The running figures of the level being played, or last played.</summary>
public sealed class Statistics
{
    public ConditionType conType;

    /// <summary>Balls counted, the bee's row or the boss's hit points, by the kind of goal.</summary>
    public int CurValue;

    public int TarValue;

    /// <summary>At a colour's value less one: 1 while that colour is in play. Every recount makes a new array.</summary>
    public int[] colorCountList = [];

    public int CurScore;

    /// <summary>The highest star threshold.</summary>
    public int TarScore;
}
