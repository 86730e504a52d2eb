namespace Presentation;

/// <summary>Gives its object's label a fixed text from the text table.</summary>
public sealed class LanguageText : Component
{
    public int lanId;
    public bool format;

    protected override void OnCreated() => Object.Get<Label>()?.Text = LanUtil.GetLanStrImpl(lanId, format, []);
}
