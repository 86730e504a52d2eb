namespace Tutorial;

/// <summary>What one opening of <see cref="ForceGuidePanel"/> shows.</summary>
public sealed class ForceGuidData
{
    public string? TaskName;

    /// <summary>The object that the hole lies over and follows.</summary>
    public SceneObject? Target;

    public int LanId;

    /// <summary>Where the speech goes.</summary>
    public Locate Locate = Locate.Up;

    /// <summary>Where the "tap to continue" hint goes.</summary>
    public Locate closeLocate = Locate.Down;

    /// <summary>The shape of the hole, if it is not to be round.</summary>
    public Sprite? MaskSpite;

    public float MaskScale = 1;

    /// <summary>0 stands for the same as <see cref="MaskScale"/>.</summary>
    public float YMaskScale;

    public bool ShowFinger = true;

    /// <summary>Whether there is a hole at all.</summary>
    public bool HasMask = true;

    /// <summary>Whether a tap beside the hole closes the guide.</summary>
    public bool ClickClose;

    /// <summary>Whether a tap in the hole closes the guide.</summary>
    public bool AutoClose = true;
}

public enum Locate
{
    Up,
    Middle,
    Down,
}
