/*
 * Records the creation, activation, first frame, trigger and destruction calls that a component
 * receives, in the order they come. The calls of all probes go through Note into one shared diary,
 * and Heard hands it over as text. Ordinary frames are not recorded; they run EachFrame instead.
 */
namespace Tests;

/// <summary>Writes every call it gets into a diary that the test reads back.</summary>
internal sealed class Probe : Component, ITriggerHandler
{
    private static readonly List<string> Diary = [];

    public Action? EachFrame { get; set; }

    public SceneObject? Friend { get; set; }

    /// <summary>The calls since the last time, as "object call".</summary>
    public static string Heard()
    {
        // The text is built before the diary is cleared, so a test can call this merely to discard
        // what came before.
        string heard = string.Join(", ", Diary);
        Diary.Clear();
        return heard;
    }

    public void OnTriggerEnter(Collider other) => Note($"enter {other.Object.Name}");

    public void OnTriggerStay(Collider other) => Note($"stay {other.Object.Name}");

    public void OnTriggerExit(Collider other) => Note($"exit {other.Object.Name}");

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    /// <summary>
    /// The name is read at the moment of the call, so a later renaming leaves earlier entries as
    /// they were.
    /// </summary>
    private void Note(string call) => Diary.Add($"{Object.Name} {call}");
}
