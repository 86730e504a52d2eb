/*
 * Tests the game server through real HTTP requests and its store through direct calls. Each test
 * works in a temporary folder of its own, so no saved record or report carries over to another.
 */
using System.Net;

namespace Tests;

public class GameServerTests
{
    [Theory]
    [InlineData("game/getsavedata", """{"uid":"1"}""", HttpStatusCode.OK)]
    [InlineData("/game/getsavedata", """{"uid":"1"}""", HttpStatusCode.NotFound)]
    [InlineData("report/api/s02/other", "{}", HttpStatusCode.NotFound)]
    [InlineData("game/savedata", """{"uid":null,"user":"x"}""", HttpStatusCode.BadRequest)]
    [InlineData("game/savedata", "rubbish", HttpStatusCode.BadRequest)]
    public async Task Only_sound_requests_under_the_secret_path_are_served(string path, string body, HttpStatusCode status)
    {
        using var folder = new TempFolder();
        using var server = new GameServer(folder.PathOf("server.db"));
        // A relative path is resolved against the server's address and keeps the folder part of
        // it. A leading slash replaces that part, which is why the same request then gets
        // NotFound.
        var address = new Uri(await server.Address, path);
        using HttpResponseMessage answer = await HttpPost.ClientFor(address).PostAsync(address, new StringContent(body));
        Assert.Equal((true, status), (address.IsLoopback, answer.StatusCode));
    }

    [Fact]
    public void A_damaged_database_is_kept_aside_and_a_new_one_begun() => Isolated.Run(() =>
    {
        using TempFolder folder = new TempFolder().With("Services/server.db", "no database");
        using ServerStore database = folder.Database();

        // The file held plain text when the store was opened, so this write succeeds only in a new
        // database.
        database.PutSave("uid", "record");

        Assert.Equal("record", database.GetSave("uid"));
        string aside = Assert.Single(Directory.GetFiles(folder.PathOf("Services"), "*.damaged-*"));
        Assert.Equal("no database", File.ReadAllText(aside));
    });

    [Fact]
    public void Only_the_newest_reports_of_each_name_are_kept()
    {
        using var folder = new TempFolder();
        using ServerStore database = folder.Database();
        database.AddReport("roles", "first");
        // Adds the numbers from 0 to KeptOfEachReport + 2, three more than are kept, so 0, 1 and 2
        // must go and the rest stay in order. The "roles" report stays because the limit counts
        // each name separately.
        for (int number = 0; number < ServerStore.KeptOfEachReport + 3; number++)
            database.AddReport("behavior", $"{number}");

        Assert.Equal(["first"], database.Reports("roles"));
        Assert.Equal(Enumerable.Range(3, ServerStore.KeptOfEachReport), database.Reports("behavior").Select(int.Parse));
    }
}
