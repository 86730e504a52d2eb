namespace Launcher;

/// <summary>The aim of a tool, which does not fly but strikes the first ball on its path with an effect.</summary>
public abstract class ToolEffectLine(SceneObject launcher, RangePreview preview, int maxBounces)
    : EffectLine(launcher, EffectLineType.eff_line_w)
{
    private const string BodyName = "Show";

    private bool moving;

    /// <summary>The target's cell, or without a target the end of the path.</summary>
    protected Vector2 HitPoint { get; private set; }

    /// <summary>The very point at which the path ends.</summary>
    protected Vector2 PathEnd { get; private set; }

    public override void ShowLine(Ball ball) => preview.Begin(ball);

    public override void HideLine()
    {
        base.HideLine();
        preview.End();
    }

    public override void Shoot(Ball moveBall)
    {
        moving = true;
        moveBall.Object.Child(BodyName)?.Active = false;
        Strike(moveBall.Object);
    }

    public override bool UpdateMove(Ball moveBall, float moveSpeed) => moving;

    /// <summary>Starts the shot's effect, which must call <see cref="Arrive"/> whether or not it can be shown.</summary>
    protected abstract void Strike(SceneObject ball);

    protected virtual void PlaceRange(SceneObject range) => range.Position = HitPoint;

    /// <summary>Lets the board have the shot.</summary>
    protected void Arrive(string? closingEffect = null)
    {
        moving = false;
        if (closingEffect is not null && !IsDisposed)
            EffectManager.Instance.CreateEffect(closingEffect, HitPoint).Play();
    }

    protected override bool Bounces(int bouncesSoFar, float guideLeft) => bouncesSoFar < maxBounces && guideLeft > 0;

    protected override void FindTarget(RayHit end, Vector2 dir)
    {
        EndCell = IsBall(end) ? end.Collider.Object.Parent : null;
        (HitPoint, PathEnd) = (EndCell?.Position ?? end.Point, end.Point);
    }

    protected override void ShowTarget()
    {
        if (preview.Range is { } range)
            PlaceRange(range);
        preview.Show(HitPoint, EnableShoot());
    }
}
