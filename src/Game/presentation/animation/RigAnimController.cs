/*
 * Plays the clips added with AddAnimClip on the skeleton given to Init. In sequence mode the first
 * clip plays and the rest are queued; in random mode each completed clip triggers another pick.
 */
namespace Core.AnimFSM;

/// <summary>Plays a list of clips on a skeleton, one after another or at random.</summary>
public sealed class RigAnimController
{
    private readonly List<PairValue<string, bool>> clips = [];
    private Skeleton? anim;
    private bool random;

    public void Init(Skeleton anim, bool random)
    {
        (this.anim, this.random) = (anim, random);
        // Subscribes only in random mode. Each such Init adds a handler, so call it once per
        // skeleton.
        if (random)
            anim.Completed += OnComplete;
    }

    public void AddAnimClip(string name, bool loop) => clips.Add(new(name, loop));

    public void PlayAnim()
    {
        if (random)
            PlayRandomAnim();
        else
            PlaySequenceAnim();
    }

    public void PlaySequenceAnim()
    {
        // Play starts the first clip and the others queue behind it; an empty list does nothing.
        if (clips is [var first, ..])
            anim?.Play(first.Value1, first.Value2);
        foreach (PairValue<string, bool> clip in clips.Skip(1))
            anim?.Queue(clip.Value1, clip.Value2);
    }

    public void PlayRandomAnim()
    {
        // The count is tested first so that Pick never gets an empty list; the var pattern merely
        // names the result.
        if (clips.Count > 0 && Dice.Decoration.Pick(clips) is var clip)
            anim?.Play(clip.Value1, clip.Value2);
    }

    private void OnComplete(string clipName) => PlayRandomAnim();
}
