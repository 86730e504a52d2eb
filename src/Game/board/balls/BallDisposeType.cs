namespace Board;

/// <summary>How a ball leaves the game.</summary>
public enum BallDisposeType
{
    /// <summary>Its object is being destroyed.</summary>
    Destroy = 1,

    /// <summary>It has fallen to the recycle line, or is spent for the bonus at the level's end.</summary>
    FallHide = 2,

    /// <summary>It was cleared on the board.</summary>
    Hide = 3,
}
