/*
 * Creates each registered template in a running game, apart from the login and game scenes and
 * whatever runs already, and destroys it again, expecting no logged error.
 */
namespace Tests;

public class TemplateTests
{
    [Fact]
    public void Every_template_can_be_created_stepped_and_destroyed() => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(1);

        // What is already running registers names of which there may be only one.
        string[] running = [.. Scene.Roots.SelectMany(root => root.Tree()).Select(obj => obj.Name.Replace(Scene.CopySuffix, ""))];
        string[] addresses =
            [.. Catalog.TemplateAddresses.Except([.. running, GameSceneManager.LoginScene, GameSceneManager.GameScene])];
        // Guards against an empty list, with which the loop would pass without testing anything.
        Assert.Contains(nameof(ReadyPanel), addresses);

        foreach (string address in addresses)
        {
            SceneObject instance = Catalog.Get<Template>(address)!.Instantiate();
            game.Wait(0.2f);
            instance.Destroy();
            game.Wait(0.1f);
            // Checked after each template, so the message names the first culprit.
            Assert.True(Log.ErrorCount == 0, $"Template \"{address}\" logged an error.");
        }
    });
}
