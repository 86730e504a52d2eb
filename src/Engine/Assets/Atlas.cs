namespace Engine;

/// <summary>The sprites of one folder of art.</summary>
public sealed record Atlas(string Name)
{
    /// <param name="name">A sprite of this folder, or the whole address of one that another folder already holds.</param>
    public Sprite? GetSprite(string name) => Catalog.Find<Sprite>(name.Contains('/') ? name : $"{Name}/{name}");
}
