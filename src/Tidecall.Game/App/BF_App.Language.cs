using Tidecall.Game.Player.Storage;
using Tidecall.Game.Services;
using Tidecall.Platform.Device;
using eLanguage = Tidecall.Game.App.Enum.eLanguage;

namespace Tidecall.Game.App;

public sealed partial class BF_App
{
    public bool selectLanguageApply { get; set; }

    /// <summary>The text language as an index of <see cref="Define.aLanguage"/>; -1 until one is set.</summary>
    public int language { get; set; } = (int)eLanguage.None;

    /// <summary>The device's country in capitals. Known only when it helped to choose the language.</summary>
    public string? country { get; private set; }

    /// <summary>The stored language; -1 when none was chosen yet.</summary>
    public static int LoadLanguage() => EncryptedPlayerPrefs.GetInt(Define.KEY_SETTING_LANGUAGE, (int)eLanguage.None);

    public static bool IsKorean() => LoadLanguage() == (int)eLanguage.Korean;

    public void SaveLanguage(int language) => EncryptedPlayerPrefs.SetInt(Define.KEY_SETTING_LANGUAGE, language);

    /// <summary>Applies the stored language. The first start chooses one by the device, and stores it.</summary>
    public void SetLanguage()
    {
        language = LoadLanguage();
        if (language is < 0 or >= (int)eLanguage.MAX)
        {
            country = BaseFrame.DeviceLocale.GetCountry().ToUpperInvariant();
            language = (int)(country switch
            {
                "ID" => eLanguage.Indonesian,
                "IN" => eLanguage.Hindi,
                _ => LanguageOf(SystemInfomation.Language),
            });
            SaveLanguage(language);
        }

        BF_Localization.Instance.SetCurrentLanguage(Define.aLanguage[language]);
    }

    private static eLanguage LanguageOf(SystemLanguage system) => system switch
    {
        SystemLanguage.Korean => eLanguage.Korean,
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => eLanguage.Chinese_Simplified,
        SystemLanguage.ChineseTraditional => eLanguage.Chinese_Traditional,
        SystemLanguage.Japanese => eLanguage.Japanese,
        SystemLanguage.Russian => eLanguage.Russian,
        SystemLanguage.French => eLanguage.French,
        SystemLanguage.German => eLanguage.German,
        SystemLanguage.Spanish => eLanguage.Spanish,
        SystemLanguage.Portuguese => eLanguage.Portuguese,
        SystemLanguage.Italian => eLanguage.Italian,
        SystemLanguage.Turkish => eLanguage.Turkish,
        SystemLanguage.Thai => eLanguage.Thai,
        SystemLanguage.Indonesian => eLanguage.Indonesian,
        SystemLanguage.Vietnamese => eLanguage.Vietnamese,
        _ => eLanguage.English,
    };
}
