namespace Tutorial;

/// <summary>The slow blink of whatever invites a tap.</summary>
internal static class Blinking
{
    public static void Blink(this Graphic graphic, float seconds)
    {
        graphic.Object.StopTweens();
        graphic.Tinted(Color.White).FadeTo(0, seconds).Eased(Ease.InQuad).Looped(Tween.Forever, LoopMode.BackAndForth);
    }
}
