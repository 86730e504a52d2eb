/*
 * Draws a small board with a cannon under a given root, from rows of letters. The constructor
 * places the balls and records them by cell, and the indexer, Featuring and Marking work on that
 * record. Aiming, Featuring, Marking and Blasting each add to the picture and return the board, so
 * that calls can be chained; what is added later lies over what came before. Places are measured
 * from the root's origin, with y upwards.
 */
namespace Tutorial;

/// <summary>A little board made of the game's own art, for the guides' pictures and clips.</summary>
public sealed class Diorama
{
    /// <summary>
    /// Half the width of an even row: its outer balls have their middles at 231, and half a Spacing
    /// more makes 264.
    /// </summary>
    public const float WallX = 264;

    public static readonly Vector2 Size = new(560, 480);
    public static readonly Vector2 Muzzle = new(0, -176);

    private const float Spacing = 66;
    private const float BallScale = 0.65f;
    private const float DotSpacing = 26;
    private const float BarrelLength = 84;

    /// <summary>
    /// Holds the balls from the rows alone. Those that Load or a direct call of AddBall makes are
    /// not in it, so Marking passes them by.
    /// </summary>
    private readonly Dictionary<(int Column, int Row), SceneObject> balls = [];

    /// <param name="rows">
    /// Eight cells to a row, seven to an odd one. "rybg" are plain balls and "RYBG" birds; <see cref="AddBall"/> has the rest.
    /// </param>
    public Diorama(SceneObject root, params string[] rows)
    {
        // Must come before the rows are read, since AddBall puts each ball under Root.
        Root = root;
        root.AddImage("Backdrop", "Chapter1/backdrop", 0, 250, 0.76f);
        foreach ((int row, string line) in rows.Index())
        {
            // A '.' leaves its cell out of the record. An empty line adds no balls but still
            // counts as a row, so the rows after it keep their height.
            foreach ((int column, char letter) in line.Index().Where(cell => cell.Item != '.'))
                balls[(column, row)] = AddBall(letter, PlaceOf(column, row));
        }

        root.AddImage("Ceiling", "Launcher/ceiling", 0, 222, 0.76f);
        root.AddImage("Carriage", "Launcher/carriage", Muzzle.X, Muzzle.Y, 0.7f);
        Cannon = root.AddImage("Cannon", "Launcher/cannon", Muzzle.X, Muzzle.Y, 0.7f).Object;
    }

    public SceneObject Root { get; }

    public SceneObject Cannon { get; }

    /// <summary>
    /// Throws a KeyNotFoundException for a cell that the rows left empty.
    /// </summary>
    public SceneObject this[int column, int row] => balls[(column, row)];

    /// <summary>
    /// Odd rows are shifted right by half a cell, and rows lie 0.87 of a Spacing apart, so that
    /// balls touch diagonally as well as sideways. Cell (0, 0) is at (-231, 184), and cell (3, 3)
    /// at (0, 11.74).
    /// </summary>
    public static Vector2 PlaceOf(int column, int row) =>
        new((column - 3.5f + row % 2 * 0.5f) * Spacing, 184 - row * Spacing * 0.87f);

    /// <summary>
    /// Case does not matter here, so a bird has the colour of its plain ball. Letters other than
    /// these four get gold, which is how the shots '!' and '*' come by a golden aim.
    /// </summary>
    public static (string Name, Color Tint) ColourOf(char letter) => char.ToLowerInvariant(letter) switch
    {
        'r' => ("red", Palette.Red),
        'y' => ("yellow", Palette.Yellow),
        'b' => ("blue", Palette.Blue),
        'g' => ("green", Palette.Green),
        _ => ("", Palette.Gold),
    };

    /// <summary>The point of the left wall off which a shot reaches a place.</summary>
    public static Vector2 BounceTo(Vector2 place)
    {
        // The line that a ball's middle reaches when its side touches the wall: 33 - 264 = -231.
        float wall = Spacing / 2 - WallX;
        // A straight line to the mirror image of the place crosses the wall where the shot
        // bounces. The fraction wall / mirrored.X holds only because Muzzle.X is 0. For cell (2,
        // 2) at (-99, 69.16), the image is at x = -363, the fraction is 231 / 363, and the bounce
        // is at about (-231, -20).
        Vector2 mirrored = place with { X = 2 * wall - place.X };
        return Vector2.Lerp(Muzzle, mirrored, wall / mirrored.X);
    }

