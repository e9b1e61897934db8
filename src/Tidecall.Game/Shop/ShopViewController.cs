/*
 * Runs the shop page from opening to leaving. Show fetches what the page needs, resets popups and
 * then turns the entry flags into a shop and a tab. Take clears a flag as it reads it, so that one
 * request acts once. The back key peels off one layer at a time, from popup to skin shop to
 * premium popup, before Leave picks the way out, partly from request flags that are still set.
 */
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Screens;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Shop;

/// <summary>
/// The one page that holds every shop. Whoever opens it sets an entry flag first, which picks the panel to begin on.
/// </summary>
public sealed partial class ShopViewController : ViewController
{
    private BaseUIViewController _baseVC = null!;
    private PlayerViewModel _playerVm = null!;

    /// <summary>The shop that the player is looking at, or would come back to. One shop can lie over another.</summary>
    public static ShopViewController? Current =>
        FlowNavigationHelper.HasPage(ePageUi.Shop_Ui) ? BF_App.Ioc.Find<ShopViewController>() : null;

    private static BF_Table Tables => BF_Table.Instance;

    /// <summary>
    /// Reads _playerVm, so it works only after Show has set that field.
    /// </summary>
    private GameSystemGroupBundle Entry => _playerVm.GameSystemGroup;

    public override void Show()
    {
        base.Show();
        Register();
        _baseVC = InGameSceneController.Ioc.Get<BaseUIViewController>();
        _playerVm = BF_App.Ioc.Get<PlayerViewModel>();
        PlayShopMusic();

        // Hidden first, since only OpenTab decides whether the refund button belongs on the page.
        m_pUIButtonCoolingOff.Active = false;
        ClosePremiumPopup();
        CloseSecondSet();
        OnPurchase(false);
        PremiumTimeCheck();
        RestoreAdverts();

        // The shop must open before the tab: InitShop always opens Packages, which would otherwise
        // replace the tab that was asked for. Both steps read Entry, so they also come after
        // _playerVm is set.
        OpenRequestedShop();
        OpenRequestedTab();
        SetFreeCoinTime();
        SetBuffSlot();
    }

    /// <summary>
    /// Registers again because another shop may have lain on top and taken the registration.
    /// </summary>
    public override void OnForeground(string closedEntityName)
    {
        base.OnForeground(closedEntityName);
        Register();
        ShowPreviews(true);
    }

    public override void OnBackground()
    {
        base.OnBackground();
        ShowPreviews(false);
    }

    public override void OnBackKey()
    {
        // These values are written before the popup check, so they change even when an open popup
        // ends the method. g_OpenStartPackage moves only from 0 to 1, and other values stay.
        DataManager.isShopBackAqua = true;
        if (DataManager.g_OpenStartPackage == 0)
        {
            DataManager.g_OpenStartPackage = 1;
        }

        if (BF_PopupManager.ActivePopup)
        {
            return;
        }

        // Coming back from the skin shop leads to the gear shop. The flag is now cleared, so the
        // next press goes further.
        if (Take(ref Entry.m_flagSkinShop))
        {
            PlayShopMusic();
            InitItemShop();
        }
        else if (m_pPremiumPopup.Active)
        {
            // The back key counts as pressing OK on the premium popup.
            Select_Ok_BtnAction();
        }
        else
        {
            Leave();
        }
    }

    public void BackBtnAction()
    {
        PlayClick();
        OnBackKey();
    }

    /// <summary>Blocks the page while a store purchase is under way.</summary>
    public void OnPurchase(bool flag) => m_pPurchaseBack.Active = flag;

    public void InitShop()
    {
        ShowRoot(m_shopbaseRoot);
        PackageTapBtnAction();
    }

    public void ShopBaseClear() => m_shopbaseRoot.Active = m_itemshopbaseRoot.Active = m_itemskinRoot.Active = false;

    protected override void OnUpdate()
    {
        // Only the registered shop goes on. isEnchantReady is static and Take clears it, so a
        // covered shop would use up a signal meant for the one on top.
        if (BF_App.Ioc.Find<ShopViewController>() != this)
        {
            return;
        }

        RollSkinAbility();
        TurnPreviews();
        if (Take(ref BF_PopupManager.isEnchantReady))
        {
            BF_PopupManager.isopenEnchant = false;
            popup_enchantOK();
        }
    }

