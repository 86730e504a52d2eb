namespace Core;

/// <summary>Where a host starts the game.</summary>
public static class Boot
{
    /// <summary>Overrules the settings.</summary>
    public static RunType? RunType { get; set; }

    /// <summary>Overrules the settings.</summary>
    public static LanguageType? Language { get; set; }

    /// <summary>Opens the first scene, once the content is mounted. The rest happens as the host steps the stage.</summary>
    public static void Start()
    {
        Catalog.RegisterTemplates(typeof(Boot).Assembly);
        Chapters.LoadArtOnDemand();
        OpenCartoonPanel.LoadArtOnDemand();
        Catalog.Get<Template>(GameSceneManager.LoginScene)?.OpenAsScene();
    }

    /// <summary>Gives up on a file that the game cannot do without. The host shows the message and exits.</summary>
    internal static void Fail(string file, string reason) => App.Fail($"The game cannot start.\n\n{file}: {reason}");
}
