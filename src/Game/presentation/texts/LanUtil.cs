namespace Presentation;

/// <summary>The game's texts in the player's language.</summary>
public static class LanUtil
{
    private const string LatinFont = "Fredoka";
    private const string SimplifiedFont = "NotoSansSC";
    private const string TraditionalFont = "NotoSansTC";

    private static readonly HashSet<int> Malformed = [];

    /// <summary>Also chooses the fonts: the two Chinese scripts shape some of the characters they share differently.</summary>
    public static LanguageType LanType
    {
        get;
        set
        {
            field = value;
            Fonts.Use(value == LanguageType.TW
                ? [LatinFont, TraditionalFont, SimplifiedFont]
                : [LatinFont, SimplifiedFont, TraditionalFont]);
        }
    }

    public static I18nCommonsContainer Config => field ??= DataManager.Instance.GetContainer<I18nCommonsContainer>();

    /// <summary>The empty text for an id without a row.</summary>
    public static string GetLanStr(int id, params object[] args) => GetLanStrImpl(id, format: false, args);

    /// <summary>Also turns \n and \t, written out, into a line break and a tab.</summary>
    public static string GetLanFormatStr(int id, params object[] args) => GetLanStrImpl(id, format: true, args);

    public static string GetLanStrImpl(int id, bool format, object[] args)
    {
        string text = Config.GetDataBean(id, false) is { } row ? Fill(id, GetString(row), args) : "";
        return format ? text.Replace(@"\n", "\n").Replace(@"\t", "\t") : text;
    }

    public static string GetString(I18nCommonsBean row) => LanType switch
    {
        LanguageType.EN => row.en,
        LanguageType.CN => row.cn,
        LanguageType.TW => row.tw,
        _ => null,
    } ?? "";

    public static void SetLanText(this Label label, int id, params object[] args) => label.Text = GetLanStr(id, args);

    public static void SetLanFormatText(this Label label, int id, params object[] args) => label.Text = GetLanFormatStr(id, args);

    private static string Fill(int id, string text, object[] args)
    {
        try
        {
            return args.Length == 0 ? text : string.Format(null, text, args);
        }
        catch (FormatException)
        {
            if (Malformed.Add(id))
                LogUtil.LogError($"Text {id} does not fit its {args.Length} values: \"{text}\"");
            return text;
        }
    }
}
