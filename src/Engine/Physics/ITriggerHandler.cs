namespace Engine;

/// <summary>
/// A component that hears what overlaps the collider on its own object, from the layers that meet that object's layer
/// (see <see cref="Physics.LetMeet"/>). Neither side needs a <see cref="Body"/>.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Called on every step after the one in which the collider entered.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>The collider moved away or a layer changed. One that is hidden or destroyed leaves without a word.</summary>
    void OnTriggerExit(Collider other) { }
}
