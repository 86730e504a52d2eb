namespace Presentation;

/// <summary>Flies along a path whose ends are moved to where it starts and where it is sent.</summary>
public sealed class BezierTweenPosEffect : Effect, ITweenPosEffect
{
    /// <summary>The shape of the flight; only copies of it are bent.</summary>
    public required BezierPath shape;

    public PathEnd endMode = PathEnd.Stop;

    /// <summary>World units a second.</summary>
    public float speed = 5;

    /// <summary>Above 0: the seconds that every flight takes, from which the speed follows.</summary>
    public float duration;

    private BezierPath? path;
    private float costTime;

    public void SetPosition(Vector2 worldEndPos)
    {
        costTime = 0;
        path ??= Scene.Copy(shape);
        path.Object.Position = Object.Position;
        path.MovePoint(0, default);
        path.MovePoint(path.Points.Length - 1, path.Object.ToLocal(worldEndPos));
        if (duration > 0 && path.Length > 0)
            speed = path.Length / duration;
        SetShowTime(path.Length / speed);
    }

    protected override void OnFrame()
    {
        if (path is not null)
            Object.Position = path.PointAt(costTime += Clock.Delta * speed, endMode);
    }

    protected override void OnDisabled()
    {
        path?.Object.Destroy();
        path = null;
    }
}
