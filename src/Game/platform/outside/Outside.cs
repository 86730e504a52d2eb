namespace Platform;

/// <summary>What lies outside the game, as the host has plugged it in. The game runs on without any of it.</summary>
public static class Outside
{
    /// <summary>The publisher's plug-in.</summary>
    public static IHostActivity? Activity { get; set; }

    public static IAttributionSdk? Attribution { get; set; }

    /// <summary>Where the server that runs beside the game listens, once it does. The address ends with a slash.</summary>
    public static Task<Uri>? BuiltInServer { get; set; }

    public static IContentStore? Content { get; set; }

    public static IPatchInterpreter? PatchInterpreter { get; set; }

    public static ITimePlugin? TimePlugin { get; set; }

    public static IVibrator? Vibrator { get; set; }
}
