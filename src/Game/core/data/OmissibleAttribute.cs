namespace Core;

/// <summary>
/// A column that a row may leave out, for the value that its field starts with. Every other column must be in every row:
/// a price or a reward that is left out would otherwise cost or pay nothing without a word.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OmissibleAttribute : Attribute
{
    /// <summary>The column that, when given, makes this one needed after all.</summary>
    public string? Unless { get; init; }
}
