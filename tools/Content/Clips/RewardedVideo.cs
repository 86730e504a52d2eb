/*
 * Films a single scripted scene. The command mounts the content and has Film.Shoot add this
 * component to the stage, which starts Act. Act builds the scene, fires the shot, bursts the whole
 * field outwards from where it lands, and ends with the logo. The field list links these steps:
 * HangField fills it, Act adds the shot, and Pop is called for each entry.
 */
using System.CommandLine;

namespace Content;

/// <summary>The demo plug-in's five-second video: one good shot frees the birds, and the logo follows.</summary>
internal sealed class RewardedVideo : Component
{
    /// <summary>
    /// Must cover Act: 24 balls at 0.04 seconds each bring its waits to about 2.7 seconds, and the
    /// confetti lives for up to 1.8 more, which ends near 4.5.
    /// </summary>
    private const float Seconds = 5;
    private const float Spacing = 66;

    // Lower case is a ball, upper case a bird in a bubble.
    private static readonly string[] Rows = ["bbrrrrgg", "yYrrrBg", ".yGrrRb.", "..b.y.."];
    private static readonly Vector2 Muzzle = new(0, -250);
    /// <summary>
    /// Column 3 of row 3 is a gap in Rows, and its x works out as 0. The muzzle is at x 0 too, so
    /// the shot flies straight up.
    /// </summary>
    private static readonly Vector2 Landing = PlaceOf(3, 3);

    /// <summary>
    /// Keeps the letter beside the ball, because Pop needs it for the colour and to know whether a
    /// bird comes out.
    /// </summary>
    private readonly List<(SceneObject Ball, char Letter)> field = [];

    public static Command Create()
    {
        var content = new Argument<DirectoryInfo>("content").AcceptExistingOnly();
        var command = new Command("rewarded-video", "Films the demo plug-in's video from the game's art.") { content };
        command.SetAction(given => Publishing.Run(() =>
        {
            string root = given.GetRequiredValue(content).FullName;
            string path = Path.Combine(root, "clips", $"{nameof(RewardedVideo)}.webp");
            ContentFiles.Mount(root);
            Film.Shoot(path, new(656), Seconds, stage => stage.Add<RewardedVideo>());
            return $"Wrote {path}";
        }));
        return command;
    }

    protected override void OnCreated() => StartRoutine(Act());

    /// <summary>
    /// Odd rows sit half a ball to the right. Eight balls in an even row run from x -231 to 231,
    /// and seven in an odd row from -198 to 198, so both are centred. Rows are about 57 apart, less
    /// than Spacing, so they nest.
    /// </summary>
    private static Vector2 PlaceOf(int column, int row) =>
        new((column - 3.5f + row % 2 * 0.5f) * Spacing, 250 - row * Spacing * 0.87f);

    private IEnumerable<Wait> Act()
    {
        Object.AddImage("Backdrop", "Chapter1/backdrop", 0, 250);
        Skeleton boss = Object.AddFigure("Boss", "Characters/Boss", "chaofeng2", 210, 20, 0.46f);
        Skeleton juni = Object.AddFigure("Juni", "Characters/Juni", "idle", 190, -322, 0.48f);
        Skeleton owl = Object.AddFigure("Owl", "Characters/Owl", "idle", -200, -322, 0.55f);
        HangField();
        // Comes before the carriage and the cannon, so that they are added on top of the loaded
        // ball.
        SceneObject shot = AddBall('r', Muzzle);
        Object.AddImage("Carriage", "Launcher/carriage", Muzzle.X, Muzzle.Y);
        SceneObject cannon = Object.AddImage("Cannon", "Launcher/cannon", Muzzle.X, Muzzle.Y).Object;
        cannon.LocalRotation = 35;
        cannon.RotateTo(0, 0.7f).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.85f);

