/*
 * Floats a score gain over the ball that a ScoreChange event names. Build makes the canvas and a
 * template whose label stays hidden until SetText shows it. OnCreated sets up a pool of copies of
 * that template; AddText takes one, and it comes back through ReturnText when its animation ends.
 */
namespace Presentation;

/// <summary>The host of the texts that float over the board.</summary>
public sealed class WorldUI : Component
{
    private const int ReadyTexts = 10;

    public required WorldText template;

    private CachePool<WorldText> textCache = null!;

    public static WorldUI Inst { get; private set; } = null!;

    public void AddText(string content, Vector2 worldPos, Color color) => textCache.Get().SetText(content, worldPos, color);

    public void ReturnText(WorldText text) => textCache.ReturnObj(text);

    [Template(nameof(WorldUI))]
    public static void Build(SceneObject root)
    {
        root.Layer = Layers.UI;
        root.SortingLayer = SortingLayers.Effects;
        root.SortingOrder = 10;
        root.Add<Canvas>();
        SceneObject text = root.AddBox("WorldText");
        Label label = text.AddText("Label", TextStyle.Outlined(28), 0, 0, 0);
        label.Object.Hidden().Add<Group>();
        root.Add(new WorldUI { template = text.Add(new WorldText { showText = label }) });
    }

    protected override void OnCreated()
    {
        Inst = this;
        // Set before the pool exists, because the copies get their host from the template and need
        // it to return themselves.
        template.ui = this;
        textCache = new(ReadyTexts, InitCreate);
        Events.AddListener(EventType.ScoreChange, OnScoreChange);
    }

    protected override void OnDestroyed() => Events.RemoveListener(EventType.ScoreChange, OnScoreChange);

    private WorldText InitCreate() => Scene.Copy(template, Object);

    private void OnScoreChange(object? payload)
    {
        // A change without a ball has no place to show a text, so it is passed over.
        if (payload is not GameEvent<Ball?, int, int> { Value1: { } ball } change)
            return;

        // The ball's place goes through screen space because the board has a camera of its own,
        // with a different view from the main one.
        Vector2 place = Camera.Main.ScreenToWorld(MapCreator.Instance.Camera.WorldToScreen(ball.Object.Position));
        // Shows the difference: from 120 to 150 reads "+30".
        AddText($"+{change.Value3 - change.Value2}", place, Global.GetBallColor(ball.BallColor));
    }
}
