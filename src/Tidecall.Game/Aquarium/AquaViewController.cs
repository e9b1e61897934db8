/*
 * Runs the aquarium page from opening to leaving. Show loads the tank's row, scenery, wave setting
 * and fish list, then clears the overlays and brings in the controls; from there OnUpdate
 * refreshes plants, timers and prices and ends with WatchTouches. A trip to the shop deactivates
 * the node without calling Hide, and OnForeground runs Show again on return. OnBackKey closes one
 * layer at a time through CloseTopmost, and leaves for the tank selection when none is left.
 */
using Tidecall.Art.Tanks;
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Aquarium.School;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Screens;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

/// <summary>The page over the selected tank: its fish grow, and are fed, looked at, moved and sold.</summary>
public sealed partial class AquaViewController : ViewController
{
    /// <summary>The row of the tank on show.</summary>
    private tbl_aquarium m_pAquaTemplate = new();

    private SchoolController m_pFishControll = null!;

    /// <summary>Its children are the swimming fish, in slot order.</summary>
    private Node m_pAquaFishList = null!;

    private static PlayerViewModel _playerVm => BF_App.Ioc.Get<PlayerViewModel>();

    private static FightingViewModel _fightVm => BF_App.Ioc.Get<FightingViewModel>();

    private static BaseUIViewController _baseVC => InGameSceneController.Ioc.Get<BaseUIViewController>();

    /// <summary>
    /// Counts from 0; ShowScenery adds 1 to form the node names.
    /// </summary>
    private static int ShownTank => Tanks.m_SelectAquaID;

    public override void Show()
    {
        base.Show();
        Node.Active = true;
        // Show can run again without a Hide in between, as after ShopBtnAction, and the page is
        // then still registered. Only Hide unregisters it.
        if (!BF_App.Ioc.IsRegistered<AquaViewController>())
        {
            BF_App.Ioc.Register(() => this);
        }

        m_pAquaTemplate = RowOf(ShownTank);
        (m_isMoveSellEffect, m_SelectMoveAqua, m_FlagAquaPopup) = (false, AquaSlotManager.NoTank, Question.None);
        (m_pSelectAquaSaveTemplate, m_PreSelectSlotObj) = (null, null);
        ShowScenery();
        // ShowWaves reads the flag that LoadAquaWave loads, so the load comes first.
        _playerVm.LoadAquaWave();
        ShowWaves();
        CreateListItem();
        SetGrid(ShownTank, _FishAdjust: true);
        PlayMusic();

        HideOverlays();
        CloseSlotList();
        ShowControls();
    }

    public override void Hide()
    {
        BF_App.Ioc.Unregister<AquaViewController>();
        if (BF_Sound.Instance.LoadBGMOnOff())
        {
            BF_Sound.Instance.StopEverything();
        }

        // After a visit to the shop the back key leaves from any state, so put back what watch mode or a panel took.
        StopWatching();
        _scrollRect.ScrollToTop();
        base.Hide();
    }

    public override void OnForeground(string closedEntityName)
    {
        base.OnForeground(closedEntityName);
        if (Node.Active)
        {
            PlayMusic();
            ShowFoodStock();
        }
        else
        {
            Show();
        }

        PanelModel?.Stop();
        PanelModel?.Play(FishMoves.Swim);
    }

    public override void OnBackground()
    {
        base.OnBackground();
        BF_Sound.Instance.StopEverything();
    }

    public override void OnBackKey()
    {
        // When isShopBackAqua is set, the test stops there: CloseTopmost is not called, and the
        // page is left even with a panel open.
        if (DataManager.isShopBackAqua || !CloseTopmost())
        {
            DataManager.isShopBackAqua = false;
            _fightVm.IsOpenMenuBefore = false;
            Hide();
            FlowNavigationHelper.Pop(this);
            FlowNavigationHelper.ChangeScene(eScene.TC_02_InGame, ePageUi.AquaSelect_Ui);
        }
    }

    public void OnPurchase(bool flag) => m_pPurchaseBack.Active = flag;

    public void ShopBtnAction()
    {
        Play(Enum.eSound.FX_UI_Button);
        DataManager.IsPrevPageAqua = true;
        Node.Active = false;
        FlowNavigationHelper.PushPage(ePageUi.Shop_Ui);
    }

