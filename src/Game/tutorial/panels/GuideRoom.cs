namespace Tutorial;

/// <summary>What a guide's words, hint and finger may lie over, from what most needs to stay in sight to what least does.</summary>
public enum Cover
{
    /// <summary>Beyond the edge of the screen.</summary>
    Offscreen,

    /// <summary>The hole, over what the guide is about.</summary>
    Hole,

    /// <summary>The title and the buttons of the panel that the guide explains.</summary>
    Control,

    /// <summary>What the guide itself has already put down.</summary>
    Guide,

    /// <summary>The balls.</summary>
    Board,

    /// <summary>The wooden rim of that panel's sheet, which nothing of the guide should straddle.</summary>
    Rim,

    /// <summary>The words of the panel that the guide explains.</summary>
    Words,

    /// <summary>The sheet of that panel.</summary>
    Sheet,
}

/// <summary>
/// The screen as a guide finds it. Each part of the guide goes where it covers nothing that it must leave in sight, then
/// where it covers least of the rest, and then as near as it can to where it would go by choice.
/// </summary>
public sealed class GuideRoom
{
    /// <summary>Covering so many square pixels of what may be covered weighs as much as going one pixel further.</summary>
    private const float PixelsPerStep = 20;

    private static readonly float[] Weights = [0, 0, 0, 0, 1, 0, 1, 0.25f];

    private readonly List<(Rect Rect, Cover Kind)> things = [];
    private readonly List<(Rect Rect, Cover Kind)> lastSurvey = [];
    private Rect screen, lastScreen;

    public void Clear(Rect newScreen)
    {
        things.Clear();
        screen = newScreen;
    }

    public void Keep(Rect rect, Cover kind)
    {
        if (rect.Size.X > 0 && rect.Size.Y > 0)
            things.Add((rect, kind));
    }

    /// <summary>
    /// Whether what has been kept since <see cref="Clear"/> is what had been kept when this was last asked, which it then
    /// remembers for the next time.
    /// </summary>
    public bool IsAsLastSurveyed()
    {
        bool same = screen == lastScreen && things.SequenceEqual(lastSurvey);
        lastSurvey.Clear();
        lastSurvey.AddRange(things);
        lastScreen = screen;
        return same;
    }

    /// <summary>What a part covers: first of what it must leave in sight, then of the rest, by weight.</summary>
    /// <param name="mustSee">The last kind that it must leave in sight; those before it go with it.</param>
    public (float Must, float Rather) Covers(Rect part, Cover mustSee)
    {
        float must = part.Size.X * part.Size.Y - Overlap(part, screen), rather = 0;
        foreach ((Rect rect, Cover kind) in things)
        {
            float overlap = Overlap(part, rect);
            if (kind <= mustSee)
                must += overlap;
            else
                rather += overlap * Weights[(int)kind];
        }

        return (must, rather);
    }

    /// <summary>
    /// The heights worth trying for a part that reaches so far below and above its place: the one of choice, and those at which
    /// it touches the screen's edge or something on it, since the least that it covers is at one of them.
    /// </summary>
    public IEnumerable<float> Heights(float wanted, float below, float above)
    {
        yield return wanted;
        yield return screen.Min.Y - below;
        yield return screen.Max.Y - above;
        foreach ((Rect rect, Cover _) in things)
        {
            yield return rect.Max.Y - below;
            yield return rect.Min.Y - above;
        }
    }

    /// <summary>Of places, the one that covers least.</summary>
    /// <param name="covers">What the part would cover at a place.</param>
    /// <param name="steps">How far a place is from the part's place of choice, in pixels.</param>
    public static T Best<T>(IEnumerable<T> places, Func<T, (float Must, float Rather)> covers, Func<T, float> steps)
    {
        (T Place, float Must, float Rather)? best = null;
        foreach (T place in places)
        {
            (float must, float rather) = covers(place);
            rather += steps(place) * PixelsPerStep;
            if (best is not { } known || must < known.Must || (must == known.Must && rather < known.Rather))
                best = (place, must, rather);
        }

        return best is { } found ? found.Place : throw new ArgumentException("There is no place to choose from.");
    }

    public static Vector2[] Corners(Rect rect) => [rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)];

    /// <summary>The smallest rectangle around the points; none around none.</summary>
    public static Rect Bounds(IEnumerable<Vector2> points)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vector2 point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return min.X > max.X ? default : new(min, max - min);
    }

    public static Rect Bounds(IEnumerable<Rect> rects) => Bounds(rects.SelectMany(rect => new[] { rect.Min, rect.Max }));

    /// <summary>The four strips of a rectangle that lie outside its room.</summary>
    public static Rect[] Rim(Rect outer, Insets room) =>
    [
        new(outer.Min, new(room.Left, outer.Size.Y)),
        new(new(outer.Max.X - room.Right, outer.Min.Y), new(room.Right, outer.Size.Y)),
        new(outer.Min, new(outer.Size.X, room.Bottom)),
        new(new(outer.Min.X, outer.Max.Y - room.Top), new(outer.Size.X, room.Top)),
    ];

    public static float Overlap(Rect a, Rect b)
    {
        Vector2 size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
    }
}
