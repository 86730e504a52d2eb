namespace Launcher;

/// <summary>Marks what the held ball's range would reach, or shows that the aim leads nowhere.</summary>
public sealed class RangePreview
{
    private const string RangeName = "Range";

    private readonly LayerMask marked;
    private readonly Collider[] colliders;
    private readonly Marker[] ballEffects;
    private readonly Marker[] cellEffects;
    private readonly Marker disableEffect = new(AimTemplates.Forbidden);
    private Collider? rangeCollider;

    private RangePreview(LayerMask marked, int size)
    {
        this.marked = marked;
        colliders = new Collider[size];
        ballEffects = [.. colliders.Select(_ => new Marker(AimTemplates.Target))];
        cellEffects = [.. colliders.Select(_ => new Marker(AimTemplates.Ghost, tint: AimTemplates.EmptyCellTint))];
    }

    /// <summary>The range of the held ball, for its line to place.</summary>
    public SceneObject? Range => rangeCollider?.Object;

    public static RangePreview OfCells() => new(Layers.Cell, size: 50);

    public static RangePreview OfBalls() => new(Layers.Ball, size: 40);

    public void Begin(Ball ball) => rangeCollider = ball.Object.Child(RangeName)?.Get<Collider>();

    public void Show(Vector2 hitPoint, bool hasTarget)
    {
        disableEffect.ShowAt(hasTarget ? null : hitPoint);
        int count = hasTarget && rangeCollider is not null ? Physics.Overlap(rangeCollider, marked, colliders) : 0;
        for (int i = 0; i < colliders.Length; i++)
        {
            SceneObject? found = i < count ? colliders[i].Object : null;
            bool isEmptyCell = found?.Layer == Layers.Cell && found.Children.Count == 0;
            ballEffects[i].ShowAt(isEmptyCell ? null : found?.Position);
            cellEffects[i].ShowAt(isEmptyCell ? found?.Position : null);
        }
    }

    /// <summary>Puts the range back on its ball, where the board's rules expect it, and the markers back in the pool.</summary>
    public void End()
    {
        Range?.LocalPosition = default;
        rangeCollider = null;
        foreach (Marker marker in ballEffects.Concat(cellEffects).Append(disableEffect))
            marker.Return();
    }
}
