namespace Launcher;

/// <summary>For work that goes on after an effect.</summary>
internal static class EffectRequests
{
    /// <summary>Calls back when the effect has played or cannot be shown, unless the level has been left by then.</summary>
    public static EffectManager.EffectEntry OnOver(this EffectManager.EffectEntry request, Action next)
    {
        Action withinLevel = LevelScope.Guard(next);
        return request.OnPlayComplete(withinLevel).OnLoadFailed(withinLevel);
    }
}
