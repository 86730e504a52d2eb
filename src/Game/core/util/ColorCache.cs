namespace Core;

/// <summary>Remembers the colours that a text had before it was first greyed.</summary>
public sealed class ColorCache : Component
{
    public Color OriginColor;
    public Color OriginOutline;
}
