/*
 * Steps that several tests share, written as extensions of the game or its data folder. The ones
 * that work a dialog pause at the end, so the next step does not meet a screen still in motion.
 */
namespace Tests;

internal static class PlatformSteps
{
    public static int Coins(this TestGame game) => game.Users.GetCurrency(CurrencyType.Money);

    /// <summary>Binds the demo account through the plug-in's sheet.</summary>
    public static void Bind(this TestGame game, string name = "Robin")
    {
        LoginPaySDKManager.Instance.Bind(PelliwinSDK.GOOGLE, null);
        game.Wait(0.5f);
        game.Click("NameInput");
        Keyboard.ReportText(name);
        game.Click("BindBtn");
        // The name changes only once the binding has gone through, so this waits for the result
        // and not just for the click.
        game.WaitUntil(() => game.Users.GetUser().UserName == name, "the binding");
        game.Wait(0.5f);
    }

    /// <summary>Answers the which-copy dialog.</summary>
    public static void Choose(this TestGame game, bool cloudCopy)
    {
        game.WaitForPanel<AlertPanel>();
        game.ClickWhenReachable(cloudCopy ? "SureBtn" : "CancelBtn");
        game.Wait(0.5f);
    }

    public static ServerStore Database(this TempFolder data) => new(data.PathOf("Services/server.db"));

    public static void DeleteRecord(this TempFolder data) => File.Delete(data.PathOf("GameData/data.typ"));

    /// <summary>
    /// Passes on the number of log lines that hold the text, but at least 1, so that an error which
    /// never came is still asked for.
    /// </summary>
    public static void ClaimErrors(string text) =>
        Logged.ShouldHaveError(text, Math.Max(1, Logged.Lines.Count(line => line.Contains(text))));
}
