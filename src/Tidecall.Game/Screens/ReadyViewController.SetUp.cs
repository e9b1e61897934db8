/*
 * Rebuilds the lobby in one pass each time it is shown. Show clears the shop-tab flags, switches
 * the entries to normal or secret mode, opens popups that are still waiting, and then refreshes
 * gear, quest, capsules and marks. Requests arrive as flags in the game-system bundle, DataManager
 * and the fighting view model, and OpenWaitingPopups lowers those it acts on. Pending experience
 * is credited before the game is reset and the stats are loaded.
 */
using Tidecall.Game.Player;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Screens;

// What happens each time the round comes back to the lobby.
public sealed partial class ReadyViewController
{
    public override void Show()
    {
        base.Show();
        _fightingVm.m_pCameraAni.Play("Start");
        ClearShopTabs();
        // Outside a challenge the count goes back to 1 on each return to the lobby; during one it
        // is left as it stands.
        if (!PlayerInfo.m_flagChallenge)
        {
            _playerVm.SetChallengeCount(1);
        }

        ShowEntriesOfMode();
        // The secret branch doesn't run OpenWaitingPopups, so the requests it would have answered
        // and cleared are left for a Show in normal mode.
        if (_GameSystem.m_secretMode)
        {
            ArriveInSecretCove();
        }
        else
        {
            ShowMapName();
            OpenWaitingPopups();
        }

        SetMultiBtn();
        StatusBar._stateup.Active = _playerVm.IsStateUp();
        SetLevelUpRewardCheck();
        SetMyItem();
        _fightingVm.SetQuestLabel();
        SetCapsuleUI();
        ShowSecretProgress();
        TryGoldChance();
        ShowSecretButton();
        CreditPendingExp();
        _fightingVm.OneChanceInit();
        _ingameVc.ResetGame();
        _playerVm.ExchangeNew();
        SetNewMark();
        StatusBar.SetMenuNew();
        ShowFishBookEffect();
        if (_fightingVm.IsOpenMenuBefore)
        {
            FlowNavigationHelper.PushPopup(ePopupUi.Menu_Popup);
        }

        _playerVm.LoadStats();
    }

    /// <summary>
    /// OpenShop raises one of these flags before it pushes the shop page. Lowering them here keeps
    /// a tab chosen on an earlier visit from still being marked when another tile is pressed.
    /// </summary>
    private void ClearShopTabs()
    {
        var tabs = _GameSystem;
        tabs.m_flagCheckNeedle = tabs.m_flagCheckCoin = tabs.m_flagCheckFeed = tabs.m_flagCheckRuby = false;
        tabs.m_flagCheckRod = tabs.m_flagCheckReel = tabs.m_flagCheckLure = tabs.m_flagCheckLine = false;
        tabs.m_flagCheckBoat = tabs.m_flagCheckSkin = tabs.m_flagItemShop = tabs.m_flagSkinShop = false;
    }

    /// <summary>
    /// The open-sea entries and the secret-stage time are opposites, so one flag drives both. The
    /// buff effects and ad buttons go off in either mode, so whatever switches them on has to run
    /// after this.
    /// </summary>
    private void ShowEntriesOfMode()
    {
        var isSecret = _GameSystem.m_secretMode;
        _openSeaEntries.Active = m_BuffIcon.Active = !isSecret;
        m_pSecretStageTime.Active = isSecret;
        _startpackBtn.Node.Active = !isSecret && !PlayerInfo.m_flagStartPack;
        _AdBuffIcon.Active = _GameSystem.m_wLureEffect;
        _StkBuffEffect.Active = _XpBuffEffect.Active = _CoinBuffEffect.Active = false;

        // The visitors bring their buttons back when they arrive.
        m_pAdBoatBtn.Active = m_pAdFreeBtn.Active = _adTurtleBtn.Node.Active = _adTurtleBannerBtn.Node.Active = false;
    }

    private void ShowMapName()
    {
        // The key is built from the map number: map 3 reads tbl_map_Name_3, so a new map needs a
        // term of that form.
        _MapNameText.Term = new Term("tbl_map", "tbl_map_Name_" + _playerVm.GetMapID().ToText());
        _MapName.Require<TweenPlayer>().Restart();
    }

    /// <summary>
    /// The three requests don't exclude one another, so several popups may open in one call, in
    /// this order. Each request is lowered as it is answered, which keeps the next Show from
    /// repeating it.
    /// </summary>
    private void OpenWaitingPopups()
    {
        if (_fightingVm.m_isAquaSlotFullPopup)
        {
            BF_PopupManager.SpawnCommonPopup().CautionPopup();
            _fightingVm.m_isAquaSlotFullPopup = false;
        }

        // The guide points at the lobby's buttons, so the offer waits until she has finished.
        if (DataManager.g_OpenStartPackage == StartPackageIsDue && !PlayerInfo.m_flagStartPack
            && _GameSystem.m_flagTutorial)
        {
            DataManager.g_OpenStartPackage = StartPackageWasOffered;
            OpenStartPackBtnAction();
        }

        if (DataManager.g_nomaterial)
        {
            OpenPanel(m_pMaterial_Reward);
            DataManager.g_nomaterial = false;
        }

        if (DataManager.g_stage_reward)
        {
            OpenPanel(m_pStageMove_Reward);
            DataManager.g_stage_reward = false;
        }
    }

    private void CreditPendingExp()
    {
        // The reserve is emptied once it is paid: 30 waiting adds 30 and leaves 0, so showing the
        // lobby again adds nothing.
        if (_fightingVm.m_nFishExpReserve > 0)
        {
            _playerVm.AddExp(_fightingVm.m_nFishExpReserve);
            _fightingVm.m_nFishExpReserve = 0;
        }
    }

    private void ShowFishBookEffect()
    {
        // Map numbers count from 1 and the book's arrays from 0, so map 1 reads entry 0. A map
        // number of 0 would fall outside the arrays.
        var (book, map) = (_playerVm.FishBookGroup, _playerVm.GetMapID() - 1);
        FishBookEffect.Active = book.m_flagBookReward[map] && !book.m_flagBookPackageComplete[map];
    }
}
