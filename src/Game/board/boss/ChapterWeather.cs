namespace Board;

/// <summary>
/// Dresses one of Old Grumble's storm figures in the weather of the chapter being played, each time it is shown: the
/// meadow's thunderhead (the drawing itself), the marsh's dusk and the peak's frost. Chapters past the drawn ones keep the
/// last one's weather.
/// </summary>
public sealed class ChapterWeather : Component
{
    private static readonly string?[] Weathers = [null, "marsh", "frost"];

    public required Skeleton figure;

    public static string? Of(int chapter) => Weathers[Math.Clamp(chapter, 1, Weathers.Length) - 1];

    protected override void OnEnabled() => figure.Variant = Of(Context.CurLevelBean?.chapterId ?? 1);
}
