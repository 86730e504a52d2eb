namespace Tutorial;

/// <summary>Balls that are drawn above a guide's shade for a while.</summary>
internal sealed class LiftedBalls
{
    private readonly Dictionary<SceneObject, int?> ownLayers = [];

    public void Lift(IEnumerable<SceneObject> balls)
    {
        foreach (SceneObject ball in balls)
        {
            ownLayers.TryAdd(ball, ball.SortingLayer);
            ball.SortingLayer = SortingLayers.Overlay;
        }
    }

    public void PutBack()
    {
        // The launcher may have given a ball a new layer since.
        foreach ((SceneObject ball, int? layer) in ownLayers.Where(entry => entry.Key.SortingLayer == SortingLayers.Overlay))
            ball.SortingLayer = layer;
        ownLayers.Clear();
    }
}
