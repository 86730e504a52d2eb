namespace Engine;

/// <summary>
/// Gives an object a shape that rays and overlap queries find on the object's layer. With an <see cref="ITriggerHandler"/>
/// on the same object it is also a trigger area.
/// </summary>
public abstract class Collider : Component
{
    private Vector2[] worldPoints = [];
    private float worldRadius;
    private Bounds bounds;
    private Matrix3x2 placement;
    private bool isPlaced;
    private Layer? listedOn;

    /// <summary>The shape's centre in the object's own space.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>A range shape: it can be the subject of a query, but no query or trigger finds it.</summary>
    public bool AsksOnly
    {
        get;
        set
        {
            field = value;
            Relist(IsRunning);
        }
    }

    private protected abstract ReadOnlySpan<Vector2> Outline { get; }

    private protected virtual float Roundness => 0;

    /// <summary>An open outline is a chain of segments; a closed one is a single convex piece.</summary>
    private protected virtual bool IsOpen => false;

    internal ref readonly Bounds Bounds
    {
        get
        {
            Place();
            return ref bounds;
        }
    }

    private int PieceCount => IsOpen ? worldPoints.Length - 1 : Math.Min(worldPoints.Length, 1);

    protected override void OnEnabled()
    {
        Relist(isRunning: true);
        Triggers.Consider(this);
    }

    protected override void OnDisabled() => Relist(isRunning: false);

    protected override void OnLayerChanged() => Relist(IsRunning);

    internal bool Overlaps(Shape shape, in Bounds shapeBounds)
    {
        if (!Bounds.Touches(shapeBounds))
            return false;

        for (var i = 0; i < PieceCount; i++)
        {
            if (Piece(i).Overlaps(shape))
                return true;
        }

        return false;
    }

    internal bool Overlaps(Collider other)
    {
        if (!Bounds.Touches(other.Bounds))
            return false;

        for (var i = 0; i < PieceCount; i++)
        {
            if (other.Overlaps(Piece(i), bounds))
                return true;
        }

        return false;
    }

    internal RayHit? Cast(in Ray ray)
    {
        if (!Bounds.Touches(ray.Bounds))
            return null;

        var nearest = float.PositiveInfinity;
        for (var i = 0; i < PieceCount; i++)
            nearest = MathF.Min(nearest, Piece(i).Cast(ray.Origin, ray.Direction, Physics.RaysHitStartingShape) ?? nearest);

        return nearest <= ray.Length ? new RayHit(this, ray.Origin + ray.Direction * nearest, nearest) : null;
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        isPlaced = false;
    }

    private Shape Piece(int index) => IsOpen ? new(worldPoints.AsSpan(index, 2)) : new(worldPoints, worldRadius);

    private void Place()
    {
        Matrix3x2 matrix = Object.Matrix;
        if (isPlaced && matrix == placement)
            return;

        ReadOnlySpan<Vector2> outline = Outline;
        if (worldPoints.Length != outline.Length)
            worldPoints = new Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
            worldPoints[i] = Vector2.Transform(outline[i] + Offset, matrix);

        var scale = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        worldRadius = Roundness * scale;
        bounds = Bounds.Around(worldPoints, worldRadius);
        (placement, isPlaced) = (matrix, true);
    }

    private void Relist(bool isRunning)
    {
        Layer? wanted = isRunning && !AsksOnly ? Object.Layer : null;
        if (wanted == listedOn)
            return;

        if (listedOn is { } left)
            Physics.CollidersOn(left).Remove(this);
        if (wanted is { } joined)
            Physics.CollidersOn(joined).Add(this);
        listedOn = wanted;
    }
}