    // A scene change takes the page away without asking, and the status bar outlives it.
    protected override void OnDisable() => ClosePremiumPopup();

    /// <summary>Reads a one-shot flag and clears it.</summary>
    private static bool Take(ref bool flag)
    {
        var wasSet = flag;
        flag = false;
        return wasSet;
    }

    private static void PlayClick() => BF_Sound.Instance.PlayEffect(Enum.eSound.FX_UI_Button);

    private static void PlayShopMusic()
    {
        BF_Sound.Instance.StopEverything();
        BF_Sound.Instance.PlayBgm(Enum.eSound.BGM_Shop);
    }

    /// <summary>
    /// Makes this instance the one that Current and OnUpdate find. The earlier registration is
    /// removed first, so the latest caller wins.
    /// </summary>
    private void Register()
    {
        BF_App.Ioc.Unregister<ShopViewController>();
        BF_App.Ioc.Register(() => this);
    }

    private void ShowRoot(Node root)
    {
        ShopBaseClear();
        root.Active = true;
    }

    private void OpenRequestedShop()
    {
        ShowPreviews(true);
        // The single | evaluates every Take. With ||, a set rod flag would leave the reel flag
        // standing, and it would open the gear shop again next time.
        var wantsGear = Take(ref Entry.m_flagCheckRod) | Take(ref Entry.m_flagCheckReel)
            | Take(ref Entry.m_flagCheckLure) | Take(ref Entry.m_flagCheckLine) | Take(ref Entry.m_flagItemShop);
        if (wantsGear)
        {
            InitItemShop();
        }
        else
        {
            InitShop();
        }

        // Tested after the base or gear shop is open, so the skin shop replaces either root. The
        // premium offer appears only when neither gear nor skins were asked for.
        if (Take(ref Entry.m_flagCheckSkin))
        {
            ShowRoot(m_itemskinRoot);
            InitSkinShop();
        }
        else if (!wantsGear)
        {
            OfferPremiumPackage();
        }
    }

    private void OpenRequestedTab()
    {
        // The first flag that is set wins and later ones in the chain stay set. With needle and
        // coin both set, hooks open and the coin flag remains for Leave to find.
        if (Take(ref Entry.m_flagCheckNeedle))
        {
            HookTapBtnAction();
        }
        else if (Take(ref Entry.m_flagCheckCoin))
        {
            CoinTapBtnAction();
        }
        else if (Take(ref Entry.m_flagCheckRuby))
        {
            RubyTapBtnAction();
        }
        else if (Take(ref Entry.m_flagCheckFeed))
        {
            FeedTapBtnAction();
        }

        if (Take(ref Entry.m_flagViewShopAD))
        {
            OpenAdvertShop();
        }

        // Runs last, so a player sent here for lack of hooks ends on the hook tab whatever was
        // opened before.
        if (Take(ref Entry.m_flagBackNoNeedle))
        {
            HookTapBtnAction();
        }
    }

    /// <summary>Goes back to the tank, or reloads the fishing scene, which puts new gear to use.</summary>
    private void Leave()
    {
        // Again a single |, so that all four flags are cleared on the way out.
        var hadRequestLeft = Take(ref Entry.m_flagCheckNeedle) | Take(ref Entry.m_flagCheckCoin)
            | Take(ref Entry.m_flagItemShop) | Take(ref Entry.m_flagCheckRuby);
        if (Stage.Current.Scenes.Active.Name == nameof(eScene.TC_03_Aqua))
        {
            _baseVC.ePageUiString = "";
            Hide();
            FlowNavigationHelper.Pop(this);
            // The menu check is skipped when a request flag was still set.
            if (!hadRequestLeft)
            {
                _baseVC.MenuOpenCheck();
            }
        }
        else if (hadRequestLeft)
        {
            FlowNavigationHelper.ChangeScene(eScene.TC_02_InGame, ePageUi.InGame_Ui);
        }
        else
        {
            // The page name is handed over before it is cleared. Clearing it first would pass an
            // empty name to the scene change.
            FlowNavigationHelper.ChangeScene(eScene.TC_02_InGame, _baseVC.ePageUiString);
            _baseVC.ePageUiString = "";
        }
    }
}
