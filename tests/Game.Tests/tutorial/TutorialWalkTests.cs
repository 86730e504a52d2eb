/*
 * Plays the whole tutorial with a Traveller, once straight through and once with the game closed
 * at every new guide. Guides are told apart by their text, which GuideTexts reads from the three
 * kinds of guide panel. For the interrupted walk, Deserter throws as soon as an unknown text
 * shows, and PlayToNewGuide hands that text back as the place to resume from.
 */
namespace Tests;

public sealed class TutorialWalkTests
{
    private const int LastTaughtLevel = 10;

    [Fact]
    public void ANewPlayerSeesEveryGuideOnTheWayToLevelEleven() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game();
        HashSet<string> read = [];
        Events.AddListener(EventType.OpenPanel, panel => read.UnionWith(GuideTexts(panel)));

        new Traveller(game, seed: 1).PlayUntilWon(LastTaughtLevel);

        // Both ends of the range count, hence the + 1.
        int[] guides = [.. Enumerable.Range(GuideText.Aim, GuideText.Drop - GuideText.Aim + 1), GuideText.Bee, GuideText.Boss];

        // The undo hint waits for a miss, which the bot may not make.
        Assert.All(guides.Except([GuideText.Undo]), id => Assert.Contains(LanUtil.GetLanStr(id), read));
        Assert.Equal(LastTaughtLevel + 1, game.Users.GetUser().GuideData.CurTask?.GetLevel());
    });

    [Fact]
    public void ClosingTheGameAtEveryGuideNeverLeavesThePlayerStuck()
    {
        using var data = new TempFolder();
        string folder = data.Path;
        List<string> interrupted = [];
        // Each round restarts on the same folder and adds one guide to the known ones. The loop
        // ends when a run wins the last taught level without meeting a new text.
        while (Isolated.Run(() => PlayToNewGuide(folder, interrupted)) is { } guide)
            interrupted.Add(guide);

        Assert.True(interrupted.Count > LastTaughtLevel, $"only {interrupted.Count} guides came");
    }

    private static IEnumerable<string> GuideTexts(object? panel) => panel switch
    {
        ForceGuidePanel forced => [forced.text.Text],
        ImageGuidePanel picture => [picture.content.Text],
        VideoGuidePanel video => [video.content.Text],
        _ => [],
    };

    /// <returns>The guide at which the game was closed; none when the tutorial is over.</returns>
    private static string? PlayToNewGuide(string folder, List<string> known)
    {
        using var game = new Deserter(new(folder) { Seed = 1, Language = LanguageType.EN, RunType = RunType.Release }, known);
        try
        {
            new Traveller(game, seed: 1).PlayUntilWon(LastTaughtLevel);
            return null;
        }
        catch (OperationCanceledException stop)
        {
            return stop.Message;
        }
    }

    private sealed class Deserter(HostOptions options, List<string> known) : Driver(options)
    {
        public override void Step()
        {
            base.Step();
            // Looked at after the step is complete, so the game stops with the guide on screen.
            // The exception's message carries the text out.
            if (Panels.Shown.SelectMany(GuideTexts).Except(known).FirstOrDefault() is { } guide)
                throw new OperationCanceledException(guide);
        }
    }
}
