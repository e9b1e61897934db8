/*
 * Links the fight's page to its model: button presses become flags or calls on FightingViewModel,
 * and the player's settings become text. Construct must run first, because Show and the handlers
 * use the two models it fetches. The retry handlers report through static flags on DataManager,
 * while giving up and going to the shop call the model directly.
 */
using Tidecall.Game.App;
using Tidecall.Game.Fishing.Hud;
using Tidecall.Game.Player;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;
using Tidecall.Platform;

namespace Tidecall.Game.Fishing;

/// <summary>The reel, the gauge with its strike dial, the fish's marker and the panel of a lost fight.</summary>
public sealed partial class FightingViewController : FightHud
{
    private FightingViewModel _fightingVm = null!;
    private PlayerViewModel _playerVm = null!;

    public void Construct(IFsmGetter fsm)
    {
        _fightingVm = BF_App.Ioc.Get<FightingViewModel>();
        _playerVm = BF_App.Ioc.Get<PlayerViewModel>();
        _fightingVm.Setting(fsm);
    }

    public override void Show()
    {
        // The base class shows the page first; the lines below then switch off what must not be
        // seen yet.
        base.Show();
        m_pBuffIconGroup.Active = m_pFishIcon.Active = m_pDangerEffect.Active = false;
        m_pStrike.Active = m_pStrikeFishIconBackImg.Active = m_pCrazy.Active = m_pStrikeBuff.Active = false;
        m_pUILabelMaxDistance.Node.Active = true;
        ShowUnits();
    }

    /// <summary>Writes the line's length and the units as the player's setting has them.</summary>
    public void ShowUnits()
    {
        m_pUILabelMaxDistance.Text = _playerVm.GetLineValueNoUnitText();
        m_pUILabelCurrentUnit.Text = m_pUILabelMaxUnit.Text = _playerVm.GetUSAUnit() ? "yd" : "M";
    }

    /// <summary>
    /// Press and release only set a flag, which the model polls. During the cast, the model throws
    /// when it finds the flag false.
    /// </summary>
    public override void OnRealButtonDown() => _fightingVm.m_flagCheckButtonReel = true;

    public override void OnRealButtonUp() => _fightingVm.m_flagCheckButtonReel = false;

    public void OnButtonCoinRetry()
    {
        _playerVm.SubCoin(FightingViewModel.RetryPrice);
        _playerVm.SaveCoin();
        // Raised last, once the price has been taken and the coins saved.
        DataManager.ADRetry_complete = true;
    }

    public void OnButtonADRetry()
    {
        // The flag is set further down when a video is asked for, so a second press does not ask
        // for another.
        if (_fightingVm.m_bFlagCheck)
        {
            return;
        }

        // Checked before any flag is set, so a player who is offline gets the notice and can press
        // again later.
        if (!Host.Device.IsOnline)
        {
            BF_PopupManager.OpenNoticePopup(Term.Popup("Popup_7").Text);
            return;
        }

        _fightingVm.m_bFlagCheck = DataManager.ADRetry = true;
        TCADs.Instance.m_AdCombine.Combine_Show();
    }

    public void OnButtonGiveUp()
    {
        // Withdraws any request for a video retry before the round is left.
        DataManager.ADRetry = false;
        _fightingVm.GiveUp();
    }

    public void OnButtonMoveShop()
    {
        DataManager.ADRetry = false;
        _fightingVm.MoveShop();
    }
}
