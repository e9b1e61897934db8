namespace Tidecall.Game.App;

/// <summary>The categories of <see cref="Localization"/>. They give the same terms as their namesakes.</summary>
public enum TextCategory
{
    Null,
    Common,
    Title,
    Popup,
    tbl_item,
    tbl_fishInfo,
    tbl_stage,
}

/// <summary>Text lookup for code that has no need of <see cref="BF_Localization"/>'s node.</summary>
public static class Localization
{
    private static readonly string[] s_categoryNames = System.Enum.GetNames<TextCategory>();

    /// <summary>The files of content/Localization, in the order of <see cref="Define.aLanguage"/>.</summary>
    private static readonly string[] s_languageFiles =
        ["ko", "en", "zh-Hans", "zh-Hant", "ja", "ru", "fr", "de", "es", "pt", "it", "tr", "hi", "th", "id", "vi"];

    public static IReadOnlyList<string> LanguageCodes => s_languageFiles;

    /// <param name="language">An entry of <see cref="Define.aLanguage"/>. Any other name changes nothing.</param>
    public static void SetCurrentLanguage(string language)
    {
        for (var i = 0; i < s_languageFiles.Length; i++)
        {
            if (Define.aLanguage[i] == language)
            {
                Term.Language = s_languageFiles[i];
            }
        }
    }

    public static string GetCurrentLanguage() => Define.aLanguage[IndexOfFile(Term.Language)];

    /// <summary>The number of the language whose file has this name, such as "de".</summary>
    public static int IndexOfFile(string code) => Array.IndexOf(s_languageFiles, code);

    public static string GetTextCommon(string key) => GetText(key, TextCategory.Common);

    public static string GetTextTitle(string key) => GetText(key, TextCategory.Title);

    public static string GetTextPopup(string key) => GetText(key, TextCategory.Popup);

    public static string GetText(string key, TextCategory category) => GetText(key, s_categoryNames[(int)category]);

    public static string GetText(string key, string category)
    {
        var term = category == nameof(TextCategory.Null) ? ParseTerm(key) : new Term(category, key);
        return term.Text.Replace("\\n", "\n", StringComparison.Ordinal);
    }

    private static Term ParseTerm(string name)
    {
        var parts = name.Split('/', 2);
        return new Term(parts[0], parts[^1]);
    }
}
