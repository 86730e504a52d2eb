/*
 * Shows the title art with one button. EnterGame looks at the current scene to choose the
 * direction, changes the scene and closes the panel.
 */
namespace Platform;

/// <summary>A title screen whose one button switches between the two scenes.</summary>
public sealed class LoginPanel : BasePanel
{
    private const int EnterTextId = 310;

    public void EnterGame()
    {
        // From the game scene the button leads back to login; from any other scene it leads to the
        // level.
        if (GameSceneManager.INST.SceneName == GameSceneManager.GameScene)
            GameSceneManager.INST.ChangeToLogin();
        else
            GameSceneManager.INST.ChangeToLevel();
        CloseSelf();
    }

    public override void Init()
    {
    }

    public override void OnOpen(object? arg)
    {
    }

    public override void OnCLose()
    {
    }

    [Template(nameof(LoginPanel))]
    public static void Build(SceneObject root)
    {
        // The panel must be made before the button, which is bound to its EnterGame.
        LoginPanel panel = root.Add(new LoginPanel { existType = SceneType.Login | SceneType.Level });
        root.AddTitleArt();
        root.AddButton("EnterBtn", Tone.Green, 0, -520, 400, panel.EnterGame, 128).Labelled(EnterTextId, "play");
    }
}
