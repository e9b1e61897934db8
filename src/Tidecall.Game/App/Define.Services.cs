/*
 * Builds the addresses and identifiers of outside services from Host.Settings. Each property is
 * evaluated again on every read, so nothing is cached here and a changed setting shows at the next
 * read. The private Addresses shortcut feeds the joined addresses, while the package and store
 * identifiers feed both the promotion queries and the market address.
 */
using Tidecall.Platform;
using Tidecall.Platform.Settings;

namespace Tidecall.Game.App;

// Outside services, from the settings. An address is empty while its service is not set up.
public static partial class Define
{
    public static string TANDELA_SUPPORT_URL =>
        AddressSettings.Join(Addresses.SupportReward, "/TandelaGameData/GameReward.aspx");

    public static string TANDELA_GAME_ID => Host.Settings.Ids.SupportGame;

    public static string TANDELA_GAMEID => TANDELA_GAME_ID;

    public static string TANDELA_SUPPORT_URL_KR => AddressSettings.Join(Addresses.HelpCentre, "/hc/ko");

    public static string TANDELA_SUPPORT_URL_GL => AddressSettings.Join(Addresses.HelpCentre, "/hc/en-us");

    public static string TANDELA_CROSS_PROMOTION_HOST_URL =>
        AddressSettings.Join(Addresses.CrossPromotion, "TandExtNotify/ExtNotify.aspx?");

    /// <summary>
    /// Continues the host address, which already ends in "?": an identifier of 123 gives
    /// "os=ios&amp;id=123".
    /// </summary>
    public static string TANDELA_CROSS_PROMOTION_IOS_URL => "os=ios&id=" + IOS_ID;

    public static string TANDELA_CROSS_PROMOTION_AOS_URL => "os=aos&id=" + ANROID_ID;

    public static string TANDELA_FACEBOOK_FAN_PAGE => Addresses.Community;

    public static string ANROID_ID => Host.Settings.Ids.Package;

    public static string IOS_ID => Host.Settings.Ids.IosStore;

    public static string APP_MARKET_URL => BF_Util.GetMarketUrl(IOS_ID, ANROID_ID);

    private static AddressSettings Addresses => Host.Settings.Addresses;
}
