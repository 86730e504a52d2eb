namespace Board;

/// <summary>What balls are matched by. <see cref="NONE"/> matches nothing, not even itself.</summary>
public enum BallColor
{
    NONE,
    RED,
    YELLOW,
    BLUE,
    GREEN,
    RM,
}

public static class BallColorNames
{
    /// <summary>The colour as it appears in the addresses of sprites and effects: "red".</summary>
    public static string LowerName(this BallColor color) => color.ToString().ToLowerInvariant();
}