    public SceneObject AddBall(char letter, Vector2 place)
    {
        // Scaling the box shrinks body, creature and cover together.
        SceneObject ball = Root.AddBox("Ball", place.X, place.Y).Scaled(BallScale);
        string colour = ColourOf(letter).Name;
        (string body, string? creature, string? cover) = letter switch
        {
            'R' or 'Y' or 'B' or 'G' => (Bubble(colour), "Bird", "bubble_gloss"),
            'm' => (Bubble("green"), "Worm", "bubble_gloss"),
            'e' => (Bubble("blue"), "Elf", "bubble_gloss"),
            'a' => ("red", "Elf", null),
            'v' => ("yellow", "Bat", null),
            'w' => ("blue", null, "web"),
            'c' => ("shift_red", null, null),
            'o' => ("bomb", null, null),
            's' => ("stone", null, null),
            'i' => ("ice", null, null),
            't' => ("thorn", null, null),
            '=' => ("row", null, null),
            '!' => ("tool_bomb", null, null),
            '*' => ("skill_bomb", null, (string?)null),
            _ => (colour, (string?)null, null),
        };
        ball.AddImage("Body", $"Balls/{body}");
        if (creature is "Bird")
            ball.AddFigure(creature, "Creatures/Bird", "Seek", 0, 0, variant: colour);
        else if (creature is not null)
            ball.AddFigure(creature, $"Creatures/{creature}", "idle", 0, 0);
        // Comes after the creature, so that the gloss lies over it.
        if (cover is not null)
            ball.AddImage("Cover", $"Balls/{cover}");
        return ball;

        static string Bubble(string colour) => colour == "red" ? "bubble" : $"bubble@{colour}";
    }

    /// <summary>Puts a ball into the cannon.</summary>
    public SceneObject Load(char letter) => AddBall(letter, Muzzle).Scaled(BallScale * 0.8f);

    /// <summary>Turns the cannon to the first point, and draws a dotted line through all of them.</summary>
    public SceneObject AddAim(Color tint, params Vector2[] points)
    {
        // Needs at least one point.
        Vector2 direction = (points[0] - Muzzle).Unit();
        // The cannon's picture points up when unturned, so a shot straight up, at 90 degrees,
        // leaves it at 0.
        Cannon.LocalRotation = direction.Angle() - 90;
        // The dots begin a barrel's length from the muzzle, so that they do not run over the
        // cannon.
        SceneObject line = AddTrail(tint, [Muzzle + direction * BarrelLength, .. points]);
        line.AddImage("Ghost", "Balls/ghost", points[^1].X, points[^1].Y, BallScale).Tinted(tint);
        return line;
    }

    public SceneObject AddTrail(Color tint, params Vector2[] points)
    {
        SceneObject trail = Root.AddBox("Trail");
        foreach ((Vector2 from, Vector2 to) in points.Zip(points[1..]))
        {
            // At least one dot, which also keeps the division below from being by zero. A stretch
            // of 66 gets two, at 0 and 33; its end gets none, because the next stretch begins
            // there.
            int count = Math.Max(1, (int)(Vector2.Distance(from, to) / DotSpacing));
            foreach (Vector2 dot in Enumerable.Range(0, count).Select(index => Vector2.Lerp(from, to, (float)index / count)))
                trail.AddIcon("Dot", "Balls/aim_dot", dot.X, dot.Y, 20).Tinted(tint);
        }

        return trail;
    }

    /// <summary>A picture of a loaded cannon that aims at a cell.</summary>
    public Diorama Aiming(char shot, int column, int row)
    {
        // Aims in a straight line. For a shot off the wall, call AddAim with the point from
        // BounceTo and then Load.
        AddAim(ColourOf(shot).Tint, PlaceOf(column, row));
        Load(shot);
        return this;
    }

    /// <summary>Enlarges the ball that the lesson is about, in front of a halo.</summary>
    public Diorama Featuring(int column, int row)
    {
        SceneObject ball = this[column, row].Scaled(BallScale * 1.3f).Add(new IdleMotion { pulse = 0.05f, period = 1.2f }).Object;
        Root.AddIcon("Halo", "Kit/glow", ball.LocalPosition.X, ball.LocalPosition.Y, 190).Tinted(Palette.Cream);
        // The halo was added after the ball and would cover it without this.
        ball.BringToFront();
        return this;
    }

    /// <summary>Rings the cells that are about to be cleared.</summary>
    public Diorama Marking(Func<Vector2, bool> isReached)
    {
        // The ring is a child of the ball, so it grows with it if Featuring enlarges the ball.
        foreach (SceneObject ball in balls.Values.Where(ball => isReached(ball.LocalPosition)))
            ball.AddImage("Mark", "Balls/target_ring").Tinted(Palette.Gold);
        return this;
    }

    /// <summary>Shows how far a blast reaches, in rings of cells.</summary>
    public Diorama Blasting(int column, int row, int rings)
    {
        (Vector2 centre, float side) = (PlaceOf(column, row), (2 * rings + 1.4f) * Spacing);
        // The reach spans the middle cell and the rings on both sides, with 0.4 of a cell to
        // spare: one ring gives 3.4 * 66 = 224.4.
        SceneObject blast = Root.AddBox("Blast", centre.X, centre.Y).Add(new IdleMotion { pulse = 0.03f, period = 1.2f }).Object;
        blast.AddIcon("Glow", "Kit/glow", 0, 0, side * 1.2f).Tinted(Palette.Orange.WithAlpha(0.7f));
        blast.AddIcon("Reach", "Effects/shockwave", 0, 0, side).Tinted(Palette.Cream);
        return this;
    }
}
