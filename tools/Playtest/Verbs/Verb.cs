using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Playtest;

/// <summary>What all verbs share: a seed, the log on standard error, and answers as single lines of JSON.</summary>
internal static class Verb
{
    public static readonly Option<int> Seed = new("--seed")
    {
        Description = "With the input, fixes the whole run.",
        HelpName = "N",
        Recursive = true,
    };

    public static readonly Option<int?> Player = new("--player")
    {
        Description = "Start as a player who has reached this level, with the comic, the tutorial and the hints behind them.",
        HelpName = "N",
    };

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void StartLog() => Log.Written += (level, line) => Console.Error.WriteLine($"{level}: {line}");

    public static Driver StartGame(ParseResult arguments, int? player = null)
    {
        StartLog();
        return new(ReadOptions(arguments), player);
    }

    /// <summary>
    /// Unless it is given a data folder, a test plays in an empty one and leaves the real player's record alone.
    /// </summary>
    public static HostOptions ReadOptions(ParseResult arguments)
    {
        HostOptions options = HostCommandLine.Read(arguments) with { Seed = arguments.GetValue(Seed) };
        if (HostCommandLine.NamesDataFolder(arguments))
            return options;

        DirectoryInfo scratch = Directory.CreateTempSubdirectory("pipwood-");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => scratch.Delete(recursive: true);
        return options with { DataFolder = scratch.FullName };
    }

    public static void Print(object answer) => Console.WriteLine(JsonSerializer.Serialize(answer, Json));

    public static int ExitCode(Driver game) => Log.ErrorCount > 0 || game.Stalls > 0 || App.Failure is not null ? 1 : 0;
}
