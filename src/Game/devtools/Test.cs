/*
 * Logs a guarded int and a plain float as JSON when created, and reads the guarded one back. Play
 * is separate and needs a target; without one it does nothing.
 */
using System.Text.Json;

namespace DevTools;

/// <summary>A scratch component for trying out guarded numbers and a looping tween.</summary>
public sealed class Test : Component
{
    private const float Swing = 60;
    private const float SwingSeconds = 0.1f;

    public GuardedInt a = 1;
    public float f = 1.5f;
    public SceneObject? target;

    /// <summary>
    /// The first turn brings the target to one end, so that the endless loop swings evenly between
    /// 60 and -60.
    /// </summary>
    public void Play() => target?.RotateTo(Swing, SwingSeconds)
        .Then(() => target.RotateTo(-Swing, SwingSeconds).Looped(Tween.Forever, LoopMode.BackAndForth));

    protected override void OnCreated()
    {
        string json = JsonSerializer.Serialize(a, GameJson.Records);
        LogUtil.Log($"jsona={json}");
        LogUtil.Log($"jsonf={JsonSerializer.Serialize(f, GameJson.Records)}");
        LogUtil.Log($"deseriala={JsonSerializer.Deserialize<GuardedInt>(json, GameJson.Records)}");
    }
}
