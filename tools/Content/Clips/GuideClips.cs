/*
 * Films one clip per lesson, each on a fresh stage. The command mounts the content folder and
 * hands Film.Shoot a GuideClips component, whose routine, Act, starts as soon as it is added. Act
 * sets up tweens and waits for them while Film steps the engine, so the timing lies in its waits.
 * Nothing is simulated: the lesson itself lists which balls burst and which fall.
 */
using System.CommandLine;

namespace Content;

/// <summary>The tutorial's looping clips: a finger aims, lets go, and the shot clears what it should.</summary>
internal sealed class GuideClips : Component
{
    /// <summary>
    /// Must outlast Act. Its waits add up to about 2.75 seconds with five bursting balls, and the
    /// dropped balls fall for another 0.8, so the clip rests for the last 0.85.
    /// </summary>
    private const float Seconds = 4.4f;
    private const float AimSeconds = 1.3f;
    private const float FlightSeconds = 0.25f;

    /// <summary>
    /// Cells are column and row, counted from 0 in the strings of Rows. In GuideAim, (4, 2) is the
    /// first r of "....rr..". Cleared and Dropped are not worked out from Rows, so a changed board
    /// needs new lists.
    /// </summary>
    private static readonly Lesson[] Lessons =
    [
        new("GuideAim", ["yybbggyy", "ybbrrgy", "....rr.."], 'r', (4, 3), Cleared: [(4, 2), (5, 2), (3, 1), (4, 1)], Dropped: []),
        new("GuideDrop", ["ggybbyrr", "g..bb.r", "...yg...", "..rgr.."], 'b', (5, 1),
            Cleared: [(4, 1), (3, 1), (4, 0), (3, 0)], Dropped: [(3, 2), (4, 2), (2, 3), (3, 3), (4, 3)]),
    ];

    private readonly Lesson lesson;

    private GuideClips(Lesson lesson) => this.lesson = lesson;

    public static Command Create()
    {
        var content = new Argument<DirectoryInfo>("content").AcceptExistingOnly();
        var command = new Command("guide-clips", "Films the tutorial's clips from the game's art.") { content };
        command.SetAction(given => Publishing.Run(() =>
        {
            string root = given.GetRequiredValue(content).FullName, folder = Path.Combine(root, "clips");
            ContentFiles.Mount(root);
            foreach (Lesson lesson in Lessons)
            {
                string path = Path.Combine(folder, $"{lesson.Name}.webp");
                Film.Shoot(path, Diorama.Size, Seconds, stage => stage.Add(new GuideClips(lesson)));
            }

            return $"Wrote {Lessons.Length} clips to {folder}";
        }));
        return command;
    }

    protected override void OnCreated() => StartRoutine(Act());

    private IEnumerable<Wait> Act()
    {
        var board = new Diorama(Object, lesson.Rows);
        Color tint = Diorama.ColourOf(lesson.Shot).Tint;
        Vector2 landing = Diorama.PlaceOf(lesson.Landing.Column, lesson.Landing.Row), start = new(-150, -30);
        SceneObject shot = board.Load(lesson.Shot);
        Image finger = Object.AddImage("Finger", "Kit/finger", start.X, start.Y);
        finger.Object.Scaled(1.2f).ScaleTo(0.85f, 0.4f).Eased(Ease.InBack);
        yield return Wait.Seconds(0.4f);

        SceneObject? line = null;
        Tween.Progress(Object, AimSeconds, share =>
        {
            // The aim line is made anew on each update, and the old one is hidden and destroyed
            // first so that only one shows. The finger then has to be brought to the front again.
            Vector2 aim = Vector2.Lerp(start, landing, share);
            line?.Hidden().Destroy();
            line = board.AddAim(tint, aim);
            finger.Object.LocalPosition = Vector2.Lerp(Diorama.Muzzle, aim, 0.78f);
            finger.Object.BringToFront();
        }).Eased(Ease.InOutSine);
        // The tween runs during this wait; the extra 0.4 seconds hold the finished aim.
        yield return Wait.Seconds(AimSeconds + 0.4f);

        line?.Destroy();
        finger.Object.ScaleTo(1.3f, 0.3f);
        finger.FadeTo(0, 0.3f);
        board.Cannon.LocalScale = new(1.15f, 0.8f);
        board.Cannon.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        shot.ScaleTo(0.65f, FlightSeconds);
        shot.MoveLocalTo(landing, FlightSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(FlightSeconds + 0.05f);

        // The shot bursts first, then the cells in the order in which the lesson lists them. Each
        // starts 0.07 seconds after the last, just before that one has finished shrinking.
        foreach (SceneObject ball in lesson.Cleared.Select(cell => board[cell.Column, cell.Row]).Prepend(shot))
        {
            ball.ScaleTo(0.85f, 0.08f).Then(() => ball.Active = false);
            Object.Throw("Effects/shard", ball.LocalPosition, 8, (1.5f, 3), 0.5f, tint);
            yield return Wait.Seconds(0.07f);
        }

        board.Cannon.RotateTo(0, 0.5f);
        // There is no wait in this loop, so the balls fall together. They spread away from the
        // middle: a ball at x 50 ends at 120, and 420 lower.
        foreach (SceneObject ball in lesson.Dropped.Select(cell => board[cell.Column, cell.Row]))
            ball.MoveLocalTo(new(ball.LocalPosition.X * 2.4f, ball.LocalPosition.Y - 420), 0.8f).Eased(Ease.InQuad);
    }

    private sealed record Lesson(
        string Name, string[] Rows, char Shot, (int Column, int Row) Landing,
        (int Column, int Row)[] Cleared, (int Column, int Row)[] Dropped);
}
