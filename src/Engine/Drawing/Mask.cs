namespace Engine;

/// <summary>Cuts the picture of everything below its object, and the pointer's reach, down to the object's rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }

    /// <summary>Cuts to the shape of the object's own <see cref="Image"/> as well.</summary>
    public bool FollowsImage { get; set; }
}
