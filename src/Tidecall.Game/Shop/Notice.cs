using Tidecall.Game.Ui;
using Tidecall.Platform;

namespace Tidecall.Game.Shop;

/// <summary>The one-button notices that the shops answer with.</summary>
internal static class Notice
{
    public const string Offline = "Popup_9";
    public const string LimitReached = "Popup_12";
    public const string TooFewRubies = "Popup_39";
    public const string VideoFailed = "Popup_56";
    public const string TopLevel = "Popup_105";
    public const string PurchaseDone = "Popup_110";
    public const string PurchaseFailed = "Popup_111";
    public const string NoVideo = "Popup_112";

    public static void Show(string key) => BF_PopupManager.OpenNoticePopup(Term.Popup(key).Text);

    /// <summary>Passes a condition on, and tells the player when it does not hold.</summary>
    public static bool Require(bool condition, string refusal)
    {
        if (!condition)
        {
            Show(refusal);
        }

        return condition;
    }

    public static bool RequireOnline() => Require(Host.Device.IsOnline, Offline);
}
