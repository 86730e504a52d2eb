namespace Core;

/// <summary>One text in English, Simplified Chinese and Traditional Chinese.</summary>
public sealed class I18nCommonsBean : DataBean
{
    public string en = "";
    public string cn = "";
    public string tw = "";
}

/// <summary>Table I18nCommons.</summary>
public sealed class I18nCommonsContainer : DataContainer<I18nCommonsBean>;
