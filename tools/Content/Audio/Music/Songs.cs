namespace Content.Audio;

/// <summary>The game's music. Like the effects it is all in C major, so that any effect fits over any bar.</summary>
internal static class Songs
{
    public static Recipe[] All =>
    [
        Recipe.Music("music_map", MapTheme.Compose),
        Recipe.Music("music_level", LevelTheme.Compose),
        Recipe.Music("manhua", ComicTheme.Compose),
        Recipe.Music("Box_Bgm", StarBoxTheme.Compose),
    ];
}
