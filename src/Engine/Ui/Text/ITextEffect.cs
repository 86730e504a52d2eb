namespace Engine;

/// <summary>Moves a label's characters after they have been set in lines.</summary>
public interface ITextEffect
{
    /// <param name="places">One for every character of the text, line feeds included, in the label's units.</param>
    void ModifyMesh(Span<Vector2> places);
}
