namespace Launcher;

/// <summary>One way of aiming: it draws the guide, finds where the shot goes, and then carries the shot out.</summary>
public interface IEffectLine
{
    void ShowLine(Ball ball);

    /// <summary>Hides the guide and its markers; the path stays, for the flight.</summary>
    void HideLine();

    /// <param name="startPos">The launcher, in the world.</param>
    /// <param name="linStartPos">Where the drawn guide starts, in the launcher's space.</param>
    /// <param name="dir">The aim, of any length.</param>
    /// <param name="remainLength">World units of guide to draw.</param>
    void SetDir(Vector2 startPos, Vector2 linStartPos, Vector2 dir, float remainLength);

    bool EnableShoot();

    void Shoot(Ball moveBall);

    /// <summary>Advances the shot by one step, and answers whether it goes on.</summary>
    bool UpdateMove(Ball moveBall, float moveSpeed);

    /// <summary>The cell that the ball lands in or strikes.</summary>
    SceneObject? GetEndCell();

    /// <summary>Gives the guide's objects back to the pool.</summary>
    void Dispose();
}
