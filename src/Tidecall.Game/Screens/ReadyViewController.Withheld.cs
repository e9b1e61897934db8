/*
 * Builds and handles the hook packages, the way to the MultiReady page and the buttons for ranks
 * and achievements. WithheldEntries and PackagePopup fill the node fields through As while the
 * layout is built, so the actions can't be used before that. PackageBtnAction sets up and opens
 * the popup, and a card's button calls PackageBuy, which checks the connection and sign-in before
 * it asks the store.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.App;
using Tidecall.Game.Services;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Screens;

// Entries that the lobby doesn't offer. They lie under a hidden node, whatever the round does to their own switches:
// the hook packages, above all, are not in the store and could only fail.
public sealed partial class ReadyViewController
{
    public const string _iap_key_coinmhook1 = "coinmhook_1";
    public const string _iap_key_coinmhook2 = "coinmhook_2";
    public const string _iap_key_coinmhook3 = "coinmhook_3";

    /// <summary>
    /// The order is the package number less one, and the length sets the number of cards and the
    /// upper limit in PackageBuy. PackageBtnAction names its three bonus entries by hand, so a
    /// longer list needs a line there as well.
    /// </summary>
    private static readonly string[] s_packageIds = [_iap_key_coinmhook1, _iap_key_coinmhook2, _iap_key_coinmhook3];

    public Button _packageBtn = null!;
    public Node m_pPackagePopup = null!;
    public Node _ChallengeTime = null!;

    /// <summary>
    /// Filled by PackageCard, one entry for each card; the entries are null until the popup has
    /// been built.
    /// </summary>
    private readonly Node[] _packageEvent = new Node[s_packageIds.Length];
    private Node _packageInAppEventLabel = null!;
    private Node m_pCoolingOff_Btn = null!;
    private Node _googleRankBtn = null!;
    private Node _googleAchieveBtn = null!;
    private Node _multiBtn = null!;
    private Node MultiBtnLockIcon = null!;

    public void PackageBtnAction()
    {
        var used = _playerVm.InAppGroup;
        _packageBtn.Node.Active = false;
        // A bonus shows until its event flag is set. With the first and third set, only entry 1 is
        // active, and that one is enough to show the label too.
        _packageEvent[0].Active = !used.InAppEventPackage1;
        _packageEvent[1].Active = !used.InAppEventPackage2;
        _packageEvent[2].Active = !used.InAppEventPackage3;
        _packageInAppEventLabel.Active = _packageEvent.Any(bonus => bonus.Active);
        m_pCoolingOff_Btn.Active = BF_App.Instance.language == (int)Enum.eLanguage.Korean && RefundPolicy != "";
        OpenPopup(m_pPackagePopup);
    }

    public void PackageCloseBtnAction() => ClosePopup(m_pPackagePopup);

    /// <param name="_type">From 1 to 3.</param>
    public void PackageBuy(int _type)
    {
        // Types count from 1 and the ids from 0: type 1 buys s_packageIds[0] and type 3 buys
        // s_packageIds[2]. A type of 0 or 4 is dropped without a notice.
        if (_type < 1 || _type > s_packageIds.Length)
        {
            return;
        }

        // Sign-in is asked about only when there is a connection. Offline gives Popup_9; online
        // but not signed in gives Popup_58.
        if (!IsOnline || !TCPlatform.Instance.Authenticated)
        {
            Notify(IsOnline ? "Popup_58" : "Popup_9");
            return;
        }

        TCIPA.Instance.InAppBuyItem(s_packageIds[_type - 1]);
        // The popup closes as soon as the call returns; no outcome of the purchase is looked at
        // here.
        PackageCloseBtnAction();
    }

    /// <summary>
    /// Show calls this on each return to the lobby, so the button and its lock go dark again even
    /// if something had switched them on.
    /// </summary>
    public void SetMultiBtn() => _multiBtn.Active = MultiBtnLockIcon.Active = false;

    public void MultiBtnAction()
    {
        // The lock is judged before the connection, so a locked entry gives Popup_41 even when the
        // player is offline.
        if (MultiBtnLockIcon.Active || !IsOnline)
        {
            Notify(MultiBtnLockIcon.Active ? "Popup_41" : "Popup_9");
            return;
        }

        FlowNavigationHelper.PushPage(ePageUi.MultiReady_Ui);
    }

    public void GooglePlayBtnAction()
    {
        if (IsOnline)
        {
            TCPlatform.Instance.Login();
            // Both buttons take the opposite of the rank button's state, which keeps them
            // together: they start hidden, the first press shows both and the next hides both. An
            // offline press changes nothing.
            _googleRankBtn.Active = _googleAchieveBtn.Active = !_googleRankBtn.Active;
        }
    }

    private Node WithheldEntries() =>
        Kit.Row(
                Kit.IconButton("IC_fishhook", PackageBtnAction).As(out _packageBtn),
                Kit.IconButton("team", MultiBtnAction)
                    .Add(Kit.Icon("lock").Floating().As(out MultiBtnLockIcon))
                    .As(out _multiBtn),
                Kit.Picture("RB_Common", "IC_google_play", 88, 88).Clickable(GooglePlayBtnAction),
                Kit.IconButton("trophy", TCPlatform.Instance.ShowLeaderboard).Hidden().As(out _googleRankBtn),
                Kit.IconButton("medal", TCPlatform.Instance.ShowAchievements).Hidden().As(out _googleAchieveBtn),
                Kit.Icon("IC_ration_challenge").As(out _ChallengeTime))
            .Hidden();

    private Node PackagePopup() =>
        Kit.Dialog(
                Words("Packages"),
                PackageCloseBtnAction,
                Kit.Body(Words("Packages_Info")).As(out _packageInAppEventLabel),
                Kit.Row(Kit.Repeat(s_packageIds.Length, PackageCard)),
                RefundPolicyButton().As(out m_pCoolingOff_Btn))
            .As(out m_pPackagePopup);

    /// <summary>
    /// The index counts from 0, the pictures from 4 and the types from 1: card 0 shows
    /// IC_shop_hook4 and buys type 1. As a parameter, the index is separate for each card, so the
    /// button's lambda keeps the right one.
    /// </summary>
    private Node PackageCard(int index) =>
        Kit.Card(
            Kit.Picture("RB_ShopIcon", "IC_shop_hook" + (index + 4).ToText(), 128, 128),
            Kit.ConfirmButton("BUY", () => PackageBuy(index + 1)).Small(),
            Kit.Icon("gift").Floating().Pin(Anchor.TopRight).As(out _packageEvent[index]));
}
