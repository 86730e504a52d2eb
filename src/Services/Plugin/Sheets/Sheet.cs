namespace Services;

/// <summary>
/// A screen of the plug-in. It is no panel of the game: it lies on a canvas of its own over everything, takes every click, and
/// gives one answer.
/// </summary>
internal sealed class Sheet<TAnswer>
{
    private const float FadeSeconds = 0.16f;

    private readonly Group group = new() { Alpha = 0 };
    private Action<TAnswer>? answered;

    public Sheet(string name, Color backdrop, Action<TAnswer> answered)
    {
        this.answered = answered;
        Root = Scene.Create(name);
        (Root.SortingLayer, Root.SortingOrder, Root.SurvivesSceneLoads) = (SortingLayers.Overlay, short.MaxValue, true);
        Root.Add<Canvas>();
        Root.Add(group).FadeTo(1, FadeSeconds);
        Root.AddCover("Backdrop").Add(new Shade { Color = backdrop }).Object.TakesPointer = true;
    }

    public SceneObject Root { get; }

    /// <summary>A framed card under a ribbon, which springs up.</summary>
    public SceneObject AddFrame(int titleId, float height)
    {
        SceneObject frame = Root.AddSlab("Frame", "Kit/panel", 0, 0, 640, height).Scaled(0.7f);
        frame.ScaleTo(1, Kit.PopSeconds).Eased(Ease.OutBack);
        frame.AddRibbon(Tone.Blue, 0, height / 2 - 20, 500).Saying(titleId);
        return frame;
    }

    public void Close(TAnswer answer)
    {
        if (Interlocked.Exchange(ref answered, null) is not { } callback)
            return;

        group.Interactable = false;
        group.FadeTo(0, FadeSeconds);
        Root.Destroy(FadeSeconds);
        callback(answer);
    }
}
