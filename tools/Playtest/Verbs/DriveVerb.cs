/*
 * Lets another program or a person play the game over standard input. Converse reads the lines,
 * Answer turns each into a state or an error, and Obey finds and runs the command. Game time moves
 * only through the commands, so the game stands still while a line is awaited.
 */
using System.CommandLine;

namespace Playtest;

/// <summary>Reads one command a line and answers each with the game's state, or with why it could not be done.</summary>
internal static class DriveVerb
{
    public static Command Create()
    {
        var drive = new Command("drive", "Starts the game and reads one command per line.") { Verb.Player };
        drive.SetAction(arguments =>
        {
            using Driver game = Verb.StartGame(arguments, arguments.GetValue(Verb.Player));
            Converse(game);
            return Verb.ExitCode(game);
        });
        return drive;
    }

    private static void Converse(Driver game)
    {
        bool hasAnswered = false;
        // HasQuit is tested first, so that no further line is awaited after "quit".
        while (!App.HasQuit && Console.ReadLine() is { } line)
        {
            // A blank line gets no answer, which also means that Obey has at least one word to
            // look at.
            if (string.IsNullOrWhiteSpace(line))
                continue;

            Verb.Print(Answer(game, line.Trim()));
            hasAnswered = true;
        }

        App.Quit();
        // Input without a single command still yields one state.
        if (!hasAnswered)
            Verb.Print(game.State);
    }

    private static object Answer(Driver game, string line)
    {
        try
        {
            Obey(game, line);
            return game.State;
        }
        catch (DriveException refusal)
        {
            // Only a DriveException is answered and lets the conversation go on; other exceptions
            // pass through.
            return new { Error = refusal.Message };
        }
    }

    private static void Obey(Driver game, string line)
    {
        string[] words = line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        // Keeps the spaces inside a name or path, which the split words have lost: "click My
        // Button" leaves "My  Button".
        string rest = line[words[0].Length..].Trim();
        // Only picks the action. The number of words must fit too, so "wait 1 2" is refused, while
        // "enter 12 3 4" means level 12 with the currency kinds 3 and 4. Numbers are parsed when
        // the action runs, before the game is touched.
        Action command = words switch
        {
            ["wait", var seconds] => () => game.Wait(Number<float>(seconds)),
            ["click", _, ..] => () => game.Click(rest),
            ["press", var x, var y] => () => game.Press(Point(x, y)),
            ["move", var x, var y] => () => game.Move(Point(x, y)),
            ["release"] => game.Release,
            ["give", var kind, var amount] => () => game.Give(Currency(kind), Number<int>(amount)),
            ["enter", var level, .. var tools] => () => game.Enter(Number<int>(level), [.. tools.Select(Currency)]),
            ["shoot", var column, var row] => () => game.Shoot(Number<int>(column), Number<int>(row)),
            ["autoplay"] => () => game.PlayLevel(new Bot(Dice.Decoration.Next(0, int.MaxValue))),
            ["screenshot", _, ..] => () => game.Screenshot(rest),
            ["pause"] => App.Pause,
            ["resume"] => App.Resume,
            ["quit"] => App.Quit,
            _ => throw new DriveException($"'{line}' is not a command, or not with these arguments"),
        };
        command();
    }

    private static Vector2 Point(string x, string y) => new(Number<float>(x), Number<float>(y));

    private static CurrencyType Currency(string word) =>
        CurrencyType.GetCurrncyType(Number<int>(word)) ?? throw new DriveException($"there is no currency kind {word}");

    /// <summary>
    /// Refuses NaN and infinities, which parse as a float, and whatever does not fit the type, such
    /// as "1.5" for an int. With no format provider, the current culture decides how numbers are
    /// written.
    /// </summary>
    private static T Number<T>(string word) where T : INumber<T> => T.TryParse(word, null, out T? number) && T.IsFinite(number)
        ? number
        : throw new DriveException($"'{word}' is not a fitting number");
}
