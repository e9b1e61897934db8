namespace Tidecall.Game.App;

public static partial class Define
{
    /// <summary>The names that the language is switched with, by <see cref="Enum.eLanguage"/>.</summary>
    public static readonly IReadOnlyList<string> aLanguage =
    [
        "Korean",
        "English",
        "Chinese (Simplified)",
        "Chinese (Traditional)",
        "Japanese",
        "Russian",
        "French (France)",
        "German",
        "Spanish",
        "Portuguese",
        "Italian",
        "Turkish",
        "Hindi",
        "Thai",
        "Indonesian",
        "Vietnamese",
    ];

    /// <summary>What each language calls itself, by <see cref="Enum.eLanguage"/>.</summary>
    public static readonly IReadOnlyList<string> aLanguageName =
    [
        "한국어",
        "English",
        "简体字",
        "繁體字",
        "日本語",
        "русский язык",
        "français",
        "Deutsch",
        "Español",
        "Português",
        "italiano",
        "Türkçe",
        "हिंदी",
        "ภาษาไทย",
        "Bahasa Indonesia",
        "tiếng Việt",
    ];
}
