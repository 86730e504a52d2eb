namespace Core;

/// <summary>The object tags that the board and the launcher test.</summary>
public static class Tags
{
    public const string Default = SceneObject.NoTag;
    public const string Ball = "Ball";
    public const string Wall = "Wall";
    public const string TopWall = "TopWall";
    public const string ButtonPos = "ButtonPos";
    public const string ShootBall = "ShootBall";
    public const string Cell = "Cell";
}
