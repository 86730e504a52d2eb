namespace Tests;

/// <summary>Starts the real game without a window, inside <see cref="Isolated.Run(Action)"/>.</summary>
public static class Play
{
    /// <summary>The game as soon as the loading screen has gone.</summary>
    /// <param name="player">
    /// The level reached, with the comic and the tutorial behind. None: a new player, or the saved one.
    /// </param>
    /// <param name="data">A data folder that outlives the run, for a restart. None: an empty one.</param>
    /// <param name="content">Changes to the shipped content.</param>
    public static TestGame Game(
        int? player = null, TempFolder? data = null, Action<ContentEdits>? content = null, RunType runType = RunType.Release,
        LanguageType language = LanguageType.EN, int seed = 1)
    {
        TestGame game = Boot(player, data, content, runType, language, seed);
        game.WaitUntilLoaded();
        return game;
    }

    /// <summary>The game before its first step.</summary>
    public static TestGame Boot(
        int? player = null, TempFolder? data = null, Action<ContentEdits>? content = null, RunType runType = RunType.Release,
        LanguageType language = LanguageType.EN, int seed = 1)
    {
        Assert.True(Isolated.IsInside && App.DataFolder == "", "Every game needs an Isolated.Run of its own.");
        var scratch = new TempFolder();
        Directory.CreateDirectory(scratch.PathOf("content"));
        content?.Invoke(new(scratch.PathOf("content")));
        HostOptions options = new(data?.Path ?? scratch.PathOf("data"))
        {
            ContentFolder = scratch.PathOf("content"),
            RunType = runType,
            Language = language,
            Seed = seed,
        };
        return new(options, player, scratch);
    }

    /// <summary>A board to be cleared, drawn as <see cref="BoardText"/> describes, with aiming open.</summary>
    public static TestGame Level(string shots, params string[] rows) => Level(new LevelSketch(shots, rows));

    public static TestGame Level(LevelSketch sketch, Action<ContentEdits>? content = null, int seed = 1)
    {
        TestGame game = Game(sketch.Number, seed: seed, content: edits =>
        {
            sketch.WriteTo(edits);
            content?.Invoke(edits);
        });
        foreach (CurrencyType needed in (CurrencyType[])[CurrencyType.Ticket, .. sketch.Tools])
            game.Give(needed, 1);
        game.Enter(sketch.Number, sketch.Tools);
        return game;
    }
}
