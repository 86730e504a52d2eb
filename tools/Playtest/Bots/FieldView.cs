using Place = (int X, int Y);

namespace Playtest;

/// <summary>The balls that are on the screen, as a player would reason about them.</summary>
internal sealed class FieldView
{
    private readonly int topRow;
    private readonly int bottomRow;

    public FieldView()
    {
        Balls = LevelState.Field
            .Where(held => MapCreator.Instance.Camera.WorldToScreen(held.Cell.Object.Position).Y > 0)
            .ToDictionary(held => (held.Cell.x, held.Cell.y), held => held.Ball);
        topRow = Balls.Keys.Select(place => place.Y).DefaultIfEmpty().Min();
        bottomRow = Balls.Keys.Select(place => place.Y).DefaultIfEmpty().Max();
    }

    public Dictionary<Place, Ball> Balls { get; }

    public static IEnumerable<Place> Around(Place place) =>
        MapCreator.NeighboursOf(place.X, place.Y).Where(next => next is ( >= 0, >= 0) && next.X < MapCreator.CellsInRow(next.Y));

    /// <summary>The balls of a colour that a ball landing here would be joined to.</summary>
    public HashSet<Place> GroupAt(Place landing, BallColor color) =>
        Spread(Around(landing), place => color != BallColor.NONE && Balls.GetValueOrDefault(place)?.BallColor == color);

    /// <summary>The balls that a shot would burst, by its colour and by what it sets off.</summary>
    public HashSet<Place> Burst(Place landing, Ball shot)
    {
        HashSet<Place> burst = GroupAt(landing, shot.BallColor);
        if (burst.Count < Global.DisposeCount - 1)
            burst.Clear();

        bool burstsAnything = shot.BallColor == BallColor.NONE;
        var struck =
            new Queue<Place>(Around(landing).Where(place => burstsAnything || TypeAt(place) is BallType.BOOM or BallType.ROW));
        while (struck.TryDequeue(out Place place))
        {
            if (TypeAt(place) is null or BallType.Boss or BallType.SkeletonBall || !burst.Add(place))
                continue;

            IEnumerable<Place> reach = TypeAt(place) switch
            {
                BallType.BOOM => Around(place),
                BallType.ROW => Balls.Keys.Where(other => other.Y == place.Y),
                _ => [],
            };
            foreach (Place next in reach)
                struck.Enqueue(next);
        }

        return burst;
    }

    /// <summary>The balls that would hang from nothing any more. What goes on above the screen is taken to hold.</summary>
    public IEnumerable<Place> Dropped(HashSet<Place> burst)
    {
        IEnumerable<Place> anchors = Balls.Keys.Where(place => Balls[place].IsLock || (topRow > 0 && place.Y == topRow));
        HashSet<Place> hanging = Spread(anchors, place => Balls.ContainsKey(place) && !burst.Contains(place));
        return Balls.Keys.Where(place => !hanging.Contains(place) && !burst.Contains(place));
    }

    /// <summary>The highest row that could be walked to from below, were these balls gone.</summary>
    public int HighestOpenRow(HashSet<Place> gone) => Spread(
        [(0, bottomRow + 1)],
        place => place.Y >= topRow && place.Y <= bottomRow + 1 && (gone.Contains(place) || !Balls.ContainsKey(place)))
        .Min(place => place.Y);

    public BallType? TypeAt(Place place) => Balls.GetValueOrDefault(place)?.BallType;

    private static HashSet<Place> Spread(IEnumerable<Place> starts, Func<Place, bool> belongs)
    {
        HashSet<Place> found = [];
        var open = new Stack<Place>(starts);
        while (open.TryPop(out Place place))
        {
            if (!belongs(place) || !found.Add(place))
                continue;

            foreach (Place next in Around(place))
                open.Push(next);
        }

        return found;
    }
}
