namespace Desktop;

/// <summary>Where the game's picture lies in a window: as large as fits, centred on whole pixels.</summary>
internal readonly record struct Letterbox(Vector2 Corner, float Scale)
{
    public static Letterbox Within(Vector2 window)
    {
        float scale = MathF.Min(window.X / Screen.Size.X, window.Y / Screen.Size.Y);
        return new(Vector2.Round((window - Screen.Size * scale) / 2), scale);
    }

    public Vector2 ToScreen(Vector2 windowPoint) => (windowPoint - Corner) / Scale;
}
