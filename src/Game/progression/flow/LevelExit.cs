namespace Progression;

/// <summary>The way back from a level to the map.</summary>
internal static class LevelExit
{
    private const float SecondsToMap = 1;

    /// <param name="nextLevel">The level that the map then offers; 0 for none.</param>
    public static void FromResult(BasePanel result, int nextLevel)
    {
        if (!result.IsOpen())
            return;

        Context.NextSelectLevel = nextLevel;
        result.CloseSelf();
        ToMap();
        Events.Dispatch(EventType.ExitLevel);
    }

    public static void ToMap()
    {
        UIManager.ClosePanel<LevelPanel>();
        Schedules.AddTimer(SecondsToMap, () => UIManager.OpenPanel<MainPanel>(true));
    }
}
