using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>Another run of this program, with the same options but for the data folder.</summary>
internal static class Worker
{
    public static Outcome Run(HostOptions options, string[] verb)
    {
        using Process worker = Start(options, verb);
        string answer = worker.StandardOutput.ReadToEnd();
        worker.WaitForExit();
        return new(worker.ExitCode, answer.Length == 0 ? null : JsonNode.Parse(answer));
    }

    /// <summary>The run, with its standard output to be read and, when it talks, its input and its log too.</summary>
    public static Process Start(HostOptions options, string[] verb, bool talks = false)
    {
        (string Name, object? Value)[] shared =
        [
            ("--content", options.ContentFolder),
            ("--run-type", options.RunType),
            ("--language", options.Language?.ToString().ToLowerInvariant()),
            ("--seed", options.Seed),
        ];
        string[] given = [.. shared
            .Where(option => option.Value is not null)
            .SelectMany(option => (string[])[option.Name, $"{option.Value}"])];
        var start = new ProcessStartInfo("dotnet", [typeof(Worker).Assembly.Location, .. verb, .. given])
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = talks,
            RedirectStandardError = talks,
        };
        return Process.Start(start)!;
    }

    public sealed record Outcome(int ExitCode, JsonNode? Answer);
}