        cannon.LocalScale = new(1.15f, 0.8f);
        cannon.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        shot.MoveLocalTo(Landing, 0.25f).Eased(Ease.Linear);
        // From here on the shot is part of the field and bursts with it.
        field.Add((shot, 'r'));
        yield return Wait.Seconds(0.3f);

        boss.Play("jingkong", loop: true);
        // Sorted once, when the loop starts. By then the shot has reached Landing, so its distance
        // is 0 and it goes first.
        foreach ((SceneObject ball, char letter) in field.OrderBy(entry => Vector2.Distance(entry.Ball.LocalPosition, Landing)))
        {
            Pop(ball, letter);
            yield return Wait.Seconds(0.04f);
        }

        juni.Play("win", loop: true);
        owl.Play("idle3", loop: true);
        boss.Object.MoveLocalTo(new(520, 380), 0.8f).Eased(Ease.InBack);
        yield return Wait.Seconds(0.6f);

        ShowLogo();
    }

    private void HangField()
    {
        for (int row = 0; row < Rows.Length; row++)
        {
            // The position in the string is the column, so the dots must stay in Rows to keep the
            // other balls in place.
            foreach ((int column, char letter) in Rows[row].Index().Where(cell => cell.Item != '.'))
                field.Add((AddBall(letter, PlaceOf(column, row)), letter));
        }

        Object.AddImage("Ceiling", "Launcher/ceiling", 0, 280);
    }

    /// <summary>
    /// Builds either a plain ball or a bubble with a bird inside, under one box that can be moved
    /// and shrunk as a whole. The letter goes to ColourOf unchanged, so that has to know both
    /// cases.
    /// </summary>
    private SceneObject AddBall(char letter, Vector2 place)
    {
        string colour = Diorama.ColourOf(letter).Name;
        SceneObject ball = Object.AddBox("Ball", place.X, place.Y).Scaled(0.65f);
        if (char.IsLower(letter))
        {
            ball.AddImage("Body", $"Balls/{colour}");
            return ball;
        }

        // The red bubble has the plain address; other colours are variants, named after an @.
        ball.AddImage("Body", colour == "red" ? "Balls/bubble" : $"Balls/bubble@{colour}");
        ball.AddFigure("Bird", "Creatures/Bird", "Seek", 0, 0, variant: colour);
        ball.AddImage("Gloss", "Balls/bubble_gloss");
        return ball;
    }

    /// <summary>
    /// Shrinks and hides the ball, throws shards, and for an upper-case letter lets a bird fly off.
    /// </summary>
    private void Pop(SceneObject ball, char letter)
    {
        Vector2 place = ball.LocalPosition;
        ball.ScaleTo(0.85f, 0.08f).Then(() => ball.Active = false);
        Object.Throw("Effects/shard", place, 8, (1.5f, 3), 0.5f, Diorama.ColourOf(letter).Tint);
        if (char.IsLower(letter))
            return;

        // The flying bird is a new figure on the stage, since the one inside the bubble shrinks
        // and vanishes with it.
        SceneObject bird =
            Object.AddFigure("Bird", "Creatures/Bird", "Fly", place.X, place.Y, 0.65f, Diorama.ColourOf(letter).Name).Object;
        bird.ScaleTo(bird.LocalScale * 1.7f, 1.2f);
        // Birds drift outwards and mostly down: one freed at (100, 200) flies to (160, 0).
        bird.MoveLocalTo(new(place.X * 1.6f, place.Y * 1.2f - 240), 1.4f).Eased(Ease.InOutSine);
        bird.Add(new IdleMotion { bob = new(0, 12), period = 0.9f });
    }

    private void ShowLogo()
    {
        // The rays and the logo start at scale 0 and grow together. The rays are added first, so
        // they lie behind the logo.
        Object.AddRays(0, 130, 640).Scaled(0).ScaleTo(1, 0.5f);
        Object.AddImage("Logo", "LoadingAtlas/logo", 0, 130, 0.85f).Object.Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        Object.Throw("Effects/confetti", new(0, 160), 70, (2, 6), 1.8f, Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green);
    }
}
