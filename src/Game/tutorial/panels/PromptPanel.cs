namespace Tutorial;

/// <summary>Points at the object whose registered name is its argument, without getting in the player's way.</summary>
public sealed class PromptPanel : BasePanel
{
    public const string PointerEffect = "eff_unicersal_guide";

    /// <summary>The room that Juni takes beside the cannon, in pixels, above her feet.</summary>
    private static readonly Vector2 JuniSize = new(150, 236);

    /// <summary>Pixels between the halo at its widest and the screen's edge, for its soft rim.</summary>
    private const float EdgeRoom = 4;

    /// <summary>The turns that bring the finger round to another side of the target, in the order of choice.</summary>
    private static readonly float[] Turns = [0, 45, -45, 90, -90, 135, -135, 180];

    public required SceneObject effPos;

    private SceneObject? effObj;

    public override void OnOpen(object? arg)
    {
        if (WorldObjects.INST.GetObj($"{arg}") is not { } target)
            return;

        (effPos.Position, effPos.LocalRotation, effPos.LocalScale) = (target.Position, 0, Vector2.One);
        EffectManager.Instance.CreateEffect(PointerEffect).SetParent(effPos).OnLoadComplete(Hold).Play();
    }

    public override void OnCLose() => Hold(null);

    // An effect may arrive after the panel has closed, or after another has been asked for.
    private void Hold(SceneObject? effect)
    {
        if (effObj is not null)
            EffectManager.Instance.ReturnEffect(effObj);
        effObj = effect;
        if (effect is not null)
            Fit(effect);
    }

    /// <summary>Shrinks the halo to lie within the screen, and turns the finger to a side where it is, clear of Juni.</summary>
    private void Fit(SceneObject effect)
    {
        Camera eye = Camera.Main;
        Vector2 centre = eye.WorldToScreen(effPos.Position);
        if (effect.FindInChildren<ParticleEmitter>() is { } halo)
        {
            Vector2 nearest = Vector2.Min(centre, Screen.Size - centre);
            float room = Math.Min(nearest.X, nearest.Y) - EdgeRoom;
            float widest = halo.Size.Max * Screen.PixelsPerUnit;
            effPos.LocalScale = new(Math.Clamp(2 * room / widest, 0, 1));
        }

        if (effect.Child("Finger") is not { } finger || finger.Get<SpriteRenderer>()?.Sprite is not { } picture)
            return;

        Rect[] juni = [.. Scene.FindAll<Girl>().Select(girl => girl.Object).Where(girl => girl.ActiveInHierarchy)
            .Select(girl => Camera.Showing(girl)?.WorldToScreen(girl.Position) is { } feet
                ? new Rect(feet - new Vector2(JuniSize.X / 2, JuniSize.Y), JuniSize)
                : default)];
        Rect screen = new(default, Screen.Size);
        effPos.LocalRotation = GuideRoom.Best(
            Turns,
            turn =>
            {
                effPos.LocalRotation = turn;
                Rect drawn = GuideRoom.Bounds(
                    GuideRoom.Corners(picture.Rect).Select(corner => eye.WorldToScreen(finger.ToWorld(corner / Screen.PixelsPerUnit))));
                float outside = drawn.Size.X * drawn.Size.Y - GuideRoom.Overlap(drawn, screen);
                return (outside + juni.Sum(girl => GuideRoom.Overlap(drawn, girl)), 0);
            },
            turn => Array.IndexOf(Turns, turn));
    }
}
