namespace Engine;

/// <summary>
/// Rays and overlap queries over the running colliders, as they stand now. Nothing allocates, and answers come layer by
/// layer in the order in which the colliders joined their layer.
/// </summary>
public static class Physics
{
    private const int LayerCount = 32;

    private static readonly List<Collider>[] Colliders = [.. Enumerable.Range(0, LayerCount).Select(_ => new List<Collider>())];
    private static readonly bool[,] Meets = new bool[LayerCount, LayerCount];

    /// <summary>Whether a ray reports, at distance 0, a collider that it starts inside. Overlaps ignore this.</summary>
    public static bool RaysHitStartingShape { get; set; } = true;

    /// <summary>Lets the triggers of each layer notice the colliders of the other. At first no layers meet.</summary>
    public static void LetMeet(Layer a, Layer b) => Meets[a.Index, b.Index] = Meets[b.Index, a.Index] = true;

    /// <summary>The nearest hit, if any. The direction may have any length.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float length, LayerMask mask)
    {
        var ray = new Ray(origin, direction, length);
        RayHit? nearest = null;
        foreach (Collider collider in new Sweep(mask))
        {
            if (collider.Cast(ray) is { } hit && (nearest is not { } best || hit.Distance < best.Distance))
                nearest = hit;
        }

        return nearest;
    }

    /// <summary>Replaces the content of <paramref name="hits"/> by one hit for each collider on the way, nearest first.</summary>
    public static void RaycastAll(Vector2 origin, Vector2 direction, float length, LayerMask mask, List<RayHit> hits)
    {
        var ray = new Ray(origin, direction, length);
        hits.Clear();
        foreach (Collider collider in new Sweep(mask))
        {
            if (collider.Cast(ray) is not { } hit)
                continue;

            var place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance)
                place--;
            hits.Insert(place, hit);
        }
    }

    /// <summary>Writes the colliders that touch a circle, as many as fit, and returns their number.</summary>
    public static int OverlapCircle(Vector2 centre, float radius, LayerMask mask, Span<Collider> results)
    {
        ReadOnlySpan<Vector2> points = [centre];
        var bounds = Bounds.Around(points, radius);
        var count = 0;
        foreach (Collider collider in new Sweep(mask))
        {
            if (count < results.Length && collider.Overlaps(new Shape(points, radius), bounds))
                results[count++] = collider;
        }

        return count;
    }

    /// <summary>
    /// Writes the colliders that touch another, as many as fit, and returns their number. The one that asks may be hidden; it
    /// is among the results whenever any other query would find it.
    /// </summary>
    public static int Overlap(Collider asker, LayerMask mask, Span<Collider> results)
    {
        var count = 0;
        foreach (Collider collider in new Sweep(mask))
        {
            if (count < results.Length && asker.Overlaps(collider))
                results[count++] = collider;
        }

        return count;
    }

    internal static void Step()
    {
        Body.MoveAll(Clock.Delta);
        Triggers.Step();
    }

    internal static List<Collider> CollidersOn(Layer layer) => Colliders[layer.Index];

    internal static void FindContacts(Collider trigger, List<Collider> contacts)
    {
        for (var layer = 0; layer < LayerCount; layer++)
        {
            if (!Meets[trigger.Object.Layer.Index, layer])
                continue;

            foreach (Collider other in Colliders[layer])
            {
                if (other.Object != trigger.Object && trigger.Overlaps(other))
                    contacts.Add(other);
            }
        }
    }

    /// <summary>Walks the colliders on the layers of a mask.</summary>
    private struct Sweep(LayerMask mask)
    {
        private int layer;
        private int index = -1;

        public readonly Collider Current => Colliders[layer][index];

        public readonly Sweep GetEnumerator() => this;

        public bool MoveNext()
        {
            for (index++; layer < LayerCount; layer++, index = 0)
            {
                if (index < Colliders[layer].Count && mask.Contains(new Layer(layer)))
                    return true;
            }

            return false;
        }
    }
}
