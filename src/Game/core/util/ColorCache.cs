namespace Core;

/// <summary>Remembers the colour that a text had before it was first greyed.</summary>
public sealed class ColorCache : Component
{
    public Color OriginColor;
}
