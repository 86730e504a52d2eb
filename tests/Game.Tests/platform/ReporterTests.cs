/*
 * Checks how reports are queued, sent, kept on disk and taken up again. The tests look either at
 * the saved queue in GameData/fail.typ, at the requests a fake server received, or at the reports
 * stored by the built-in server. Each game runs inside Isolated.Run, and a restart is a second
 * Isolated.Run over the same data folder, which lives as long as the test instance.
 */
using System.Text.Json.Nodes;

namespace Tests;

public sealed class ReporterTests : IDisposable
{
    private readonly TempFolder data = new();

    /// <summary>
    /// Read from disk at each access, so it shows the last save and not the queue in memory; it
    /// throws while there is no file.
    /// </summary>
    private JsonArray Saved => JsonNode.Parse(File.ReadAllText(data.PathOf("GameData/fail.typ")))!.AsArray();

    public void Dispose() => data.Dispose();

    [Fact]
    public void Reports_in_flight_at_a_pause_are_saved_and_forgotten_once_they_arrive() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(1, data);
        Reporter.SendFunnelLog(7);
        App.Pause();
        Assert.Equal(["api/s02/funnellogs", "api/s02/log_session"], Saved.Select(report => report.TextAt("extendUrl")));
        Assert.Equal("7", Saved[0].TextAt("jsonObj.game_step_id"));

        App.Resume();
        game.Wait(1);
        // Without this save the file would still hold what the pause wrote.
        Reporter.Save();
        Assert.Empty(Saved);
    });

    [Fact]
    public void The_queue_holds_a_hundred_and_is_sent_five_at_a_time_after_a_restart()
    {
        Isolated.Run(() =>
        {
            using TestGame game = Play.Game(1, data, content => content.Settings(new { ReportUrl = "http://127.0.0.1:1/{0}" }));
            // 120 reports go to an address where nothing is expected to answer, so 20 more than
            // the queue holds must be given up.
            for (int step = 0; step < 120; step++)
                Reporter.SendFunnelLog(step);
            game.Wait(1);
        });
        Assert.Equal(100, Saved.Count);
        Isolated.Run(() =>
        {
            // Taken before the game starts, because the save below overwrites the file.
            string[] queued = [.. Saved.Select(report => report.At("jsonObj")!.ToJsonString())];
            using TestGame game = Play.Game(data: data);
            game.Wait(10);
            Reporter.Save();
            // Three batches of five have left from the front after ten seconds; the other 85 keep
            // their order.
            Assert.Equal(queued.Skip(15), Saved.Select(report => report.At("jsonObj")!.ToJsonString()));
        });
    }

    [Fact]
    public void Reports_beyond_sixteen_in_flight_wait_in_the_queue_and_none_is_lost() => Isolated.Run(() =>
    {
        const int MostInFlight = 16;
        const int Burst = 40;
        static bool IsBurst(string path) => path.EndsWith("funnellogs", StringComparison.Ordinal);
        using var server = new FakeServer(path => IsBurst(path) ? null : FakeServer.Ok());
        using TestGame game =
            Play.Game(1, data, content => content.Settings(new { ReportUrl = server.Url + "{0}", ServerTimeout = 1 }));
        game.Wait(1);
        for (int step = 0; step < Burst; step++)
            Reporter.SendFunnelLog(step);

        // Until the game steps again, no answer comes to free a place.
        int Arrived() => server.Requests.Count(request => IsBurst(request.Path));
        // The game is not stepped here, so both waits run in real time: the first for sixteen
        // arrivals, the second to see that no seventeenth follows.
        Assert.True(SpinWait.SpinUntil(() => Arrived() >= MostInFlight, TimeSpan.FromSeconds(30)));
        Assert.False(SpinWait.SpinUntil(() => Arrived() > MostInFlight, TimeSpan.FromSeconds(1)));

        game.Wait(1);
        App.Pause();
        IEnumerable<JsonNode?> kept = Saved.Where(report => IsBurst(report.TextAt("extendUrl")));
        // Sorted, since only completeness counts: a lost or doubled step would break the run from
        // 0 to 39.
        Assert.Equal(Enumerable.Range(0, Burst), kept.Select(report => (int)report.At("jsonObj.game_step_id")!).Order());
    });

    [Fact]
    public void All_six_reports_reach_the_built_in_server()
    {
        Isolated.Run(() =>
        {
            using TestGame game = Play.Game(1, data);
            game.Enter(1);
            App.Pause();
        });
        using ServerStore database = data.Database();
        Assert.All(
            ["funnellogs", "resource", "behavior", "logins", "log_session", "roles"],
            name => Assert.NotEmpty(database.Reports(name)));
        Assert.Equal("0", JsonNode.Parse(database.Reports("roles")[0]).TextAt("ab_value"));
    }
}
