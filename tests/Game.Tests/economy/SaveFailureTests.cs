/*
 * Blocks the save path on a real disk folder, or spoils the record in it, and follows what the
 * player is told. Notice waits for the alert and returns its text, so a test that expects silence
 * must look for the panel itself. The folder is made outside the isolated run, so it can be
 * prepared before the game starts. Errors that the game is meant to log are claimed through
 * Logged.
 */
namespace Tests;

/// <summary>A record that cannot be written: the player hears of it, nothing is written over, and saving picks up again.</summary>
public sealed class SaveFailureTests
{
    /// <param name="blocker">A folder where the record goes, or a file where its folder goes.</param>
    [Theory]
    [InlineData("GameData/data.typ", "GameData/data.typ/notes")]
    [InlineData("GameData", "GameData")]
    public void A_failing_save_is_told_once_and_again_when_saving_works(string blocker, string inTheWay)
    {
        using var data = new TempFolder();
        // In the first case this makes data.typ a folder with a file in it; in the second,
        // GameData itself becomes a file.
        data.With(inTheWay, "not the game's");
        Isolated.Run(() =>
        {
            using TestGame game = Play.Game(player: 3, data: data);

            // A record that could not be read is known to be out of reach before any save.
            Assert.Equal(blocker != inTheWay, UIManager.IsOpen<AlertSurePanel>());
            game.Users.Save();
            game.Wait(1);
            Assert.True(game.Users.IsSaveFailing);
            Assert.Equal(
                $"Your progress cannot be saved in\n{data.PathOf("GameData")}\n" +
                "You can play on, and each save tries again, but what you do may be lost when the game closes.",
                Notice(game));
            game.ClickWhenReachable("SureBtn");
            game.Wait(1);

            game.Users.Save();
            game.Wait(1);
            // The second save fails as well, but the player has already been told and must not be
            // stopped again.
            Assert.Null(Scene.Find<AlertSurePanel>());
            // What stood in the way was not overwritten by the failed saves.
            Assert.Equal("not the game's", File.ReadAllText(data.PathOf(inTheWay)));

            Delete(data.PathOf(blocker));
            // Changes the wallet, so the file can only match it below if this save really wrote.
            game.Give(CurrencyType.Money, 1);
            game.Users.Save();
            game.Wait(1);
            Assert.False(game.Users.IsSaveFailing);
            Assert.Equal($"Your progress is saved again in\n{data.PathOf("GameData")}", Notice(game));
            Assert.Equal(game.Coins(), Saved.CoinsOnDisk());

            int failed = Logged.Lines.Count(line => line.Contains("Cannot save"));
            // The two explicit saves each log a failure, and the game may add up to two of its
            // own.
            Assert.InRange(failed, 2, 4);
            Logged.ShouldHaveError("Cannot save", failed);
            // Logged once in the case where a folder stands in the record's place, and not at all
            // where GameData is a file.
            Logged.ShouldHaveError("nor move it aside", blocker == inTheWay ? 0 : 1);
        });
    }

    [Fact]
    public void A_record_that_cannot_be_read_is_told_and_kept()
    {
        using var data = new TempFolder();
        data.With("GameData/data.typ", "not Base64!");
        Isolated.Run(() =>
        {
            using TestGame game = Play.Game(data: data);

            string kept = data.PathOf("GameData/data.typ.unreadable-1");
            Assert.Equal($"Your saved game could not be read. It is kept as\n{kept}", Notice(game));
            // The unreadable text is kept unchanged under the new name.
            Assert.Equal("not Base64!", File.ReadAllText(kept));
            game.ClickWhenReachable("SureBtn");
            game.WaitUntil(() => !UIManager.IsOpen<AlertSurePanel>(), "the notice to close");
            // A bad record is no failing save: the way is free once it has been moved aside.
            Assert.False(game.Users.IsSaveFailing);
        });
    }

    [Fact]
    public void A_result_shown_while_saving_fails_comes_with_the_notice() => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(2);
        game.Enter(2);
        // Without the slash at the end, the path can name a file that takes the folder's place.
        string folder = ResManager.LocalDataPath.TrimEnd('/');
        // Done only after the level has begun, so the first save to fail is one made during play.
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "");

        game.Shoot(column: 6, row: 0);
        game.WaitForPanel<SuccessPanel>();

        Assert.StartsWith("Your progress cannot be saved", Notice(game));
        game.ClickWhenReachable("SureBtn");
        game.WaitUntil(() => Scene.Find<AlertSurePanel>() is null, "the notice to close");
        // Closing the notice must leave the result beneath it open.
        Assert.True(UIManager.IsOpen<SuccessPanel>());
        Logged.ShouldHaveError("Cannot save");
        // Comes before the game is disposed at the end of the scope, so the path is free again by
        // then.
        File.Delete(folder);
    });

    private static string Notice(TestGame game)
    {
        game.WaitUntil(() => UIManager.IsOpen<AlertSurePanel>(), "the notice");
        return UIManager.GetPanel<AlertSurePanel>()!.contentText.Text;
    }

    private static void Delete(string path)
    {
        // The two cases block with different things, and File.Delete cannot remove a folder.
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }
}
