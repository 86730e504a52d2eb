namespace Board;

/// <summary>The attachment ids of level files.</summary>
public static class BallAttachType
{
    public const int Web = 1;
    public const int Bat = 2;
    public const int Elves = 3;
}
