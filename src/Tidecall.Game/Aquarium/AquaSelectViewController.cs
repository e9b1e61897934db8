using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Aquarium.School;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Screens;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;
using Tidecall.Platform;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

/// <summary>The five tanks as cards, one at a time: to enter, to buy or to preview.</summary>
public sealed partial class AquaSelectViewController : ViewController
{
    /// <summary>Leaves the frame that opens the cards alone.</summary>
    private const int RehearsalDelayFrames = 3;

    /// <summary>The card on show is not hidden for a screen above.</summary>
    private bool isinit;

    /// <summary>The tank whose card is on show.</summary>
    private int m_wAqua;

    /// <summary>The tank whose purchase awaits confirmation.</summary>
    private int m_FlagAquaPopup = AquaSlotManager.NoTank;

    private uint m_AquaSlotSellMoney;

    /// <summary>Frames until the tanks' scenery is built once for nothing, or 0 once it has been.</summary>
    private int _framesToRehearsal;

    private bool _hasRehearsed;

    private static BaseUIViewController _baseVC => InGameSceneController.Ioc.Get<BaseUIViewController>();

    private static PlayerViewModel _playerVM => BF_App.Ioc.Get<PlayerViewModel>();

    private static FightingViewModel _fightVM => BF_App.Ioc.Get<FightingViewModel>();

    private static string RefundPolicy => Host.Settings.Addresses.RefundPolicy;

    public override void Show()
    {
        base.Show();
        Play(Enum.eSound.FX_UI_Button);
        if (!BF_App.Ioc.IsRegistered<AquaSelectViewController>())
        {
            BF_App.Ioc.Register(() => this);
        }

        BF_Sound.Instance.StopEverything();
        BF_Sound.Instance.PlayBgm(Enum.eSound.BGM_BaseContents);
        Init();
        SetBuffText();
        MakeModelsAhead();
        _framesToRehearsal = _hasRehearsed ? 0 : RehearsalDelayFrames;
    }

    /// <summary>
    /// Builds the tanks' scenery once and lets it go, a few frames after the cards show. The first build in a run is
    /// several times dearer than the next, and entering a tank would otherwise pay for it in its opening frame.
    /// </summary>
    private void RehearseScenery()
    {
        if (_framesToRehearsal > 0 && --_framesToRehearsal == 0)
        {
            _hasRehearsed = true;
            _ = SchoolController.Environment();
        }
    }

    /// <summary>Makes the models of the fish in the tanks while the cards show, so that entering a tank does not stall.</summary>
    private static void MakeModelsAhead()
    {
        var ids = new List<int>(Tanks._slotList.Count);
        foreach (var fish in Tanks._slotList)
        {
            ids.Add(fish.m_FishID);
        }

        _ = BF_Table.Instance.MakeModelsAhead(ids);
    }

    public override void Hide()
    {
        BF_Sound.Instance.StopEverything();
        if (!_fightVM.IsOpenMenuBefore && !BF_Sound.Instance.IsPlaying(Enum.eSound.FX_Sea_Ripple))
        {
            BF_Sound.Instance.PlayEffect(Enum.eSound.FX_Sea_Ripple, loop: true);
        }

        base.Hide();
    }

    public override void OnBackKey()
    {
        if (_fightVM.m_flagPopup)
        {
            return;
        }

        if (_info.Active)
        {
            CloseMyInfoHelPopup();
            return;
        }

        FlowNavigationHelper.Pop(this);
        base.OnBackKey();
        _baseVC.MenuOpenCheck();
    }

    public override void OnForeground(string closedEntityName)
    {
        if (!isinit)
        {
            isinit = true;
            ShowCard(m_wAqua);
        }
    }

    public override void OnBackground()
    {
        isinit = false;
        m_pUIButtonAqua[m_wAqua].Node.Active = false;
    }

    public void OnPurchase(bool show) => m_pPurchaseBack.Active = show;

    public void FishTankSlotBtnAction(eAquaIndex index)
    {
        var tank = (int)index;
        Play(Enum.eSound.FX_UI_Count);
        if (index == eAquaIndex.Aqua1 || Tanks.m_ActiveAqua[tank])
        {
            Enter(tank, isPreview: false);
            return;
        }

        m_AquaSlotSellMoney = TankSale.PriceOf(tank);
        if (TankSale.Offer(tank, AquariumBuyOkBtnAction, AquariumBuyEndCallAction))
        {
            m_FlagAquaPopup = tank;
        }
    }

    public void FishTankSlotReviewBtnAction(eAquaIndex index)
    {
        Play(Enum.eSound.FX_UI_Count);
        Enter((int)index, isPreview: true);
    }

    public void AquariumBuyOkBtnAction()
    {
        TankSale.Complete(m_FlagAquaPopup, m_AquaSlotSellMoney);
        SetActiveAqua(m_pUIButtonAqua[m_FlagAquaPopup], m_FlagAquaPopup);
        FlowNavigationHelper.BackKey();
    }

    public void AquariumBuyEndCallAction() => m_FlagAquaPopup = AquaSlotManager.NoTank;

    public void LeftArrowBtnAction() => Turn(-1);

    public void RightArrowBtnAction() => Turn(1);

    public void OpenMyInfoHelpPopup()
    {
        _baseVC.Up();
        _info.Active = true;
    }

    public void CloseMyInfoHelPopup()
    {
        _baseVC.Down();
        _info.Active = false;
    }

    public void CoolingOffBtnAction()
    {
        Play(Enum.eSound.FX_UI_Count);
        BF_Util.OpenUrl(RefundPolicy);
    }

    protected override void OnUpdate()
    {
        RehearseScenery();
        if (Tanks.m_buyAqua)
        {
            LayOutCards();
            SetBuffText();
            Tanks.m_buyAqua = false;
        }
    }

    private static void Enter(int tank, bool isPreview)
    {
        (Tanks.m_PreviewAqua, Tanks.m_SelectAquaID) = (isPreview, tank);
        FlowNavigationHelper.ChangeScene(eScene.TC_03_Aqua, ePageUi.Aqua_Ui);
    }

    private void Turn(int direction)
    {
        Play(Enum.eSound.FX_UI_Count);
        ShowCard(Math.Clamp(m_wAqua + direction, 0, TankCount - 1));
    }
}
