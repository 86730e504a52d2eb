/*
 * Builds the guide pictures, each registered as a template under its constant, by which
 * ImageGuidePanel can ask for it. A method lays out a Diorama from rows of letters, then adds aim,
 * blast, marks and figures in the order in which they should overlap. Cells are given as column
 * and row, counted from 0 at the top left. Where a shot is aimed, its cell is one that the rows
 * leave empty, so keep the two in step when changing a board.
 */
namespace Tutorial;

/// <summary>The pictures of the picture guides. Each is a template, so that it stays sharp and its creatures move.</summary>
internal static class GuidePictures
{
    public const string Bounce = "Guide/Bounce";
    public const string Bee = "Guide/Bee";
    public const string BombTool = "Guide/BombTool";
    public const string Boss = "Guide/Boss";
    public const string Skill = "Guide/Skill";
    public const string Bomb = "Guide/Bomb";
    public const string Stone = "Guide/Stone";
    public const string Ice = "Guide/Ice";
    public const string Web = "Guide/Web";
    public const string ColourChange = "Guide/ColourChange";
    public const string Row = "Guide/Row";
    public const string Worm = "Guide/Worm";
    public const string Thorn = "Guide/Thorn";
    public const string Bat = "Guide/Bat";
    public const string ElfBall = "Guide/ElfBall";

    [Template(Bounce)]
    public static void BuildBounce(SceneObject root)
    {
        var board = new Diorama(root, "bbrryygg", ".rrbyyg", "...bbb..", "...gg..");
        // The landing cell touches the reds at (1, 1) and (2, 1), so the red shot makes three.
        Vector2 landing = Diorama.PlaceOf(2, 2), wall = Diorama.BounceTo(landing);
        // The vine stands at the wall itself, 33 to the left of the bounce point, which is where
        // the ball's middle turns.
        root.AddImage("Wall", "Launcher/wall_vine", -Diorama.WallX, wall.Y);
        board.AddAim(Palette.Red, wall, landing);
        root.AddIcon("Spark", "Effects/spark", wall.X - 8, wall.Y, 84).Object.Add(new IdleMotion { pulse = 0.2f, period = 1 });
        board.Load('r');
    }

    [Template(Bee)]
    public static void BuildBee(SceneObject root)
    {
        var board = new Diorama(root, "ggb.yybb", "gb..yrr", "bbyrrrgg", "yy..bgg").Aiming('r', 3, 3);
        // The bee's way leads through the red at (3, 2), which the shot at (3, 3) touches, and
        // then through the gaps at (3, 1) and (3, 0) to the hive.
        board.AddTrail(Palette.Gold, Diorama.PlaceOf(2, 3), Diorama.PlaceOf(3, 2), Diorama.PlaceOf(3, 1), Diorama.PlaceOf(3, 0));
        Vector2 gate = Diorama.PlaceOf(3, 0), bee = Diorama.PlaceOf(2, 3);
        root.AddIcon("Hive", "Launcher/hive", gate.X, gate.Y - 6, 120);
        root.AddIcon("Halo", "Kit/glow", bee.X, bee.Y - 10, 190).Tinted(Palette.Cream);
        root.AddFigure("Bee", "Creatures/Bee", "idle", bee.X, bee.Y - 10, 0.9f);
    }

    [Template(BombTool)]
    public static void BuildBombTool(SceneObject root) =>
        new Diorama(root, "gbyrgbyr", "yrgbyrg", "bgyrbgyb", ".rb.gr.").Blasting(3, 3, 2).Aiming('!', 3, 3);

    [Template(Boss)]
    public static void BuildBoss(SceneObject root)
    {
        // The empty first row leaves room for the boss. The red at (2, 3), the elf's red ball and
        // the shot at (4, 3) lie side by side.
        var board = new Diorama(root, "", "b.....g", ".b....g.", ".yra.y.").Aiming('r', 4, 3).Featuring(3, 3);
        // Starts 48 above the elf's middle, clear of the enlarged ball, and is just long enough
        // for two dots.
        board.AddTrail(Palette.Pink, Diorama.PlaceOf(3, 3) + new Vector2(0, 48), new(0, 120));
        root.AddFigure("Boss", "Characters/Boss", "idle", 0, 140, 0.44f);
    }

    [Template(Skill)]
    public static void BuildSkill(SceneObject root)
    {
        new Diorama(root, "gbyrgbyr", "yrgbyrg", "bgyrbgyb", "grb.gry").Blasting(3, 3, 3).Aiming('*', 3, 3);
        // The rays are added before the owl, so that they lie behind it.
        root.AddRays(-180, -160, 240);
        root.AddFigure("Owl", "Characters/Owl", "idle3", -180, -226, 0.62f);
    }

