namespace Economy;

/// <summary>The best result of one level.</summary>
public sealed class LevelData
{
    public int Stars { get; set; }

    public int HighScore { get; set; }
}
