/*
 * Checks single widgets: counting numbers, pulsing buttons, arcs, panel tweens, world followers,
 * click covers and timed animator states. Those that need no game are built in a bare scene and
 * moved on with Steps; the others run within a TestGame. Most checks look at a widget in
 * mid-motion as well as at rest, because an interrupted or repeated motion is where a wrong
 * starting point would show.
 */
namespace Tests;

public class WidgetTests
{
    [Fact]
    public void A_number_counts_on_from_its_last_target_and_takes_in_a_value_that_follows_at_once() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(1);
        TweenValueText number = Scene.Create("Number").Add<Label>().Object.Add(new TweenValueText { FormatStr = "{0}/200" });
        number.SetText(100, 0);

        number.SetText(120, 1);
        Assert.Equal("100/200", number.GetText().Text);
        game.Wait(0.05f);
        number.SetText(150, 1);
        game.Wait(0.45f);
        // Half a second after the first request the number is about halfway from 120, the previous
        // target, to 150, at 135. Counting from the 100 on display would give about 125.
        Assert.Matches("^13[45]/200$", number.GetText().Text);
        game.Wait(0.5f);
        Assert.Equal("150/200", number.GetText().Text);

        number.SetText(0, 1);
        // The reset must also end the count towards 0, which would otherwise write over the text
        // within this half second. It shows a bare 0, without the format.
        number.ResetText();
        game.Wait(0.5f);
        Assert.Equal("0", number.GetText().Text);
    });

    [Fact]
    public void A_second_click_within_a_pulse_leaves_the_button_at_its_size() => Isolated.Run(() =>
    {
        ButtonScale pulse = Scene.Create("Button").Add<Button>().Object.Add<ButtonScale>();

        pulse.OnClick();
        Steps.RunFor(0.05f);
        Assert.True(pulse.Object.LocalScale.X > 1);
        // The button is enlarged at this moment. If the second pulse took that size for its
        // resting size, the button would stay too big.
        pulse.OnClick();
        Steps.RunFor(1);

        pulse.Object.LocalScale.ShouldBeNear(Vector2.One);
    });

    [Fact]
    public void An_arc_rises_between_its_ends_and_a_new_move_replaces_it() => Isolated.Run(() =>
    {
        TweenSin arc = Scene.Create("Flyer").Add<TweenSin>();
        List<string> arrivals = [];

        arc.Move(default, new(5, 0), finishAction: () => arrivals.Add("first"));
        Steps.RunFor(0.5f);
        // Halfway along a line of length 5 the flyer is at 2.5 and has risen by 1.
        arc.Object.Position.ShouldBeNear(new(2.5f, 1), tolerance: 0.1f);
        arc.Move(default, new(0, -5), new(2), 90, () => arrivals.Add("second"));
        Steps.RunFor(2);

        // The move that was replaced never reports its arrival.
        Assert.Equal(["second"], arrivals);
        Assert.Equal((new(0, -5), new(2), 90), (arc.Object.Position, arc.Object.LocalScale, arc.Object.Rotation));
    });

    [Theory]
    [InlineData("move")]
    [InlineData("fall")]
    [InlineData("swing")]
    [InlineData("pulse")]
    [InlineData("fade")]
    public void A_panel_tween_comes_to_the_same_rest_at_every_opening(string kind) => Isolated.Run(() =>
    {
        SceneObject part = Scene.Create("Part");
        Group group = part.Add<Group>();
        part.LocalPosition = new(3, 4);
        AbstractUITween tween = part.Add<AbstractUITween>(kind switch
        {
            "move" => new MoveUITween { offset = new(100, 0) },
            "fall" => new FallUITween { offset = new(0, 100), fallDuration = 0.1f },
            "swing" => new RotateUITween { AngleSet = 20, loopCount = 3 },
            "pulse" => new ScaleUITween { ScaleSet = new(2), loopCount = 2 },
            _ => new AlphaUITween(),
        });
        tween.duration = 0.3f;
        // Comes after the settings and before the pose is noted, so that rest is the pose the
        // tween was initialised with.
        tween.InitTween();
        var rest = Look();

        // The second opening would show a rest that had been shifted by the first opening or by
        // the closing.
        for (int opening = 0; opening < 2; opening++)
        {
            tween.ResetTween();
            tween.OnPanelOpen();
            Steps.Run(3);
            // Three steps in, the part must differ from its rest, or a tween that does nothing
            // would pass.
            Assert.NotEqual(rest, Look());
            Steps.RunFor(2);
            Assert.Equal(rest, Look());
            tween.OnPanelBeforeClose();
            Steps.RunFor(1);
        }

        (bool, Vector2, Vector2, float, float) Look() =>
            (part.Active, part.LocalPosition, part.LocalScale, part.LocalRotation, group.Alpha);
    });

    [Fact]
    public void A_widget_without_its_anchor_complains_once_and_is_placed_when_that_comes() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(1);
        WorldUIAdapter follower = UIManager.UICanvas.AddBox("Follower").Add(new WorldUIAdapter { adapterObj = "Anchor" });
        game.Step();
        // Asks once more while the anchor is still missing, to give a repeated complaint its
        // chance.
        follower.WorldToUI();
        Logged.ShouldHaveError("\"Anchor\"");

        Scene.Create("Anchor").Add<WorldObject>().Object.Position = new(1, 2);
        follower.WorldToUI();

        follower.Object.Position.ShouldBeNear(new(1, 2));
    });

    [Fact]
    public void A_click_is_passed_to_the_button_beneath_only_once_that_is_allowed() => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(1);
        CrossClickEvent cover = UIManager.UICanvas.AddCover("Cover").Add<CrossClickEvent>();
        int passed = 0;
        cover.OnClick = () => passed++;

        game.Click("SettingBtn");
        game.Wait(0.5f);
        Assert.Empty(Panels.PopUps);
        // Despite its name, click has to be false for the cover to let a click through to the
        // button beneath.
        cover.click = false;
        game.Click("SettingBtn");

        game.WaitForPanel<SettingPanel>();
        // The first click, made while passing on was not allowed, did not call OnClick either.
        Assert.Equal(1, passed);
    });

    [Fact]
    public void A_timed_state_plays_its_clip_and_then_triggers_the_next() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(1);
        Skeleton owl = Scene.Create("Stage").AddRig("Owl", "Characters/Owl", null);
        // Waiting fires its trigger after one second, and the transition listens for the same
        // word, so the two strings have to match.
        Animator animator = owl.Object.Add(new Animator
        {
            States =
            [
                new("Waiting", new ChangeAnim { clipName = "idle", loop = true, triggerName = "Bored", duration = 1 }),
                new("Fidgeting", new RigRandomAnim { clipNames = ["idle3"], duration = 1 }),
            ],
            Transitions = [new("Fidgeting", Trigger: "Bored")],
        });
        FSMState<Skeleton>.Initialize(animator, owl);

        // The looks at 0.9 s and 1.2 s lie on either side of the one-second duration.
        game.Wait(0.9f);
        Assert.Equal("idle", owl.ClipName);
        game.Wait(0.3f);
        Assert.Equal("idle3", owl.ClipName);
    });
}
