namespace Playtest;

/// <summary>The worst frame that each panel and effect brings with its first showing.</summary>
internal sealed class Debuts
{
    /// <summary>What is shown for the first time can cost a frame or two later on, when its pictures reach the screen.</summary>
    private const int FramesEach = 10;

    private readonly HashSet<string> seen = [];
    private readonly Dictionary<string, int> framesLeft = [];
    private readonly Dictionary<string, double> worst = [];

    /// <summary>From the worst frame down.</summary>
    public IEnumerable<KeyValuePair<string, double>> Worst => worst.OrderByDescending(debut => debut.Value);

    /// <summary>Counts a frame that has just been drawn towards whatever it, or one of the frames before it, showed first.</summary>
    public void Add(double milliseconds)
    {
        foreach (string name in Showing().Where(seen.Add))
            framesLeft[name] = FramesEach;
        foreach (string name in framesLeft.Keys.ToArray())
        {
            worst[name] = Math.Max(worst.GetValueOrDefault(name), milliseconds);
            if (--framesLeft[name] == 0)
                framesLeft.Remove(name);
        }
    }

    private static IEnumerable<string> Showing() =>
        Panels.Shown.Select(panel => panel.GetPanelType()).Concat(
            from effect in Scene.FindAll<Effect>()
            select effect.Object.Name.Replace(Scene.CopySuffix, "", StringComparison.Ordinal));
}
