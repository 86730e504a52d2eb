/*
 * Plays one pooled floating text. SetText places it and starts the animation, whose end hands it
 * back to the WorldUI, and OnRecyclele resets it for its next use.
 */
namespace Presentation;

/// <summary>One floating text, which shows, rises, fades and goes back to its host.</summary>
public sealed class WorldText : Component, IRecycleable
{
    private const float FadeSeconds = 0.5f;
    private const float PopSeconds = 0.2f;

    private static readonly Vector2 movePos = new(0, 0.1f);

    public Label showText = null!;
    public WorldUI ui = null!;

    private Sequence? sequence;

    public void SetText(string text, Vector2 worldPos, Color color)
    {
        SceneObject label = showText.Object;
        (Object.Position, label.LocalPosition) = (worldPos, default);
        (showText.Text, showText.OutlineColor, label.Active) = (text, color, true);
        label.LocalScale = Vector2.Zero;
        // The pop is inserted at 0, so it runs alongside the rise, while the fade waits for the
        // rise to end.
        sequence = new Sequence(Object)
            .Append(label.MoveTo(worldPos + movePos * Dice.Decoration.Next(0, 2), Global.Instance.ScoreTextTime))
            .Append(label.Require<Group>().FadeTo(0, FadeSeconds))
            .Insert(0, label.ScaleTo(1, PopSeconds).Eased(Ease.OutBack));
        sequence.Then(() => ui.ReturnText(this));
    }

    public void OnRecyclele()
    {
        showText.Object.Active = false;
        // The fade ends at alpha 0, so without this a reused text would stay invisible.
        showText.Object.Require<Group>().Alpha = 1;
        sequence?.Stop();
        sequence = null;
    }
}
