namespace Progression;

/// <summary>A building on the map, which shows whether it is built and has income waiting.</summary>
public sealed class GameBuild : Component
{
    public const string TopPivot = "TopBuildEffectPivot";
    public const string BottomPivot = "BottomBuildEffectPivot";

    private const float SecondFlightDelay = 2;

    public int buildId;
    public string effectName = "";

    /// <summary>What the main screen shows on its collect button while this building has income.</summary>
    public string readyEffectName = "";

    /// <summary>The area within which it counts as seen.</summary>
    public SceneObject? view;

    private List<Plant> plants = [];

    private static UserModule Player => Modules.Instance.UserModule;

    public void UpdateBuild()
    {
        PlantState state = !Player.IsBuildUnlock(buildId) ? PlantState.Locked
            : Player.HasCollect() ? PlantState.Ready : PlantState.Built;
        plants.ForEach(plant => plant.SetState(state));
    }

    public bool isInView() => view?.Contains(Object.Position) == true;

    protected override void OnCreated()
    {
        plants = Object.FindAllInChildren<Plant>();
        Events.AddListener(EventType.StartCollect, OnStartCollect);

        // Only a building that is unlocked while the player watches should be seen to rise.
        UpdateBuild();
    }

    protected override void OnDestroyed() => Events.RemoveListener(EventType.StartCollect, OnStartCollect);

    private void OnStartCollect(object? payload)
    {
        if (!Player.IsBuildUnlock(buildId))
            return;

        if (isInView())
            plants.ForEach(plant => plant.ShowCollectEffect(effectName));
        new Sequence(Object).AppendPause(SecondFlightDelay).Then(() =>
        {
            plants.ForEach(plant => plant.ShowCollectEffect2(
                effectName, plant.Object.Position.Y > view?.Position.Y ? TopPivot : BottomPivot));
            UpdateBuild();
        });
    }
}
