namespace Engine;

/// <summary>
/// Sets its object's active children in centred rows, each child at its own size. It arranges them again only when they or
/// their sizes change, so that a tween may move one.
/// </summary>
public sealed class Layout : Component
{
    private readonly List<SceneObject> shown = [];
    private int arrangement;

    /// <summary>Children to a row: 1 makes a column, and the default a single row.</summary>
    public int Columns { get; set; } = int.MaxValue;

    public Vector2 Spacing { get; set; }

    /// <summary>Space above the first row and below the last, for <see cref="FitsHeight"/>.</summary>
    public float Padding { get; set; }

    /// <summary>Makes the object as high as its rows, as the content of a scroll view wants.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Arranges now, for code that needs the children's places before the next step.</summary>
    public void Arrange()
    {
        arrangement = Survey();
        SceneObject[][] rows = [.. shown.Chunk(Columns)];
        float height = rows.Sum(row => HeightOf(row) + Spacing.Y) - Spacing.Y;
        if (FitsHeight)
            Object.Size = Object.Size with { Y = height + 2 * Padding };

        float top = Object.Rect.Centre.Y + height / 2;
        foreach (SceneObject[] row in rows)
        {
            float left = Object.Rect.Centre.X - (row.Sum(child => child.Size.X + Spacing.X) - Spacing.X) / 2;
            foreach (SceneObject child in row)
            {
                child.LocalPosition = new Vector2(left + child.Size.X / 2, top - HeightOf(row) / 2) - child.Rect.Centre;
                left += child.Size.X + Spacing.X;
            }

            top -= HeightOf(row) + Spacing.Y;
        }
    }

    protected override void OnEnabled() => Arrange();

    protected override void OnFrame()
    {
        if (Survey() != arrangement)
            Arrange();
    }

    private static float HeightOf(SceneObject[] row) => row.Max(child => child.Size.Y);

    private int Survey()
    {
        var signature = new HashCode();
        shown.Clear();
        foreach (SceneObject child in Object.ChildList)
        {
            if (!child.Active)
                continue;

            shown.Add(child);
            signature.Add((child, child.Size));
        }

        return signature.ToHashCode();
    }
}
