using System.CommandLine;
using Services;

namespace Content;

/// <summary>
/// Reads all content as the game does, and names the file, field and value of everything that is wrong with it.
/// </summary>
internal static class CheckCommand
{
    private const int StartUpSteps = 600;

    public static Command Create()
    {
        var extra =
            new Option<string>("--content") { Description = "Files that add to or replace the shipped ones.", HelpName = "DIR" };
        var check = new Command("check", "Checks the tables, levels, texts, templates and assets.") { extra };
        check.SetAction(given =>
        {
            var findings = new Findings();
            DirectoryInfo data = Directory.CreateTempSubdirectory("pipwood-");
            try
            {
                using var host = new GameHost(new(data.FullName) { ContentFolder = given.GetValue(extra) });
                Run(host, findings);
            }
            catch (HostException refusal)
            {
                findings.Add(refusal.Message);
            }

            data.Delete(recursive: true);
            Console.WriteLine(
                findings.Count == 0 ? $"{ContentFiles.Names.Count()} files, no faults" : $"{findings.Count} faults");
            return findings.Count == 0 ? 0 : 1;
        });
        return check;
    }

    private static void Run(GameHost host, Findings findings)
    {
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Error)
                findings.Add(line);
        };
        Mailbox.WaitsForWork = true;
        host.Start();
        for (int step = 0; step < StartUpSteps && !DataManager.Instance.IsLoaded() && App.Failure is null; step++)
            Stage.Step();

        // The game has said which table it could not read, and the others cannot be checked against it.
        if (!DataManager.Instance.IsLoaded())
        {
            findings.Require(findings.Count > 0, "tables", "", "they never finished loading");
            return;
        }

        TextChecks.Run(findings);
        TableChecks.Run(findings);
        LevelChecks.Run(findings);
        AssetChecks.Run(findings);
    }
}
