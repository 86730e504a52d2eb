namespace Engine;

/// <summary>
/// The picture that the game fills. Screen points are design pixels from its top left, whatever the window's size.
/// </summary>
public static class Screen
{
    /// <summary>Design pixels of art to one world unit.</summary>
    public const float PixelsPerUnit = 133.4f;

    public static Vector2 Size { get; } = new(750, 1334);

    /// <summary>Real pixels to one design pixel.</summary>
    public static float Density { get; set; } = 1;

    /// <summary>Whether frames are being shown, which makes it worth preparing pictures before they are drawn.</summary>
    public static bool IsWatched { get; set; }
}
