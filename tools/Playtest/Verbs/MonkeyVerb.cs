/*
 * Plays at random in search of errors and stalls, and reports them with the levels entered and the
 * panels seen. Without --one-life this process does not play itself: it splits the game minutes
 * into lives and runs each as a child of this same command with --one-life, one after another on a
 * shared data folder. Their findings are added up, and any error or stall makes the exit code 1.
 */
using System.CommandLine;
using System.Text.Json;

namespace Playtest;

/// <summary>Lets the monkey loose. Every few game minutes it quits wherever it is, and starts again on the same record.</summary>
internal static class MonkeyVerb
{
    private const int LongestLife = 15;

    private static readonly Option<double> Minutes =
        new("--minutes") { Description = "Game minutes to play.", DefaultValueFactory = _ => 10 };
    private static readonly Option<bool> OneLife = new("--one-life") { Description = "Do not quit before the time is up." };

    public static Command Create()
    {
        var monkey = new Command("monkey", "Plays at random, looking for errors and stalls.") { Minutes, Verb.Player, OneLife };
        monkey.SetAction(arguments =>
        {
            Findings findings = arguments.GetValue(OneLife) ? Live(arguments) : LiveAgainAndAgain(arguments);
            Verb.Print(findings);
            return findings is { Errors: 0, Stalls: 0 } ? 0 : 1;
        });
        return monkey;
    }

    private static Findings Live(ParseResult arguments)
    {
        using Driver game = Verb.StartGame(arguments, arguments.GetValue(Verb.Player));
        var monkey = new Monkey(game, arguments.GetValue(Verb.Seed));
        try
        {
            monkey.Play(arguments.GetValue(Minutes) * 60);
        }
        catch (DriveException stop)
        {
            Log.Error($"At {Clock.RealTime:F1} s: {stop.Message}");
        }

        // Quitting comes before the error count is read, so that errors logged on the way out
        // count too.
        App.Quit();
        return new(Log.ErrorCount, game.Stalls, monkey.LevelsEntered, [.. monkey.PanelsSeen]);
    }

    private static Findings LiveAgainAndAgain(ParseResult arguments)
    {
        HostOptions options = Verb.ReadOptions(arguments);
        var dice = new Dice(arguments.GetValue(Verb.Seed));
        string[] player = arguments.GetValue(Verb.Player) is { } level ? ["--player", $"{level}"] : [];
        Findings total = new(0, 0, 0, []);
        for (double left = arguments.GetValue(Minutes), minutes; left > 0; left -= minutes)
        {
            // With 10 minutes left and a draw of 6.4, this life gets 6.4 and the next at most 3.6.
            minutes = Math.Min(left, Math.Round(dice.Between(1, LongestLife), 2));
            string[] verb = ["monkey", "--one-life", "--minutes", $"{minutes}", "--data", options.DataFolder, .. player];
            // Each life's seed is drawn from the same dice as its length, so one --seed fixes both
            // for the whole run. A life that ends without an answer counts as one error.
            Findings life = Worker.Run(options with { Seed = dice.Next(0, int.MaxValue) }, verb).Answer
                .Deserialize<Findings>(JsonSerializerOptions.Web) ?? new(1, 0, 0, []);
            total = new(
                total.Errors + life.Errors,
                total.Stalls + life.Stalls,
                total.LevelsEntered + life.LevelsEntered,
                [.. total.PanelsSeen.Union(life.PanelsSeen).Order()]);
        }

        return total;
    }

    private sealed record Findings(int Errors, int Stalls, int LevelsEntered, string[] PanelsSeen);
}
