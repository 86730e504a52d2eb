/*
 * Runs the game against a local server that hands out a content folder, and checks which files an
 * update fetches, what the game then shows and what remains after a bad update. The site folder
 * plays the published content and the data folder the player's storage, so a later start meets
 * what an earlier one left behind. A test that changes the site calls Publish to make the catalog
 * agree with the files, and then may spoil one of them to bring the two into conflict. Start boots
 * the game once and reports the result.
 */
using System.Text.Json.Nodes;

namespace Tests;

public sealed class ContentUpdateTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so both folders start afresh for each
    /// InlineData row.
    /// </summary>
    private readonly TempFolder data = new();
    private readonly TempFolder site = new TempFolder().With("levels/a.json", "a1").With("levels/b.json", "b1");

    public void Dispose()
    {
        data.Dispose();
        site.Dispose();
    }

    [Fact]
    public void An_update_fetches_only_what_is_new_and_outlasts_its_server()
    {
        Publish();
        Assert.Equal(("a1 b1", "levels/a.json levels/b.json", true), Start());
        // Nothing has changed on the site, so this start asks for no file after the catalog and
        // shows no success text.
        Assert.Equal(("a1 b1", "", false), Start());

        site.With("levels/b.json", "b2");
        Publish();
        Assert.Equal(("a1 b2", "levels/b.json", true), Start());

        // Without the catalog the server answers 404, and the game must go on with the files it
        // fetched before.
        File.Delete(site.PathOf(ContentCatalog.FileName));
        Assert.Equal(("a1 b2", "", false), Start());
    }

    [Theory]
    [InlineData("tampered")]
    [InlineData("too long")]
    [InlineData("missing")]
    [InlineData("rubbish catalog")]
    [InlineData("escaping name")]
    public void A_bad_update_leaves_the_old_content_working(string fault)
    {
        // A sound first version has to be installed, or there would be no old content to fall back
        // on.
        Publish();
        Start();
        site.With("levels/a.json", "a2").With("levels/b.json", "b2");
        // The catalog now describes a2 and b2. The fault comes after it, so that file and catalog
        // disagree: b3 is as long as b2 and differs only in its content, while "b2 and more"
        // differs in length too.
        Publish();
        if (fault == "missing")
            File.Delete(site.PathOf("levels/b.json"));
        else if (fault == "rubbish catalog")
            site.With(ContentCatalog.FileName, """{"files":[{"name":null}]}""");
        else if (fault == "escaping name")
            site.With(ContentCatalog.FileName, File.ReadAllText(site.PathOf(ContentCatalog.FileName))
                .Replace("levels/b", "../../levels/b"));
        else
            site.With("levels/b.json", fault == "tampered" ? "b3" : "b2 and more");

        (string shown, _, bool finished) = Start();
        Assert.Equal(("a1 b1", false), (shown, finished));
        // The two level files are those of the first version: a2, which is sound by itself, may
        // not stay behind as a third.
        Assert.Equal(2, Directory.GetFiles(data.Path, "*.json", SearchOption.AllDirectories)
            .Count(path => path.Contains("levels")));
    }

    [Theory]
    [InlineData("tables/Level.json")]
    [InlineData("GameSetting.json")]
    public void An_update_whose_numbers_are_out_of_range_is_set_aside_and_the_shipped_content_used(string file)
    {
        string shipped = File.ReadAllText(Path.Combine(GameHost.ShippedContent, file));
        // 1e300 is beyond the range of a float. Replace needs the exact text of the shipped file;
        // without a match the file would stay valid and the expected warning would not come.
        site.With(file, file == "GameSetting.json"
            ? shipped.Replace("\"ServerTimeout\": 10", "\"ServerTimeout\": 1e300")
            : shipped.Replace("\"enterCost\": 20,", "\"enterCost\": -100000,"));
        Publish();

        (string Fetched, int Warnings)[] starts = [.. Enumerable.Range(0, 2).Select(_ => Isolated.Run(() =>
        {
            using var server = new FakeServer(path => (200, File.ReadAllText(site.PathOf(path))));
            using TestGame game = Play.Game(
                3, data, content => content.Settings(new { CatalogUrl = server.Url + ContentCatalog.FileName }));
            // Both starts must run on the shipped numbers, the cost of 20 and the timeout of 10,
            // and not on those of the update.
            Assert.Equal(
                (20, 10f), (DataManager.Instance.GetContainer<LevelContainer>().GetDataBean(3)!.enterCost,
                    DataManager.Setting.ServerTimeout));
            return (
                string.Join(' ', server.Requests.Skip(1).Select(request => request.Path)),
                Logged.Lines.Count(line => line.Contains("set aside") && line.Contains(file)));
        }))];

        // Files are fetched in ordinal order of their names, where capitals come before small
        // letters: GameSetting.json goes before levels/a.json, and tables/Level.json after
        // levels/b.json.
        string update = string.Join(' ', new[] { file, "levels/a.json", "levels/b.json" }.Order(StringComparer.Ordinal));
        // The first start fetches the update and warns once; the second neither fetches it again
        // nor repeats the warning.
        Assert.Equal([(update, 1), ("", 0)], starts);
    }

    [Theory]
    [InlineData("another key, of thirty-two bytes")]
    [InlineData(null)]
    public void An_update_cannot_change_the_key_of_the_record(string? key)
    {
        JsonObject settings = JsonNode.Parse(
            File.ReadAllText(Path.Combine(GameHost.ShippedContent, "GameSetting.json")))!.AsObject();
        if (key is null)
            settings.Remove("SaveKey");
        else
            settings["SaveKey"] = key;
        site.With("GameSetting.json", settings.ToJsonString());
        Publish();

        // The record is written at level 12 before the update is offered. The next game names no
        // level, so its 12 has to come from that record.
        Isolated.Run(() => Play.Game(12, data).Dispose());
        int level = Isolated.Run(() =>
        {
            using var server = new FakeServer(path => (200, File.ReadAllText(site.PathOf(path))));
            using TestGame game = Play.Game(
                data: data, content: content => content.Settings(new { CatalogUrl = server.Url + ContentCatalog.FileName }));
            return (int)game.Users.GetUser().Level;
        });

        Assert.Equal(12, level);
        Assert.Empty(Directory.GetFiles(data.Path, "*.unreadable-*", SearchOption.AllDirectories));
        Assert.Empty(Directory.GetDirectories(data.Path, "*.unusable", SearchOption.AllDirectories));
    }

    /// <summary>
    /// The names cover a rooted path, a climb from inside a folder, a backslash, a drive letter and
    /// a double slash. JsonValue escapes each name, so the backslashes reach Parse as part of a
    /// valid string.
    /// </summary>
    [Theory]
    [InlineData("/etc/x")]
    [InlineData("levels/../../x")]
    [InlineData("..\\x")]
    [InlineData("C:x")]
    [InlineData("//elsewhere/x")]
    public void A_catalog_cannot_name_a_file_outside_its_folder(string name) => Assert.Throws<InvalidDataException>(
        () => ContentCatalog.Parse($$"""{"files":[{"name":{{JsonValue.Create(name).ToJsonString()}},"size":1,"sha256":""}]}"""));

    /// <summary>
    /// Computes the catalog from the files as they are now and writes it into the same folder, over
    /// any earlier one.
    /// </summary>
    private void Publish() => site.With(ContentCatalog.FileName, ContentCatalog.Of(site.Path).ToJson());

    private (string Shown, string Fetched, bool Finished) Start() => Isolated.Run(() =>
    {
        using var server = new FakeServer(
            path => File.Exists(site.PathOf(path)) ? (200, File.ReadAllText(site.PathOf(path))) : (404, ""));
        using TestGame game = Play.Boot(
            1, data, content => content.Settings(new { CatalogUrl = server.Url + ContentCatalog.FileName }));
        // A start without an update never shows this text, so the wait has to end in false instead
        // of failing the test.
        bool finished = game.TryWaitUntil(() => game.State.Texts.Contains("update success!"), 1);
        game.ReachMap();
        Assert.False(Panels.IsShown<ResUpdatePanel>());
        // The first request is the one for the catalog, so it is left out of the fetched paths.
        return (
            $"{Catalog.Get<TextAsset>("a")?.Text} {Catalog.Get<TextAsset>("b")?.Text}",
            string.Join(' ', server.Requests.Skip(1).Select(request => request.Path)),
            finished);
    });
}
