/*
 * Plays from a fresh record through a seeded Traveller until it returns or the drive fails, then
 * prints how far it came.
 */
using System.CommandLine;

namespace Playtest;

/// <summary>A new player's whole way, by pointer alone and without buying anything.</summary>
internal static class CampaignVerb
{
    public static Command Create()
    {
        var until = new Option<int?>("--until") { Description = "Stop once this level is won.", HelpName = "N" };
        var campaign = new Command("campaign", "Plays from the comic to the last level's win.") { until };
        campaign.SetAction(arguments =>
        {
            using Driver game = Verb.StartGame(arguments);
            var traveller = new Traveller(game, arguments.GetValue(Verb.Seed));
            try
            {
                traveller.PlayUntilWon(arguments.GetValue(until));
            }
            catch (DriveException stop)
            {
                // A failed drive becomes a logged error instead of ending the verb, so the summary
                // is still printed. It is logged before Log.ErrorCount is read.
                Log.Error($"In level {Context.CurLevel}: {stop.Message}");
            }

            Verb.Print(new { traveller.Won, traveller.Attempts, Errors = Log.ErrorCount, traveller.Coins });
            return Verb.ExitCode(game);
        });
        return campaign;
    }
}
