using System.Text.Json.Nodes;

namespace Tests;

public sealed class ContentUpdateTests : IDisposable
{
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
        Assert.Equal(("a1 b1", "", false), Start());

        site.With("levels/b.json", "b2");
        Publish();
        Assert.Equal(("a1 b2", "levels/b.json", true), Start());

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
        Publish();
        Start();
        site.With("levels/a.json", "a2").With("levels/b.json", "b2");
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
        Assert.Equal(2, Directory.GetFiles(data.Path, "*.json", SearchOption.AllDirectories)
            .Count(path => path.Contains("levels")));
    }

    [Fact]
    public void An_update_cannot_change_the_key_of_the_record()
    {
        string shipped = File.ReadAllText(Path.Combine(GameHost.ShippedContent, "GameSetting.json"));
        site.With("GameSetting.json", shipped.Replace(
            (string)JsonNode.Parse(shipped)!["SaveKey"]!, "another key, of thirty-two bytes"));
        Publish();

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
    }

    [Theory]
    [InlineData("/etc/x")]
    [InlineData("levels/../../x")]
    [InlineData("..\\x")]
    [InlineData("C:x")]
    [InlineData("//elsewhere/x")]
    public void A_catalog_cannot_name_a_file_outside_its_folder(string name) => Assert.Throws<InvalidDataException>(
        () => ContentCatalog.Parse($$"""{"files":[{"name":{{JsonValue.Create(name).ToJsonString()}},"size":1,"sha256":""}]}"""));

    private void Publish() => site.With(ContentCatalog.FileName, ContentCatalog.Of(site.Path).ToJson());

    private (string Shown, string Fetched, bool Finished) Start() => Isolated.Run(() =>
    {
        using var server = new FakeServer(
            path => File.Exists(site.PathOf(path)) ? (200, File.ReadAllText(site.PathOf(path))) : (404, ""));
        using TestGame game = Play.Boot(
            1, data, content => content.Settings(new { CatalogUrl = server.Url + ContentCatalog.FileName }));
        bool finished = game.TryWaitUntil(() => game.State.Texts.Contains("update success!"), 1);
        game.ReachMap();
        Assert.False(Panels.IsShown<ResUpdatePanel>());
        return (
            $"{Catalog.Get<TextAsset>("a")?.Text} {Catalog.Get<TextAsset>("b")?.Text}",
            string.Join(' ', server.Requests.Skip(1).Select(request => request.Path)),
            finished);
    });
}
