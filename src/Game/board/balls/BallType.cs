namespace Board;

/// <summary>Chooses a ball's rules. Along a chain, the trigger of the higher value is the one passed on.</summary>
public enum BallType
{
    STONE = 1,
    POWER = 2,
    SUPER_BOOM = 3,
    BOOM = 4,
    ICE = 5,
    WORM = 6,
    ROW = 7,
    COLOR_BALL = 8,
    TARGET = 9,
    SIMPLE = 10,
    BoomTool = 11,
    LazerTool = 12,
    RowTool = 13,
    SkeletonBall = 14,
    Boss = 15,
    Elves = 16,
    SuperBoomSkill = 17,
    RIG = 100,
    NONE = 10000,
}
