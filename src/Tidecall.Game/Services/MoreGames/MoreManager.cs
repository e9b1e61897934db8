using System.Globalization;
using Tidecall.Game.App;
using Tidecall.Platform;
using Tidecall.Platform.Settings;

namespace Tidecall.Game.Services.MoreGames;

/// <summary>
/// Gets the maker's list of games and its images, once a run, and says whether their screen may show.
/// </summary>
public sealed partial class MoreManager : Component
{
    /// <summary>How many games the screen shows, and so how many the list must leave.</summary>
    public const int ShownGames = 12;

    private const string ListPath = "new_morelist/arcade/morelist.json";
    private const int PageImages = 6;
    private const int DefaultViewRate = 10;

    private static MoreManager? _instance;

    private readonly List<IconInfo> m_IconinfoVector = [];
    private readonly List<string> m_strInstallList = [];
    private readonly etcInfo[] g_etcInfo = new etcInfo[PageImages];
    private TAND_OS m_cOs = TAND_OS._aos;
    private int m_nViewRate = DefaultViewRate;
    private bool m_bFirstIconCall = true;
    private bool m_bPushStart;
    private int m_nDownloadIconCnt;
    private int m_nDownloadEtcCnt;
    private string m_strImgFormat = ".png";
    private string m_strInfo = "";
    private string m_strCountry = "";

    static MoreManager() => StaticState.OnReset(closeInstance);

    public static MoreManager Instance => _instance ?? Node.Create(nameof(MoreManager)).Attach<MoreManager>();

    /// <summary>Whether leaving the screen returns to fishing rather than to the title.</summary>
    public bool _ingameMoreGame { get; set; }

    public TAND_SCREEN m_cScreen { get; private set; } = TAND_SCREEN._col;

    public bool m_bDownloadDone { get; private set; }

    public static void closeInstance() => _instance = null;

    /// <summary>The first ask of a run is left to the list's rate; later ones only tell whether all is there.</summary>
    public bool isMoreViewOk()
    {
        if (!m_bFirstIconCall)
        {
            return m_bDownloadDone;
        }

        m_bFirstIconCall = false;
        return !m_bPushStart && m_bDownloadDone && m_nViewRate >= Rng.Range(1, 101);
    }

    /// <summary>Hands out twelve different games at random and the page's images, once the download is done.</summary>
    public void getIconlist(IconInfo[] p_IconInfo, ref MoreEtcImgInfo p_moreEtcInfo)
    {
        if (!m_bDownloadDone)
        {
            return;
        }

        var files = Array.ConvertAll(g_etcInfo, image => image.strfile);
        p_moreEtcInfo = new MoreEtcImgInfo(files[0], files[1], files[2], files[3], files[4], files[5]);

        var undrawn = new List<IconInfo>(m_IconinfoVector);
        for (var place = 0; place < ShownGames; place++)
        {
            var draw = Rng.Range(0, undrawn.Count);
            p_IconInfo[place] = undrawn[draw];
            undrawn.RemoveAt(draw);
        }
    }

    public void connect_cdn(
        TAND_OS os,
        TAND_IMGTYPE format,
        TAND_SCREEN screen,
        string ownStoreId,
        string? country,
        string listAddress,
        bool isPushStart)
    {
        // Downloads of an earlier list must not count towards this one.
        StopAllRoutines();
        m_nViewRate = DefaultViewRate;
        m_nDownloadIconCnt = m_nDownloadEtcCnt = 0;
        (m_bPushStart, m_bDownloadDone, m_bFirstIconCall) = (isPushStart, false, true);
        m_IconinfoVector.Clear();
        Array.Fill(g_etcInfo, new etcInfo(TAND_EXIST._none_exist, ""));

        (m_cScreen, m_cOs, m_strInfo) = (screen, os, ownStoreId);
        m_strImgFormat = format == TAND_IMGTYPE._png ? ".png" : ".webp";
        m_strCountry = country is null or "none" ? "" : country;
        StartRoutine(getJson(listAddress));
    }

    /// <summary>Starts a download from a message of the form "platform|format|country|id|address|shape|push".</summary>
    public void NativeMoreSet(string data)
    {
        if (data.Split('|') is
            [
                var platform and (AndroidIdKey or IosIdKey), var format and ("png" or "webp"), var country,
            { Length: > 0 } ownStoreId, { Length: > 0 } address, var shape, var push,
            ])
        {
            Instance.connect_cdn(
                platform == AndroidIdKey ? TAND_OS._aos : TAND_OS._ios,
                format == "png" ? TAND_IMGTYPE._png : TAND_IMGTYPE._webp,
                Number(shape) == 0 ? TAND_SCREEN._row : TAND_SCREEN._col,
                ownStoreId,
                country,
                address,
                isPushStart: Number(push) == 1);
        }

        static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    public void NativeInstallPackage(string package)
    {
        if (!string.IsNullOrEmpty(package))
        {
            Instance.setPackagename(package);
        }
    }

    public void setPackagename(string package) => m_strInstallList.Add(package);

    protected override void OnCreate()
    {
        if (_instance is null)
        {
            _instance = this;
            Node.KeepAcrossScenes();
        }

        if (!BF_App.isMoregame)
        {
            BF_App.isMoregame = true;
            var address = AddressSettings.Join(Host.Settings.Addresses.MoreGames, ListPath);
            var country = DeviceLocale.GetCountry();
            connect_cdn(TAND_OS._aos, TAND_IMGTYPE._png, TAND_SCREEN._col, Define.ANROID_ID, country, address, false);
        }
    }
}
