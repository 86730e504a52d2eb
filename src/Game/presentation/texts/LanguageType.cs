namespace Presentation;

public enum LanguageType
{
    None,

    /// <summary>Simplified Chinese.</summary>
    CN,

    EN,

    /// <summary>Traditional Chinese.</summary>
    TW,
}
