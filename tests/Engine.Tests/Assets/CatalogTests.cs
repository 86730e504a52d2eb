/*
 * Checks how the catalog turns an address into an asset from mounted folders. Every test builds a
 * temporary folder, mounts it through ContentFiles and then asks Catalog. Answers given through a
 * callback arrive only once Steps has run, so the tests look both before and after a step.
 */
namespace Tests;

public class CatalogTests
{
    [Fact]
    public void Later_content_replaces_earlier_and_arrives_in_a_later_step() => Isolated.Run(() =>
    {
        using TempFolder shipped = new TempFolder().With("tables/Item.json", "old");
        using TempFolder extra = new TempFolder().With("tables/Item.json", "new");
        ContentFiles.Mount(shipped.Path);
        // The order of the mounts decides the result: both folders hold the same table, and the
        // one mounted last wins.
        ContentFiles.Mount(extra.Path);
        string? text = null;

        Catalog.Load<TextAsset>("Item", asset => text = asset.Text);
        Assert.Null(text);
        Steps.Run();

        Assert.Equal("new", text);
    });

    [Fact]
    public void A_missing_damaged_or_outside_address_logs_one_error_and_delivers_nothing() => Isolated.Run(() =>
    {
        using TempFolder folder = new TempFolder().With("secret.json", "{}");
        foreach (string name in (string[])["audio/torn.wav", "audio/noise.ogg", "clips/smear.webp", "art/blot.svg"])
            folder.With($"content/{name}", "RIFF and then nothing of use");
        // Only the inner folder is mounted, so secret.json exists on the disk but lies outside the
        // content.
        ContentFiles.Mount(folder.PathOf("content"));

        Refused<TextAsset>("absent");
        Refused<TextAsset>("../secret");
        Refused<TextAsset>(folder.PathOf("secret"));
        Refused<AudioClip>("torn");
        Refused<AudioClip>("noise");
        Refused<VideoClip>("smear");
        Refused<Sprite>("blot");

        static void Refused<T>(string address) where T : class
        {
            // A delivery would log an error that no assertion claims, and Isolated.Run fails the
            // test for such an error.
            Catalog.Load<T>(address, _ => Log.Error("delivered"));
            Steps.Run();
            Logged.ShouldHaveError($"\"{address}\"");
        }
    });

    [Fact]
    public void A_folder_on_demand_stays_out_of_the_warm_up_is_prepared_in_a_later_step_and_read_afresh_once_released() =>
        Isolated.Run(() =>
        {
            const string Drawing = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10" data-variants="dark: #fff=#000"/>""";
            using TempFolder folder = new TempFolder().With("art/Big/map.svg", Drawing).With("art/Small/icon.svg", Drawing);
            ContentFiles.Mount(folder.Path);
            Catalog.LoadOnDemand("Big");
            bool isReady = false;

            Catalog.Prepare("Big", () => isReady = true);
            // The part after @ picks the variant declared in data-variants, here the one that
            // turns #fff into #000. Asking for a sprite directly yields it at once, while the
            // callback of Prepare still waits for a step.
            Sprite? map = Catalog.Sprite("Big/map@dark");
            Sprite? icon = Catalog.Sprite("Small/icon");
            Assert.False(isReady);
            Steps.Run();
            Assert.True(isReady);
            Assert.Equal([false, true], [Catalog.IsWorthWarming("Big/map"), Catalog.IsWorthWarming("Small/icon")]);

            Catalog.ReleaseFolder("Big");
            // Releasing drops the cached sprite, so the same address gives a new object; the
            // folder that was not released keeps its instance.
            Assert.NotSame(map, Catalog.Sprite("Big/map@dark"));
            Assert.Same(icon, Catalog.Sprite("Small/icon"));
        });
}
