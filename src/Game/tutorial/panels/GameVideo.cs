/*
 * Passes clips from the catalogue to the ClipPlayer on the same object. A request starts a load
 * unless that name is already loading or waiting, and OnArrival keeps the clip, playing it if
 * calledPlay is set. The last name asked for wins: a clip that arrives under another name is
 * released.
 */
namespace Tutorial;

/// <summary>Loads clips for the player on its object, ahead of time if asked.</summary>
public sealed class GameVideo : Component
{
    /// <summary>Loaded and not yet played.</summary>
    private VideoClip? clip;

    private bool loading;
    private bool calledPlay;
    private string? videoName;

    private ClipPlayer player => field ??= Object.Require<ClipPlayer>();

    /// <summary>Plays the clip as soon as it is there.</summary>
    public void PlayVideo(string name) => PreLoadVideo(name, true);

    public void PreLoadVideo(string name, bool autoPlay)
    {
        bool isUnderWay = videoName == name && (loading || clip is not null);
        (videoName, calledPlay) = (name, autoPlay || (isUnderWay && calledPlay));
        if (!isUnderWay)
        {
            (clip, loading) = (null, true);
            Catalog.Load<VideoClip>(name, OnArrival, OnFailure);
        }
        else if (autoPlay)
        {
            // Does nothing while the clip is still loading, since calledPlay then has OnArrival
            // play it.
            PlayVideo();
        }
    }

    public void PlayVideo()
    {
        if (clip is null)
            return;

        player.Clip = clip;
        player.Play();
        (clip, loading, calledPlay) = (null, false, false);
    }

    /// <summary>
    /// Clearing calledPlay keeps a clip that arrives later from starting by itself.
    /// </summary>
    protected override void OnDisabled()
    {
        if (player.Clip is { } played)
            Catalog.Release(played);
        (player.Clip, calledPlay) = (null, false);
    }

    private void OnArrival(VideoClip arrived)
    {
        if (arrived.Name != videoName)
        {
            Catalog.Release(arrived);
            return;
        }

        (clip, loading) = (arrived, false);
        if (calledPlay)
            PlayVideo();
    }

    private void OnFailure(string reason)
    {
        // Without this, asking for the same name again would start no new load.
        loading = false;
        LogUtil.LogError(reason);
    }
}
