namespace Playtest;

/// <summary>The game's panels as a player sees them.</summary>
public static class Panels
{
    /// <summary>From the bottom to the top. A panel that is closing still counts while it can be seen.</summary>
    public static List<BasePanel> Shown => Scene.FindAll<BasePanel>();

    public static IEnumerable<string> OpenNames => Shown.Select(panel => panel.GetPanelType());

    /// <summary>Those that lie over the map or the level and wait for an answer.</summary>
    public static IEnumerable<BasePanel> PopUps =>
        Shown.Where(panel => panel is not (MainPanel or LevelPanel or LoadingPanel or GMPanel or PromptPanel));

    public static bool IsOnPopUp(SceneObject widget) => PopUps.Any(panel => widget.IsWithin(panel.Object));

    public static bool IsShown<T>() where T : BasePanel => Scene.Find<T>() is not null;
}
