/*
 * Walks the tree from the root with the pointer's world position and ranks the objects that
 * contain it by the same key as the renderer, so that what is drawn on top is hit first. Find
 * refills one shared list, which is why All hands out a converted copy.
 */
namespace Engine;

/// <summary>Finds what takes the pointer at a screen point, among the objects that the main camera shows.</summary>
public static class HitTest
{
    private static readonly List<(long Rank, SceneObject Object)> Hits = [];

    public static SceneObject? Top(Vector2 screenPoint) => Find(screenPoint) is [var top, ..] ? top.Object : null;

    /// <summary>Topmost first.</summary>
    public static List<SceneObject> All(Vector2 screenPoint) => Find(screenPoint).ConvertAll(hit => hit.Object);

    private static List<(long Rank, SceneObject Object)> Find(Vector2 screenPoint)
    {
        Hits.Clear();
        if (Camera.Showing(Layer.Default) is { } camera)
            Collect(Scene.Root, camera.ScreenToWorld(screenPoint), camera.Shows, 0, 0);
        Hits.Sort((a, b) => b.Rank.CompareTo(a.Rank));
        return Hits;
    }

    private static void Collect(SceneObject obj, Vector2 point, LayerMask shown, int layer, int order)
    {
        if (!obj.Active || !shown.Contains(obj.Layer) || obj.Get<Group>() is { TakesPointer: false })
            return;

        (layer, order) = (obj.SortingLayer ?? layer, obj.SortingOrder ?? order);
        // The hit count fills the low bits, so among equals the object later in the tree wins.
        if (obj.TakesPointer && obj.Contains(point))
            Hits.Add((Renderer.SortKey(layer, order) | (uint)Hits.Count, obj));
        // Outside a running mask the children are out of reach, but the masked object itself was
        // tested above.
        if (obj.Get<Mask>() is { IsRunning: true } && !obj.Contains(point))
            return;

        foreach (SceneObject child in obj.ChildList)
            Collect(child, point, shown, layer, order);
    }
}
