/*
 * Checks what the other game tests lean on: that shots land where they are sent, that runs repeat
 * exactly, and that a data folder is locked while in use and saved on quitting. Games that must
 * not share state run in separate Isolated.Run calls, and only strings, numbers or a folder pass
 * between them.
 */
using System.Text.Json;

namespace Tests;

public class DriverTests
{
    [Fact]
    public void A_shot_lands_where_it_is_sent_and_one_that_cannot_is_refused() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(shots: "RGG", "G . . . R R", " . . . Y");
        // No ball lies beside this cell to stop a shot there.
        Assert.Throws<DriveException>(() => level.Shoot(column: 8, row: 2));

        // Completes three reds. The yellow hung from one of them and falls, and the refused shot
        // has cost nothing, so two of three remain.
        level.Shoot(column: 5, row: 1);

        level.ShouldShow("G");
        Assert.Equal(2, level.Level.Shots);
    });

    [Fact]
    public void The_seed_and_the_input_fix_the_whole_run()
    {
        Assert.Equal(PlayAWhile(), PlayAWhile());

        static string PlayAWhile() => Isolated.Run(() =>
        {
            using TestGame level = Play.Level(shots: "RYBGRYBG", "? ? ? ? ? ? ? ? ? ? ?", " ? ? ? ? ? ? ? ? ? ?");
            for (int shot = 0; shot < 4; shot++)
                level.Shoot(Aim.All()[0]);
            return JsonSerializer.Serialize(level.State);
        });
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time_and_keeps_what_it_saved_on_quitting()
    {
        // Created outside both runs, so it outlives the first game, whose disposal saves into it.
        using var data = new TempFolder();
        int coins = Isolated.Run(() =>
        {
            using TestGame game = Play.Game(player: 7, data);
            Assert.Contains("already running", Assert.Throws<HostException>(() => new GameHost(new(data.Path))).Message);
            game.Give(CurrencyType.Money, 123);
            return game.Users.GetCurrency(CurrencyType.Money);
        });

        Isolated.Run(() =>
        {
            using TestGame game = Play.Game(data: data);
            Assert.Equal((7, coins), (game.State.Player?.Level, game.Users.GetCurrency(CurrencyType.Money)));
        });
    }
}
