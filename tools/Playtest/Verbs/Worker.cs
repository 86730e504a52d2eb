using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>Another run of this program, with the same content and seed and a data folder of its own.</summary>
internal static class Worker
{
    public static Outcome Run(ParseResult arguments, string[] verb)
    {
        string[] content = HostCommandLine.Read(arguments).ContentFolder is { } folder ? ["--content", folder] : [];
        string[] all = [typeof(Worker).Assembly.Location, .. verb, .. content, "--seed", $"{arguments.GetValue(Verb.Seed)}"];
        using Process worker = Process.Start(new ProcessStartInfo("dotnet", all) { RedirectStandardOutput = true })!;
        string answer = worker.StandardOutput.ReadToEnd();
        worker.WaitForExit();
        return new(worker.ExitCode, answer.Length == 0 ? null : JsonNode.Parse(answer));
    }

    public sealed record Outcome(int ExitCode, JsonNode? Answer);
}
