/*
 * Reads its start at the first Show, not at construction, so a tween appended to a sequence sets
 * off from where earlier members left the value.
 */
namespace Engine;

internal sealed class ValueTween<T>(
    SceneObject? target, Func<T> read, Action<T> write, Func<T, T> goalFrom, Func<T, T, float, T> blend, float duration)
    : Tween(target, duration, Ease.OutQuad) where T : struct
{
    private T? start;
    private T goal;

    private protected override void Show(float progress, int restarts)
    {
        if (start is null)
        {
            start = read();
            goal = goalFrom(start.Value);
        }

        // Blending could miss the goal by a rounding error.
        write(progress == 1 ? goal : blend(start.Value, goal, progress));
    }
}
