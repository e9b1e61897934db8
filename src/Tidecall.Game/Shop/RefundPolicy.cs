using Tidecall.Game.App;
using Tidecall.Platform;

namespace Tidecall.Game.Shop;

/// <summary>The web page that Korean law asks to be linked wherever money is taken.</summary>
internal static class RefundPolicy
{
    public static bool IsOffered => BF_App.IsKorean() && Address.Length > 0;

    private static string Address => Host.Settings.Addresses.RefundPolicy;

    public static void Open() => BF_Util.OpenUrl(Address);
}