    protected override void OnUpdate()
    {
        // The pool may hold the page up for a frame or two after its scene is gone.
        if (m_pFishControll is not { IsDestroyed: false })
        {
            return;
        }

        UpdatePlantModel();
        BF_App.Instance.SetAquaRewardAfterTime(TCTimeServer.m_TimeServerDateTime);
        UpdateFeedBtnTime();
        UpdateGrowTime();
        ShowFeedBtnTime();
        ShowGrowTime();
        ShowSellPrice();
        if (m_pFishSlotCloseBtn.Active)
        {
            SetGrid(ShownTank, _FishAdjust: false);
        }

        // Clearing the flag makes this happen once per request; left set, it would open the popup
        // again at each update.
        if (Tanks.m_buyAqua)
        {
            SetActiveAquaMoveSelectPopup(true);
            Tanks.m_buyAqua = false;
        }

        _emptyHint.Active = !Tanks.m_PreviewAqua && Tanks.SlotUsed() == 0;
        // Repeated at each update because OnGameMode switches the feed button back on without
        // checking whether the tank is previewed or empty.
        if (Tanks.m_PreviewAqua || _emptyHint.Active)
        {
            SetActiveFishFeedBtn(false);
            ShowSellButtons(false);
        }

        WatchTouches();
    }

    private static void PlayMusic()
    {
        if (BF_Sound.Instance.LoadBGMOnOff())
        {
            // Silences what is already playing before the tank's music starts, since this runs
            // both on Show and on each return to a page that is still active.
            BF_Sound.Instance.StopEverything();
            BF_Sound.Instance.PlayBgm(Enum.eSound.BGM_Fishtank);
        }
    }

    private void ShowScenery()
    {
        // Null on first use, or destroyed along with its scene: either way a new one is spawned.
        // Otherwise the existing one is kept and only told which tank to show.
        if (m_pFishControll is not { IsDestroyed: false })
        {
            m_pFishControll = Assets.Spawn(SchoolController.EnvironmentPath).Require<SchoolController>();
        }

        m_pAquaFishList = m_pFishControll.Group;
        var tank = m_pFishControll.ShowTank(ShownTank);
        for (var plant = 0; plant < PlantsPerTank; plant++)
        {
            // Node names count from 1 and indexes from 0, so plant index 2 of tank 0 is
            // aqua1_waterplant_3.
            var name = InvariantText.Format("aqua{0}_waterplant_{1}", ShownTank + 1, plant + 1);
            m_pAquaWaterPlantObj[plant] = Util.CheckNotNull(tank.Descendant(name));
        }

        InitAquaWaterPlant(ShownTank);
        ShowDecorations(Util.CheckNotNull(tank.Child(TankArt.DecorationsName)).Children);
    }

    private void HideOverlays()
    {
        Node[] overlays =
        [
            m_pPurchaseBack, m_ShareBtn, m_pScreenShotLogo, m_pAquaViewBtn, m_pFeedFX, pFeedPopup,
            m_pAquaDecoPopupRoot, m_pAquaWaterPlantRoot, m_pAquaWaterPlantPreView, m_pBuyWaterPlantPopup,
            m_pSuccessBuyPopup,
        ];
        foreach (var overlay in overlays)
        {
            overlay.Active = false;
        }

        CloseMoveList();
    }

    /// <summary>Closes whatever lies on top of the tank, and tells whether there was anything.</summary>
    private bool CloseTopmost()
    {
        // The first arm that matches wins, so the order decides what a press closes. The plant
        // preview and purchase popups stand before m_pAquaWaterPlantRoot: with a popup and the
        // root both active, the popup is closed first. The m_flagPopup arm closes nothing, but its
        // empty action is not null, so this returns true and OnBackKey keeps the page open.
        Action? close = this switch
        {
            _ when m_pAquaSelectPopup.Active => CloseMoveList,
            _ when _playerVm.GameSystemGroup.m_flagLevelUp => ShowPendingLevelUp,
            _ when _fightVm.m_flagPopup => static () => { }
            ,
            _ when m_pFishGrow.Active || m_pFishSlot.Active => CloseSlotList,
            _ when pFeedPopup.Active => CloseFeedPopup,
            _ when m_isWatchMode => OnGameMode,
            _ when m_pAquaDecoPopupRoot.Active => CloseAquaDecoPopup,
            _ when m_pAquaWaterPlantPreView.Active => ClosePreviewWaterPlant,
            _ when m_pBuyWaterPlantPopup.Active => CloseBuyWaterPlantPopup,
            _ when m_pSuccessBuyPopup.Active => CloseSuccessBuyPopup,
            _ when m_pAquaWaterPlantRoot.Active => CloseAquaWaterPlantPopup,
            _ => null,
        };
        close?.Invoke();
        return close is not null;
    }
}
