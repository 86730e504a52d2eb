/*
 * Carries a building's state to its animator and sends its income flying to the coin bar. Both
 * collect methods go through Collect, which enters Collecting and four seconds later Collected;
 * they differ in where the flight starts. The landing offset and the quiet time are static, so all
 * plants share them.
 */
namespace Progression;

/// <summary>
/// The numbers travel through the animator and the names become its states, so a new member also
/// needs a look in BuildingTemplate.
/// </summary>
public enum PlantState
{
    Locked,
    Built,
    Ready,
    Collecting,
    Collected,
}

/// <summary>The animated part of a building, from which its income flies to the coin bar.</summary>
public sealed class Plant : Component
{
    public const string StateParameter = "State";
    public const string BuildEffectMoney = "BuildEffectMoney";

    private const string Chime = "common_switch";
    private const float QuietAtFirst = 5;
    private const float QuietBetweenSounds = 2;
    private const float TakeOffDelay = 0.3f;
    private const float CollectSeconds = 4;
    private const float Scatter = 2;
    private const float LandingStride = 0.1f;
    private const float LandingReach = 0.5f;
    private const float BelowBar = -0.2f;

    /// <summary>
    /// Holds the time until which plants stay silent, not the time of the last sound. A sound at 10
    /// blocks others until 12, and those are dropped, not queued.
    /// </summary>
    private static double lastPlayTime;
    /// <summary>
    /// Advanced before use: the first flight lands at -0.4, later ones 0.1 further each, and past
    /// the reach it starts again at -0.5.
    /// </summary>
    private static float offsetX = -LandingReach;

    public required SceneObject effPos;

    /// <summary>Steps along the coin bar, so that flights land side by side.</summary>
    public static float GetOffsetX() =>
        offsetX = offsetX + LandingStride > LandingReach ? -LandingReach : offsetX + LandingStride;

    /// <summary>All plants together sound only now and then.</summary>
    public static void PlayAudio(string name)
    {
        if (Clock.RealTime < lastPlayTime)
            return;

        lastPlayTime = Clock.RealTime + QuietBetweenSounds;
        AudioManager.Instance.PlayAudio(name);
    }

    public void SetState(PlantState state)
    {
        Object.Require<Animator>().SetNumber(StateParameter, (int)state);
        if (state == PlantState.Ready)
            PlayAudio(Chime);
    }

    public void ShowCollectEffect(string effectName)
    {
        Collect().Then(() => PlayAudio(Chime));
        // Runs beside the collecting wait: the flight leaves after 0.3 seconds, the chime follows
        // after 4.
        new Sequence(Object).AppendPause(TakeOffDelay).Then(() => Fly(effectName, () => effPos.Position));
    }

    /// <summary>The same flight from beyond the screen's edge, for the buildings that are not in view.</summary>
    public void ShowCollectEffect2(string effectName, string startPivot)
    {
        // The returned tween is ignored, so this way has no chime, and the state changes even if
        // the pivot is not found.
        Collect();
        if (WorldObjects.INST.GetObj(startPivot) is { } pivot)
            Fly(effectName, () => pivot.Position + Dice.Decoration.InCircle(Scatter));
    }

    protected override void OnCreated() => lastPlayTime = Clock.RealTime + QuietAtFirst;

    private static void Fly(string effectName, Func<Vector2> start)
    {
        if (WorldObjects.INST.GetObj(MainPanel.CoinBar) is not { } bar)
            return;

        // The end is fixed once, so both effects land together, while start is called for each and
        // may give them different random points.
        Vector2 end = bar.Position + new Vector2(GetOffsetX(), BelowBar);
        EffectManager.Instance.CreateEffect(effectName, start()).PlayTweenEffect(end);
        EffectManager.Instance.CreateEffect(BuildEffectMoney, start()).PlayTweenEffect(end);
    }

    private Tween Collect()
    {
        SetState(PlantState.Collecting);
        return new Sequence(Object).AppendPause(CollectSeconds).Then(() => SetState(PlantState.Collected));
    }
}