    /// <summary>
    /// The blast comes first and the featured bomb last, so that the bomb lies over both the blast
    /// and the dotted line.
    /// </summary>
    [Template(Bomb)]
    public static void BuildBomb(SceneObject root) =>
        new Diorama(root, "ggbyrbyy", "gyrgbgy", ".bybor..", "..g..y.").Blasting(4, 2, 1).Aiming('b', 4, 3).Featuring(4, 2);

    /// <summary>
    /// The three stones touch no balls but the reds at (3, 1) and (4, 1), which the shot at (5, 1)
    /// joins. They hang from the very balls that are matched; the worm and thorn pictures are built
    /// the same way.
    /// </summary>
    [Template(Stone)]
    public static void BuildStone(SceneObject root) =>
        new Diorama(root, "bbyrrggb", "by.rr.g", "...ss...", "...s...").Aiming('r', 5, 1).Featuring(3, 3);

    /// <summary>
    /// The shot goes just below the last row, against the blues at (3, 2) and (4, 2). The two
    /// featured ice balls are those on either side of that pair.
    /// </summary>
    [Template(Ice)]
    public static void BuildIce(SceneObject root) =>
        new Diorama(root, "rryyggrr", "ryiiigr", "..ibbi..").Aiming('b', 3, 3).Featuring(5, 2).Featuring(2, 2);

    /// <summary>
    /// The webbed ball at (3, 2) touches the reds at (3, 1), (4, 2) and (3, 3), and the shot lands
    /// against the last two.
    /// </summary>
    [Template(Web)]
    public static void BuildWeb(SceneObject root) =>
        new Diorama(root, "gg....gg", "...r...", "...wr...", "..yr...").Aiming('r', 4, 3).Featuring(3, 2);

    [Template(ColourChange)]
    public static void BuildColourChange(SceneObject root)
    {
        // Load comes last because it returns the ball and not the board. Nothing is aimed at, so
        // the cannon stays upright.
        new Diorama(root, "bbggyybb", "bgrcryb").Featuring(3, 1).Load('r');
        foreach ((int index, string colour) in ((string[])["red", "yellow", "blue", "green"]).Index())
        {
            // Centres the four stages on 0, at -192, -64, 64 and 192. Each arrow lies 64 to the
            // left of its stage, halfway to the one before, so the first has none.
            float x = (index - 1.5f) * 128;
            root.AddImage("Stage", $"Balls/shift_{colour}", x, 0, 0.7f);
            if (index > 0)
                root.AddIcon("Then", "Kit/glyph_arrow", x - 64, 0, 40);
        }
    }

    [Template(Row)]
    public static void BuildRow(SceneObject root)
    {
        var board = new Diorama(root, "ggbbyyrr", "gbbyyrr", "yrgb=gby", ".bb..g.");
        float y = Diorama.PlaceOf(4, 2).Y;
        // Comparing heights exactly works because the balls were placed by the same PlaceOf
        // formula. It rings the eight balls of row 2.
        board.Marking(place => place.Y == y).Aiming('b', 4, 3).Featuring(4, 2);
    }

    [Template(Worm)]
    public static void BuildWorm(SceneObject root) =>
        new Diorama(root, "bbyrrbbg", "by.rr.g", "...yy...", "...m...").Aiming('r', 5, 1).Featuring(3, 3);

    [Template(Thorn)]
    public static void BuildThorn(SceneObject root) =>
        new Diorama(root, "yyrbbggy", "yr.bb.g", "...tt...", "...t...").Aiming('b', 5, 1).Featuring(3, 3);

    /// <summary>
    /// The shot lands against the bat's yellow ball at (3, 3) and the yellow at (4, 2).
    /// </summary>
    [Template(Bat)]
    public static void BuildBat(SceneObject root) =>
        new Diorama(root, "rrbbggrr", "rb.gg.r", "..y.y...", "..yv...").Aiming('y', 4, 3).Featuring(3, 3);

    [Template(ElfBall)]
    public static void BuildElfBall(SceneObject root)
    {
        var board = new Diorama(root, "rryyggrR", "rygg.y.", "..bb....", "..e....").Aiming('b', 3, 3);
        // Leads from the elf to the red bird at (7, 0), bending at the empty cell (5, 2). The mark
        // below rings that bird alone.
        board.AddTrail(Palette.Pink, Diorama.PlaceOf(2, 3), Diorama.PlaceOf(5, 2), Diorama.PlaceOf(7, 0));
        board.Marking(place => place == Diorama.PlaceOf(7, 0)).Featuring(2, 3);
    }
}
