namespace Launcher;

/// <summary>Another kind of guide: copies of one sprite that travel along a line with any number of corners.</summary>
public sealed class PointShootLine : Component
{
    /// <summary>The hidden model of the dots.</summary>
    public required SpriteRenderer render;

    public float spacing = 0.3f;

    /// <summary>Units that a dot moves in a step.</summary>
    public float moveSpeed = 0.02f;

    private readonly Stack<SceneObject> renderCache = [];
    private readonly List<SceneObject> dots = [];
    private Vector2[] points = [];

    /// <summary>How far the newest dot has come. It outlasts a change of line, so unchanged stretches stay put.</summary>
    private float flow;

    /// <param name="newPoints">In this object's space.</param>
    public void UpdateLine(IEnumerable<Vector2> newPoints)
    {
        points = [.. newPoints];
        LayOut();
    }

    protected override void OnFirstFrame() => render.Object.Active = false;

    protected override void OnFrame()
    {
        flow = (flow + moveSpeed) % spacing;
        LayOut();
    }

    private void LayOut()
    {
        int used = 0;
        float along = flow;
        for (int next = 1; next < points.Length; next++)
        {
            float length = Vector2.Distance(points[next - 1], points[next]);
            for (; along < length; along += spacing)
                DotAt(used++).LocalPosition = points[next - 1].MoveTowards(points[next], along);
            along -= length;
        }

        while (dots.Count > used)
        {
            renderCache.Push(dots[^1].Hidden());
            dots.RemoveAt(dots.Count - 1);
        }
    }

    private SceneObject DotAt(int index)
    {
        if (index == dots.Count)
            dots.Add(renderCache.TryPop(out SceneObject? cached) ? cached : Scene.Copy(render.Object, Object));
        dots[index].Active = true;
        return dots[index];
    }
}
