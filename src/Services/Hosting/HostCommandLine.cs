/*
 * Defines the command line options, turns a parse result into HostOptions and runs the chosen
 * command. Create attaches the options to a root command, Run parses and invokes it, and Read is
 * for a command to call with its parse result. A HostException from parsing or from the command
 * becomes one message on the error stream and an exit code.
 */
using System.CommandLine;

namespace Services;

/// <summary>The options that both hosts take, and their common way of refusing to run.</summary>
public static class HostCommandLine
{
    private static readonly Option<string> Data = new("--data")
    {
        Description = "The folder for the saved game and the log.",
        HelpName = "DIR",
        Recursive = true,
    };

    private static readonly Option<string> Content = new("--content")
    {
        Description = "Files that are added to the shipped content or replace parts of it.",
        HelpName = "DIR",
        Recursive = true,
    };

    private static readonly Option<string> Build = OneOf("--run-type", "The kind of build.", Enum.GetNames<RunType>());
    private static readonly Option<string> Language = OneOf("--language", "The language of the texts.", "en", "cn", "tw");

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet. Without it the answer
    /// would be empty and the data folder would become a relative path.
    /// </summary>
    private static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "PipwoodPop");

    public static bool NamesDataFolder(ParseResult arguments) => arguments.GetValue(Data) is not null;

    public static RootCommand Create(string description) => new(description) { Data, Content, Build, Language };

    /// <summary>
    /// An option that was left out becomes null, except the data folder, which falls back to the
    /// user's own. The language codes are lower case, so their parse ignores case.
    /// </summary>
    public static HostOptions Read(ParseResult arguments) => new(arguments.GetValue(Data) ?? UsersDataFolder)
    {
        ContentFolder = arguments.GetValue(Content),
        RunType = arguments.GetValue(Build) is { } name ? Enum.Parse<RunType>(name) : null,
        Language = arguments.GetValue(Language) is { } code ? Enum.Parse<LanguageType>(code, ignoreCase: true) : null,
    };

    /// <summary>Runs the command that the arguments ask for and answers the program's exit code.</summary>
    public static int Run(RootCommand root, string[] args)
    {
        try
        {
            ParseResult arguments = root.Parse(args);
            // One error is enough to refuse the run, and the last is the one reported, squeezed
            // into a single line.
            if (arguments.Errors is [.., var error])
                throw new HostException(error.Message.ReplaceLineEndings("").Replace('\t', ' '), HostException.BadUsage);
            // The library's own handler would swallow a HostException, so it is off and the catch
            // below sees it.
            return arguments.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (HostException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return refusal.ExitCode;
        }
    }

    private static Option<string> OneOf(string name, string description, params string[] values) =>
        new Option<string>(name) { Description = description, Recursive = true }.AcceptOnlyFromAmong(values);
}
