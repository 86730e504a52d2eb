/*
 * Starts the game with script patches and checks what a patch can supply and what is left of one
 * that fails. Start signs the script, adds it to the content and gives the game the public key;
 * its fault argument spoils one step of that chain. GiftPanel is a script that works: one test
 * uses it as it is, another appends endings that break it.
 */
using System.Security.Cryptography;

namespace Tests;

public class PatchTests
{
    /// <summary>
    /// Registers a panel, a component and a module through three hooks. The module opens the panel
    /// with 250 when LoadingToMain is raised; OnOpen keeps that number in this.coins, and the
    /// button pays it out and stores "taken", which the module's Save reads back into the log.
    /// </summary>
    private const string GiftPanel = """
        patch.replace("HotFixObjPool.RegisterPanel", pool => pool.AddPanel({
          GetKey: () => "GiftPanel",
          Init(panel) {
            panel.setTitle("A gift");
            panel.addImage("Gift", "MainAtlas/gift", 160).addComp("Grow");
            panel.addText("Line", "", 0);
            panel.addButton("TakeBtn", "Take", -240, () => {
              game.addCurrency(1, this.coins);
              game.store(0, "taken");
              panel.close();
            });
          },
          OnOpen(panel, coins) { this.coins = coins; panel.setText("Line", `${coins} coins`); },
        }));
        patch.replace("HotFixObjPool.RegisterComp", pool =>
            pool.AddComp({ GetKey: () => "Grow", OnCreated: obj => obj.setScale(2) }));
        patch.replace("Modules.InitHotFix", () => game.addModule({
          AfterInit: () => game.on("LoadingToMain", () => game.openPanel("GiftPanel", 250)),
          Save: () => game.log(`saved with the gift ${game.load(0)}`),
        }));
        """;

    [Fact]
    public void A_signed_patch_supplies_a_working_panel_component_and_module() => Isolated.Run(() =>
    {
        using TestGame game = Start(GiftPanel);
        int coins = game.Coins();
        game.WaitForPanel<CommonPanel>();
        Assert.Contains("250 coins", game.State.Texts);
        // The scale of 2 is set by Grow, so it shows that the scripted component was created on
        // the image.
        Assert.Equal(new(2), Scene.Find("Gift")?.LocalScale);

        game.ClickWhenReachable("TakeBtn");
        game.Wait(1);
        App.Pause();
        Assert.Equal((coins + 250, false), (game.Coins(), Panels.IsShown<CommonPanel>()));
        // The line ends in "taken" only if Save ran after the button had stored its value.
        Assert.Contains(Logged.Lines, line => line.Contains("saved with the gift taken"));
    });

    /// <summary>
    /// The working script comes first in each case, so a fault further on must also undo the hooks
    /// already replaced. The loop catches its own errors, so an exception that the script can catch
    /// would not end it. The last case has its fault inside a callback, the others in the signing
    /// or in the body of the script.
    /// </summary>
    [Theory]
    [InlineData("tampered", "")]
    [InlineData("other key", "")]
    [InlineData("no key", "")]
    [InlineData("", "throw new Error('broken');")]
    [InlineData("", "this is not a script")]
    [InlineData("", "while (true) { try { for (;;); } catch {} }")]
    [InlineData("", "(function deeper() { deeper(); })();")]
    [InlineData("", "System.IO.File.ReadAllText('x');")]
    [InlineData("", "patch.replace('Modules.Unknown', () => {});")]
    [InlineData("", "patch.replace('HotFixObjPool.RegisterComp', pool => pool.GetType().Assembly);")]
    public void A_bad_patch_costs_one_log_line_and_changes_nothing(string fault, string ending) => Isolated.Run(() =>
    {
        using TestGame game = Start(GiftPanel + ending, fault);
        game.Wait(2);
        // With any part of GiftPanel in force, its panel would be open beside MainPanel.
        Assert.Equal(["MainPanel"], game.State.Panels);
        Assert.Single(Logged.Lines, line => line.Contains("The patch "));
        Assert.DoesNotContain(Logged.Lines, line => line.Contains("load patch success"));
    });

    [Fact]
    public void A_hook_can_supply_every_interface_of_the_bridge() => Isolated.Run(() =>
    {
        using TestGame game = Start("""
            patch.replace("ModuleUtil.CallModuleValueEvent", (module, key, event, [seconds]) => ({
              Id: 9, GetCostTime: () => seconds * 2, OnBeforeFall: () => true, GetActionType: () => 1,
            }));
            """);
        // T chooses the interface, and one script object has to serve for each of them.
        static T Supplied<T>() =>
            ModuleUtil.CallModuleValueEvent<T>(Modules.Instance.UserModule, ModuleKey.User, default, [1.5f])!;

        // The script takes 1.5 from the argument array and doubles it.
        Assert.Equal(3, Supplied<IBallBehavior>().GetCostTime());
        Assert.Equal((9, true), (Supplied<IBallAttach>().Id, Supplied<IBallAttach>().OnBeforeFall()));
        Assert.Equal((ActionType)1, Supplied<IAction>().GetActionType());
        // The script object has no Clone, yet the call must still return something.
        Assert.NotNull(Supplied<IBasePanel>().Clone());
    });

    private static TestGame Start(string script, string fault = "")
    {
        using ECDsa key = ECDsa.Create(ECCurve.NamedCurves.nistP256), otherKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // With "other key" the signature is valid in itself but does not belong to the public key
        // in the settings.
        string patch = SignedPatch.Write(script, fault == "other key" ? otherKey : key);
        // The tampered patch is changed after signing, 250 coins into 999, so the signature no
        // longer fits the text.
        return Play.Game(1, content: content => content
            .File("patches/Corvel.json", fault == "tampered" ? patch.Replace(", 250)", ", 999)") : patch)
            .Settings(new { HotFix = true, PatchPublicKey = fault == "no key" ? "" : SignedPatch.PublicKeyOf(key) }));
    }
}
