namespace Tests;

/// <summary>Whatever the player has been shown as theirs is already in the file, so that a crash takes none of it away.</summary>
public sealed class KeptTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_settled_level_is_on_disk_before_its_panel_opens_and_its_coins_are_paid_once(bool won) => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(2, edits => edits.Row("Level", 2, new { starScores = (int[])[1, 2, 99999] }));
        game.Enter(2);
        int coins = game.Coins();
        int owed = won ? 50 : 7;
        if (won)
        {
            game.Shoot(column: 6, row: 0);
        }
        else
        {
            game.Miss();
            game.ClickWhenReachable("GiveUpBtn");
        }

        game.WaitUntil(() => Panels.IsShown<SuccessPanel>() || Panels.IsShown<FailPanel>(), "the result panel");
        User kept = Saved.OnDisk();
        Assert.Equal((won ? 3 : 2, won ? 2 : 0, coins + owed), ((int)kept.Level, kept.GetLevelData(2)!.Stars, Saved.CoinsOnDisk()));

        game.Wait(6);
        Assert.Equal((coins + owed, coins + owed), (game.Coins(), Saved.CoinsOnDisk()));
    });
}
