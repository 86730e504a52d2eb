/*
 * Builds the "sounds" command, which renders recipes and writes them as audio files. Create limits
 * the names to those in the recipe table and hands the parsed values to BakeAll. That checks the
 * folder, then runs TryBake on the chosen recipes in parallel. A failed recipe is reported and
 * counted without stopping the others, and one failure is enough to make the exit code 1.
 */
using System.CommandLine;

namespace Content.Audio;

/// <summary>Bakes the effects and the music from their recipes.</summary>
internal static class SoundsCommand
{
    // The game's mixer limits the sum of its voices here too, so a sound that peaks above it would be squashed even alone.
    private const double CeilingDecibels = -1;

    private static readonly Recipe[] Recipes =
    [
        .. Songs.All, .. LauncherSounds.All, .. BoardSounds.All, .. CreatureSounds.All,
        .. Jingles.All, .. RewardSounds.All, .. InterfaceSounds.All,
    ];

    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "The sounds to bake; all of them when none is named." };
        names.AcceptOnlyFromAmong([.. Recipes.Select(recipe => recipe.Name)]).HelpName = "names";
        var folder = new Option<string>("--folder") { DefaultValueFactory = _ => Path.Combine("content", "audio") };
        var command = new Command("sounds", "Bakes the effects and the music from their recipes.") { names, folder };
        command.SetAction(given => BakeAll(given.GetValue(names) ?? [], given.GetRequiredValue(folder)));
        return command;
    }

    private static int BakeAll(string[] names, string folder)
    {
        if (!Directory.Exists(folder))
        {
            Console.Error.WriteLine($"There is no folder {folder}. Run this from the repository's root, or give --folder.");
            return 1;
        }

        var chosen = Recipes.Where(recipe => names.Length == 0 || names.Contains(recipe.Name));
        // Count visits every recipe, where Any would stop at the first failure. Rendering runs on
        // several threads, so recipes must not change shared state, and the report lines come in
        // no fixed order.
        return chosen.AsParallel().Count(recipe => !TryBake(recipe, folder)) == 0 ? 0 : 1;
    }

    private static bool TryBake(Recipe recipe, string folder)
    {
        try
        {
            var channels = recipe.Render();
            var peak = 20 * Math.Log10(channels.Max(channel => channel.Peak));
            // A peak of 0.9 is about -0.9 dBFS and fails. Checking before the write leaves an
            // earlier file as it was.
            if (peak > CeilingDecibels)
                throw new FormatException($"It peaks at {peak:F1} dBFS, above the ceiling of {CeilingDecibels} dBFS.");

            var path = Path.Combine(folder, recipe.Name);
            if (recipe.IsMusic)
                OggFile.Write(path + ".ogg", channels);
            else
                File.WriteAllBytes(path + ".wav", WaveFile.Encode(channels));

            Console.WriteLine($"{recipe.Name,-16}{channels[0].Seconds,6:F2} s{peak,7:F1} dBFS");
            return true;
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            // Score and Pitch throw FormatException too, so a mistake in a recipe's notation is
            // reported here under its name.
            Console.Error.WriteLine($"{recipe.Name}: {error.Message}");
            return false;
        }
    }
}
