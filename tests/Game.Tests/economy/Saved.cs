namespace Tests;

/// <summary>What a restart finds.</summary>
internal static class Saved
{
    public static int Coins(TempFolder data) => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(data: data);
        return game.Coins();
    });

    /// <summary>The record in the file right now, which is all that a crash would leave.</summary>
    public static User OnDisk() => ResManager.LoadLocalFile<User>(Global.USER_SAVE_PATH, true)
        ?? throw new Xunit.Sdk.XunitException("No record has been saved.");

    public static int CoinsOnDisk() => OnDisk().Currency.Get(CurrencyType.Money);
}
