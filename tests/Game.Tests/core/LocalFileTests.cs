/*
 * Checks how local files are written, enciphered, read back and protected when something goes
 * wrong. Run boots a game first, because the settings and the resource manager must be there
 * before a file can be saved. The tests then damage or block files on disk behind the manager's
 * back and look at what it returns, logs and leaves in the folder.
 */
namespace Tests;

public class LocalFileTests
{
    [Fact]
    public void AnEncipheredFileIsWhatOpenSslWrites() => Run(() =>
    {
        ResManager.SaveLocalFile("note", "Pipwood 泡泡", true);

        // A fixed result, with letters outside ASCII in the text: a change of cipher, key or
        // encoding would fail here, and files already saved could no longer be read.
        Assert.Equal("pilCDNfcyF+CPZx0aCF6TQ==", File.ReadAllText(PathOf("note.typ")));
        Assert.Equal("Pipwood 泡泡", ResManager.LoadLocalFile("note", true));
        // Valid JSON that is no user record gives null instead of an exception.
        Assert.Null(ResManager.DeserilizeDecrypt<User>(ResManager.Encrypt("[1]")));
        Assert.DoesNotContain(Logged.Lines, line => line.Contains(DataManager.Setting.SaveKey));
    });

    [Fact]
    public void ASaveThatFailsOrWasCutOffLeavesTheOldFile() => Run(() =>
    {
        ResManager.SaveLocalFile("note", "old");
        File.WriteAllText(PathOf("note.typ.tmp"), "half of a longer te");
        Assert.Equal("old", ResManager.LoadLocalFile("note"));
        ResManager.SaveLocalFile("note", "new");

        // A directory under the temporary name makes the next write fail. Creating it works only
        // because the save before has left no file of that name.
        Directory.CreateDirectory(PathOf("note.typ.tmp"));
        ResManager.SaveLocalFile("note", "newer");

        Logged.ShouldHaveError("note.typ");
        Assert.Equal("new", ResManager.LoadLocalFile("note"));
    });

    [Fact]
    public void EveryUnreadableFileIsKeptAside() => Run(() =>
    {
        string[] records =
            ["{ cut", """{"Currency":null}""", """{"Quests":{"1":null}}""", """{"LastSignTime":9000000000000000}"""];
        // The first is not Base64, the second is Base64 for just three bytes, and the rest
        // decipher well but hold no usable record.
        string[] damaged = ["not Base64!", "AAAA", .. records.Select(ResManager.Encrypt)];
        foreach (string text in damaged)
        {
            ResManager.SaveLocalFile("note", text);
            Assert.Null(ResManager.LoadLocalFile<User>("note", true));
        }

        // Each bad file got a number of its own, so none replaced another. Sorting by name keeps
        // the order of saving only up to nine files.
        Assert.Equal(damaged, Directory.GetFiles(ResManager.LocalDataPath, "note.*").Order().Select(File.ReadAllText));
    });

    [Fact]
    public void AnUnreadableFileThatCannotBeMovedAsideIsNotSavedOver() => Run(() =>
    {
        // A name so long that the mark of an unreadable file does not fit on it.
        string name = new('n', 240);
        // With ".typ.tmp" the name has 248 characters, but with ".typ.unreadable-1" it has 257,
        // above the usual limit of 255.
        ResManager.SaveLocalFile(name, "damaged");

        Assert.Null(ResManager.LoadLocalFile<User>(name, true));
        Assert.False(ResManager.SaveLocalFile(name, "new"));

        Assert.Equal("damaged", File.ReadAllText(PathOf(name + ".typ")));
        Logged.ShouldHaveError("nor move it aside");
        Logged.ShouldHaveError("Cannot save");
    });

    [Fact]
    public void PatchSlotsAndKindsComeBackAsTheyWereSaved() => Run(() =>
    {
        var slots = new TableObject(3);
        slots.SetValue(0, 7);
        slots.AddListVal(1, CurrencyType.RowTool);
        ResManager.SaveLocalFile("slots", slots);

        TableObject back = ResManager.LoadLocalFile<TableObject>("slots")!;

        Assert.Equal("""{"array":[7,[{"TypeValue":31}],null]}""", ResManager.LoadLocalFile("slots"));
        Assert.Equal(7, back.GetInt(0));
        // The kind comes back as the one shared instance, not as an equal copy.
        Assert.Same(CurrencyType.RowTool, Assert.Single(back.GetValue<List<CurrencyType>>(1)!));
    });

    /// <summary>
    /// Joined without a separator, so LocalDataPath has to end with one.
    /// </summary>
    private static string PathOf(string file) => ResManager.LocalDataPath + file;

    private static void Run(Action body) => Isolated.Run(() =>
    {
        using TestGame game = Play.Boot();
        game.Step();
        body();
    });
}
