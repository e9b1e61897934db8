using Tidecall.Game.Ui;
using Tidecall.Platform;

namespace Tidecall.Game.App;

public static partial class BF_Util
{
    /// <summary>A text resource, or an empty text when there is none.</summary>
    public static string ReadTextFile(string szFileName) => Assets.FindText(szFileName) ?? "";

    public static byte[]? ReadBytesFile(string filePath) =>
        Assets.FindText(filePath) is { } text ? StringToByte(text) : null;

    /// <summary>A path beside the player's data folder.</summary>
    public static string GetPathForDocuments(string fileName) =>
        Path.Join(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Host.Current.Options.DataFolder)), fileName);

    public static string GetPathForResources() => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    public static string GetPathForStreamingAssets() => GetPathForResources() + "/StreamingAssets";

    /// <summary>Whether the game's own file cache, the only files that it can reach, has one of that name.</summary>
    public static bool CheckExistFile(string path) => Host.Files.Exists(path);

    /// <summary>A cached PNG, always at its own size; none when the file is missing or is no picture.</summary>
    public static Bitmap? LoadTextureFromDevice(string path, int width = 0, int height = 0) =>
        Png.Decode(path, Host.Files.Read(path));

    /// <summary>Whether the device is online; if it is not, the player can be told so.</summary>
    public static bool CheckConnectNetwork(bool isOpenErrorPopup)
    {
        var isOnline = Host.Device.IsOnline;
        if (!isOnline && isOpenErrorPopup)
        {
            var title = Term.Common("Common_Notify_L").Text;
            SystemPopupViewController.Popup(title, Term.Popup("Popup_NetworkError").Text, null);
        }

        return isOnline;
    }

    public static void OpenUrl(string szURL) => Host.Web.Open(szURL);

    public static string GetMarketUrl(string iosAppId, string androidAppId) => "market://details?id=" + androidAppId;
}
