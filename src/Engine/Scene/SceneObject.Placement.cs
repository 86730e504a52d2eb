namespace Engine;

public sealed partial class SceneObject
{
    private Matrix3x2 matrix;
    private bool matrixIsCurrent;

    /// <summary>From the parent's pivot, with y up.</summary>
    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector2.One;

    /// <summary>In the world.</summary>
    public Vector2 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = parent is null ? value : parent.ToLocal(value);
    }

    public float Rotation
    {
        get => LocalRotation + (parent?.Rotation ?? 0);
        set => LocalRotation = value - (parent?.Rotation ?? 0);
    }

    public Vector2 Scale
    {
        get => LocalScale * (parent?.Scale ?? Vector2.One);
        set => LocalScale = value / WithoutZeros(parent?.Scale ?? Vector2.One);
    }

    /// <summary>The world direction of the object's x axis; setting it turns the object.</summary>
    public Vector2 Right
    {
        get => Geometry.Direction(Rotation);
        set => Rotation = value == Vector2.Zero ? Rotation : value.Angle();
    }

    public Vector2 Up
    {
        get => Geometry.Direction(Rotation + 90);
        set => Right = new(value.Y, -value.X);
    }

    /// <summary>How far the object lies from the viewer. Nothing flat shows it.</summary>
    public float Depth { get; set; }

    /// <summary>
    /// Moves only the picture of the object and its children, in the parent's space: colliders and hit tests stay.
    /// </summary>
    public Vector2 PictureOffset { get; set; }

    /// <summary>Scales only the picture.</summary>
    public Vector2 PictureScale { get; set; } = Vector2.One;

    /// <summary>The size of the object's rectangle, in its own units: design pixels on a canvas.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            foreach (SceneObject child in children)
                child.FollowAnchors();
        }
    }

    /// <summary>The point of the rectangle that lies on the position, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Sets position and size whenever they, the parent or the parent's size change.</summary>
    public Anchors? Anchors
    {
        get;
        set
        {
            field = value;
            FollowAnchors();
        }
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>From the object's own space into the world.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (!matrixIsCurrent)
            {
                matrix = Geometry.Placement(LocalPosition, LocalRotation, LocalScale) * (parent?.Matrix ?? Matrix3x2.Identity);
                matrixIsCurrent = true;
            }

            return matrix;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    /// <summary>A scale of 0 cannot be undone, so it counts as 1.</summary>
    public Vector2 ToLocal(Vector2 worldPoint)
    {
        Vector2 offset = (parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Vector2.Transform(offset, Geometry.Placement(default, -LocalRotation, Vector2.One)) / WithoutZeros(LocalScale);
    }

    public bool Contains(Vector2 worldPoint) => Matrix.GetDeterminant() != 0 && Rect.Contains(ToLocal(worldPoint));

    private static Vector2 WithoutZeros(Vector2 scale) => new(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y);

    private void Moved()
    {
        // A child's matrix is never current while its parent's is not.
        if (!matrixIsCurrent)
            return;

        matrixIsCurrent = false;
        foreach (SceneObject child in children)
            child.Moved();
    }

    private void FollowAnchors()
    {
        if (Anchors is not { } anchors || parent is null)
            return;

        Vector2 min = parent.Rect.Min + anchors.Min * parent.Size;
        Size = parent.Rect.Min + anchors.Max * parent.Size - min;
        LocalPosition = min + Pivot * Size;
    }
}
