namespace Engine;

/// <summary>The sprites of one folder of art.</summary>
public sealed record Atlas(string Name)
{
    public Sprite? GetSprite(string name) => Catalog.Find<Sprite>($"{Name}/{name}");
}
