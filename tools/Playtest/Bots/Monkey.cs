/*
 * Plays by chance until the real-time clock reaches a limit. Each round of Play takes one weighted
 * action in Act, waits a random moment and hands the time that passed to Watch, which logs a
 * negative balance and reports a stall on either of two timers. Meanwhile two event listeners
 * record the levels entered and the panels opened. One seed feeds the dice, the bot and the random
 * aimer.
 */
namespace Playtest;

/// <summary>Presses, drags, types, scrolls and pauses at random, and watches for a game that no longer answers.</summary>
internal sealed class Monkey(Driver game, int seed)
{
    private const float StallSeconds = 60;

    private readonly Dice dice = new(seed);
    private readonly Bot bot = new(seed);
    private readonly RandomAimer aimer = new(seed);
    /// <summary>
    /// Differs from every real sight, which holds at least two spaces, so the first Watch sets
    /// lastChange.
    /// </summary>
    private string lastSight = "";
    private double lastChange;
    private double secondsLockedOut;

    public SortedSet<string> PanelsSeen { get; } = [];

    public int LevelsEntered { get; private set; }

    /// <exception cref="DriveException">The game has stalled.</exception>
    public void Play(double seconds)
    {
        Events.AddListener(EventType.EnterLevel, _ => LevelsEntered++);
        Events.AddListener(EventType.OpenPanel, panel => PanelsSeen.Add(((BasePanel)panel!).GetPanelType()));
        // The limit is a reading of Clock.RealTime, not a span counted from this call.
        while (Clock.RealTime < seconds)
        {
            double before = Clock.RealTime;
            Act();
            game.Wait(dice.Next(0, 4) == 0 ? 0 : dice.Between(0, 1));
            Watch(Clock.RealTime - before);
        }
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(dice.Between(0, 1), dice.Between(0, 1));

    // Mostly it plays on, or it would never get far enough to meet a result panel.
    private void Act()
    {
        bool canShoot = Driver.CanAim();
        // The first arm that fits wins, so their order matters. A roll of 60 lets the bot shoot if
        // aiming is open, steps the game if a level runs without a pop-up, and otherwise clicks a
        // widget.
        Action act = dice.Next(0, 100) switch
        {
            < 65 when canShoot => () => Shoot(bot),
            < 75 when canShoot => () => Shoot(aimer),
            < 70 when LevelState.Exists && !Panels.PopUps.Any() => game.Step,
            < 86 => ClickAnything,
            < 91 => () => game.Click(AnyPoint()),
            < 96 => Drag,
            < 97 => () => Pointer.ReportWheel(dice.Next(-5, 6)),
            < 98 => () => Keyboard.ReportText($"{dice.Next(-9, 70)}"),
            _ => PauseAndResume,
        };
        act();
    }

    private void Shoot(IPlayer player)
    {
        if (player.Choose() is { } shot)
            game.Make(shot);
    }

    private void ClickAnything()
    {
        if (Widgets.Reachable.ToArray() is [_, ..] widgets)
            game.Click(dice.Pick(widgets));
    }

    private void Drag()
    {
        game.Press(AnyPoint());
        // Each move covers 0.3 of the way to a fresh random point, so the drag wanders.
        for (int moves = dice.Next(1, 12); moves > 0; moves--)
            game.Move(Vector2.Lerp(Pointer.Position, AnyPoint(), 0.3f));

        // Now and then the window loses the focus before the button is let go.
        if (dice.Next(0, 5) == 0)
            game.LoseFocus();
        else
            game.Release();
    }

    private static void PauseAndResume()
    {
        App.Pause();
        App.Resume();
    }

    private void Watch(double seconds)
    {
        // When no balance is negative, FirstOrDefault gives a default that the second test
        // rejects.
        if (GameState.ReadyUser is { } user
            && PlayerState.Read(user).Wallet.FirstOrDefault(entry => entry.Value < 0) is { Value: < 0 } debt)
            Log.Error($"The balance of kind {debt.Key} is {debt.Value}.");

        string sight =
            $"{string.Join(' ', Panels.OpenNames)} {(LevelState.Exists ? Context.GetRemainBallCount() : 0)} {Driver.CanAim()}";
        if (sight != lastSight)
            (lastSight, lastChange) = (sight, Clock.RealTime);
        if (Clock.RealTime - lastChange > StallSeconds && !Driver.CanAim() && !Widgets.Reachable.Any())
            game.Stall("anything to answer");

        // The pause button still answers in a level that hangs, so that is watched apart.
        bool isOver = !LevelState.Exists || Panels.IsShown<SuccessPanel>() || Panels.IsShown<FailPanel>();
        // Pop-ups hold this count without resetting it: 40 seconds locked out, then 10 under a
        // pop-up, stay 40, and 21 more report a stall.
        secondsLockedOut = isOver || Driver.CanAim() ? 0 : secondsLockedOut + (Panels.PopUps.Any() ? 0 : seconds);
        if (secondsLockedOut > StallSeconds)
            game.Stall($"aiming to open again in level {Context.CurLevel}");
    }
}
