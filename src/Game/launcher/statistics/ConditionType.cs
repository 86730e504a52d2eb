namespace Launcher;

/// <summary>The goal of a level, and the goal that a ball counts for.</summary>
public enum ConditionType
{
    None = -1,
    DisposeAll,
    TargetBall,
    BEE,
    BOSS,
}
