using Tidecall.Platform;

namespace Tidecall.Game.App;

/// <summary>Tells which country the device is in.</summary>
public sealed class DeviceLocale
{
    public const string AndroidLocaleKr = "ko";
    public const string AndroidLocaleJp = "ja";
    public const string AndroidLocaleUs = "en";
    public const string AndroidLocaleTw = "zh";
    public const string AndroidLocaleTh = "th";
    public const string iOSLocaleKo = "ko";
    public const string iOSLocaleJa = "ja";
    public const string iOSLocaleEn = "en";
    public const string iOSLocaleZhHans = "zh-Hans";
    public const string iOSLocaleZhHant = "zh-Hant";
    public const string iOSLocaleTh = "th";

    /// <summary>Two lower-case letters, or an empty text when the country is unknown.</summary>
    public static string GetCountry() => GetCountryCode(false);

    public static string GetCountryCode(bool osDeep)
    {
        var code = Host.Device.Country;
        Diagnostics.Info("Country Code : " + code);
        return code;
    }
}
