namespace Presentation;

/// <summary>Gives its object's image a sprite from an atlas, at the sprite's own size.</summary>
public sealed class LanguageImage : Component
{
    public AtlasName atlas;
    public string spriteName = "";

    protected override void OnCreated() =>
        CompUtil.SetSprite(Object.Require<Image>(), atlas, spriteName, nativeSize: true, hasLanguage: false);
}
