/*
 * Measures how often each level is won by the bot and by a random aimer, with further figures on
 * the bot's wins. A single level is played in this process. A wider range is split into one child
 * process per level, each running this same command for that level alone, and the parent joins
 * their JSON answers into one list. Lost plays leave the exit code alone; errors, stalls or a
 * failing child make it 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Playtest;

/// <summary>Measures the levels: the bot and a random aimer play each of them many times.</summary>
internal static class LevelsVerb
{
    private static readonly Option<int> Runs =
        new("--runs") { Description = "Plays of each level.", DefaultValueFactory = _ => 20 };
    private static readonly Option<string> Only =
        new("--only") { Description = "A level, or a range of them.", HelpName = "A-B" };
    private static readonly Option<bool> BotOnly = new("--bot-only") { Description = "Leave out the random aimer." };

    public static Command Create()
    {
        var levels = new Command("levels", "Plays each level with the bot and with a random aimer.") { Runs, Only, BotOnly };
        levels.SetAction(arguments =>
        {
            (int first, int last) = ReadRange(arguments.GetValue(Only));
            if (arguments.GetValue(Runs) < 1)
                throw new HostException("--runs must be at least 1.", HostException.BadUsage);

            return first == last ? MeasureHere(arguments, first) : MeasureSideBySide(arguments, first, last);
        });
        return levels;
    }

    /// <summary>
    /// A part that is no number, or overflows, becomes 0, which no pattern accepts. So "7" gives
    /// (7, 7) and "11-20" gives (11, 20), while "20-11", "-5" and "1-2-3" are refused. Without text
    /// the end is open until MeasureSideBySide cuts it to the highest level.
    /// </summary>
    private static (int First, int Last) ReadRange(string? text) =>
        text?.Split('-').Select(part => int.TryParse(part, out int level) ? level : 0).ToArray() switch
        {
            null => (1, int.MaxValue),
            [> 0 and var only] => (only, only),
            [> 0 and var first, var last] when last >= first => (first, last),
            _ => throw new HostException(
                $"--only takes a level or a range such as 11-20, not \"{text}\".", HostException.BadUsage),
        };

    // The game is static, so only separate processes can use the other cores.
    private static int MeasureSideBySide(ParseResult arguments, int first, int last)
    {
        using (Driver game = Verb.StartGame(arguments, player: 1))
        {
            game.WaitUntilLoaded();
            last = Math.Min(last, DataManager.Instance.GetContainer<LevelContainer>().MaxLevel);
        }

        HostOptions options = Verb.ReadOptions(arguments);
        string[] common = ["levels", "--runs", $"{arguments.GetValue(Runs)}", "--bot-only", $"{arguments.GetValue(BotOnly)}"];
        // Levels are handed out one at a time, so that a slow one holds up no others queued behind
        // it, and the answers still come back in level order. A range beyond the highest level
        // gives an empty list.
        Worker.Outcome[] outcomes =
        [
            .. Partitioner.Create(
                Enumerable.Range(first, Math.Max(last - first + 1, 0)), EnumerablePartitionerOptions.NoBuffering)
                .AsParallel()
                .AsOrdered()
                .Select(level => Worker.Run(options, [.. common, "--only", $"{level}"])),
        ];
        Verb.Print(new { Levels = outcomes.SelectMany(outcome => outcome.Answer?["levels"]?.AsArray() ?? []) });
        return outcomes.Any(outcome => outcome.ExitCode != 0) ? 1 : 0;
    }

    private static int MeasureHere(ParseResult arguments, int level)
    {
        using Driver game = Verb.StartGame(arguments, player: level);
        LevelResult[] wins = PlayAll(seed => new Bot(seed));
        int luckyWins = arguments.GetValue(BotOnly) ? 0 : PlayAll(seed => new RandomAimer(seed)).Length;
        // A double, so that 15 wins in 20 runs give 0.75 and not 0.
        double runs = arguments.GetValue(Runs);
        Figures figures = new(
            level,
            wins.Length / runs,
            luckyWins / runs,
            Mean(win => win.ShotsLeft),
            Mean(win => win.Stars),
            [.. wins.Select(win => win.Score).Order()],
            [.. wins.Select(win => win.ShotsLeft).Order()]);
        Verb.Print(new { Levels = (Figures[])[figures] });
        return Verb.ExitCode(game);

        // Average throws on an empty list, so a level without a bot win reports 0.
        double Mean(Func<LevelResult, int> figure) => wins.Length == 0 ? 0 : Math.Round(wins.Average(figure), 2);

        LevelResult[] PlayAll(Func<int, IPlayer> player) => [.. Enumerable.Range(0, arguments.GetValue(Runs)).Select(run =>
        {
            // Bot and aimer meet the same seeds: under --seed 3, run 4 gets 3004. The dice are
            // seeded just before the level is entered, so that draws made while reaching the map
            // do not shift it.
            int seed = arguments.GetValue(Verb.Seed) * 1000 + run;
            game.ReachMap();
            game.Give(CurrencyType.Ticket, 1);
            Dice.Seed(seed);
            game.Enter(level);
            return game.PlayLevel(player(seed));
        }).Where(result => result.Won)];
    }

    /// <summary>The two shares of wins; the rest is about the bot's wins, with the lists that tuning a level needs.</summary>
    private sealed record Figures(int Id, double Bot, double Random, double ShotsLeft, double Stars, int[] Scores, int[] Spare);
}
