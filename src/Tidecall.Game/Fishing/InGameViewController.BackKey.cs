using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Fishing;

public sealed partial class InGameViewController
{
    /// <summary>Answers the back key itself. The page is never closed by it.</summary>
    public override bool IsCloseableAsBackKey()
    {
        switch (_fsm.State)
        {
            case InGameState.Ready when InGameSceneController.IsActiveScene:
                BackInLobby();
                break;
            case InGameState.Fighting when !_fightingVc.m_pFailFish.Active:
            case InGameState.Casting:
                if (!FlowNavigationHelper.IsForegroundPopup(ePopupUi.Menu_Popup))
                {
                    FlowNavigationHelper.PushPopup(ePopupUi.Menu_Popup);
                }

                break;
        }

        return false;
    }

    /// <summary>A player who leaves during a cast or a fight comes back to the menu and a held round.</summary>
    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            BF_Vibration.Cancel();
        }

        var isFishing = _fsm.State == InGameState.Casting
            || (_fsm.State == InGameState.Fighting && m_pPauseButton.Active);
        if (isFishing && IsOnTop && !FlowNavigationHelper.HasPopup(ePopupUi.Menu_Popup))
        {
            FlowNavigationHelper.PushPopup(ePopupUi.Menu_Popup);
        }
    }

    private void BackInLobby()
    {
        if (_fightingVm.IsOpenMenuBefore && !IsOnTop)
        {
            FlowNavigationHelper.BackKey();
            return;
        }

        // With the page on top there is no menu to go back to.
        _fightingVm.IsOpenMenuBefore = false;
        LobbyBackAction()?.Invoke();
    }

    /// <summary>What the key does to the first thing that is open. Reward panels wait for their own button.</summary>
    private Action? LobbyBackAction() => _readyVc switch
    {
        _ when CrossPromotion_Popup.Active => CrossPromotionExit,
        _ when OneChancePopup.Active => _fightingVm.CloseOpenOneChancePopup,
        _ when _playerVm.IsSecretMode => _baseVc.MenuBtnAction,
        { m_pPackagePopup.Active: true } => _readyVc.PackageCloseBtnAction,
        { _adsPopupRoot.Active: true } => _readyVc.CloseAdsPopup,
        { _leveluprewardPopup.Active: true } => _readyVc.CloseLevelUpRewardPopup,
        { _startpackRoot.Active: true } => _readyVc.CloseStartPackBtnAction,
        { _goldPackRoot.Active: true } => _readyVc.CloseGoldChancePopup,
        { _loginRewardRoot.Active: true } => _readyVc.CloseTimeReward,
        { m_pMaterial_Reward.Active: true } or { m_pSkin_Reward.Active: true } => null,
        { m_pSmelting_Info.Active: true } => _readyVc.OnSmeltingInfoCloseBtnAction,
        { m_pStageMove.Active: true } or { m_pStageMove_Reward.Active: true } => null,
        { m_pEquipment_Reward.Active: true } or { m_pAquaSlot_Reward.Active: true } => null,
        _ => BF_PopupManager.OpenExitPopup,
    };
}
