/*
 * Splits a locale name into lower-case tags at hyphens and underscores, then picks the language
 * from the first tag and the country from the later ones. DesktopDevice uses both when its options
 * name neither. An empty name yields one empty tag, hence Unknown and no country.
 */
namespace Tidecall.Platform.Device;

/// <summary>Reads the language and the country out of a locale name such as "pt-BR" or "zh-Hant-TW".</summary>
internal static class LocaleName
{
    public static SystemLanguage LanguageOf(string name)
    {
        var tags = Tags(name);
        // Order matters for Chinese: "zh-Hans-HK" is simplified because the script is tested
        // before the region, "zh-SG" falls to simplified, and bare "zh" stays Chinese.
        return tags[0] switch
        {
            "en" => SystemLanguage.English,
            "ko" => SystemLanguage.Korean,
            "zh" when tags.Contains("hans") => SystemLanguage.ChineseSimplified,
            "zh" when tags.Any(tag => tag is "hant" or "tw" or "hk" or "mo") => SystemLanguage.ChineseTraditional,
            "zh" when tags.Length > 1 => SystemLanguage.ChineseSimplified,
            "zh" => SystemLanguage.Chinese,
            "ja" => SystemLanguage.Japanese,
            "ru" => SystemLanguage.Russian,
            "fr" => SystemLanguage.French,
            "de" => SystemLanguage.German,
            "es" => SystemLanguage.Spanish,
            "pt" => SystemLanguage.Portuguese,
            "it" => SystemLanguage.Italian,
            "tr" => SystemLanguage.Turkish,
            "th" => SystemLanguage.Thai,
            "id" => SystemLanguage.Indonesian,
            "vi" => SystemLanguage.Vietnamese,
            _ => SystemLanguage.Unknown,
        };
    }

    /// <summary>
    /// For "zh-Hant-TW" the language is skipped, "hant" is too long, and "tw" is the answer.
    /// </summary>
    public static string CountryOf(string name) => Tags(name).Skip(1).FirstOrDefault(tag => tag.Length == 2) ?? "";

    private static string[] Tags(string name) => name.ToLowerInvariant().Split('-', '_');
}
