using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Popup;

public sealed partial class PopupUiViewController
{
    /// <summary>Closing pays the quest, if it is finished.</summary>
    private bool _isQuestPopup;

    /// <summary>Runs once, after the popup has closed.</summary>
    private Action? endCall;

    // Some panels are left only by their own buttons. Those that lie over the result are closed by the fishing page,
    // which clears their flag first.
    private bool RefusesToClose =>
        _newSecretRoot.Active || BF_PopupManager.isopenEnchant || _npcHookAdsRoot.Active || _isAwaitingSupport
        || Fight.m_flagPopupSpecialBuff || Fight.m_flagRandomAds || Fight.m_flagContinue || Fight.m_flagPopupWild;

    /// <summary>Closes the popup and pays what it owes, unless the guide has more to say.</summary>
    public override void OnBackKey()
    {
        if (RefusesToClose)
        {
            return;
        }

        Play(Enum.eSound.FX_UI_Pop);
        Fight.m_flagPopup = false;
        AdvanceGuide();
        if (_npcLevelUpRoot.Active)
        {
            LevelUpReward();
        }
        else if (_npcRoot.Active)
        {
            return;
        }

        if (Fight._flagGoReady && Page?.GetFsm().State == InGameState.Success)
        {
            ReturnToLobby();
            Fight._flagGoReady = false;
        }

        // Whatever runs from here on may open a popup, and would be handed this very copy.
        var (paysQuest, whenClosed) = (_isQuestPopup, endCall);
        (_isQuestPopup, endCall) = (false, null);
        Dismiss();
        if (paysQuest)
        {
            QuestManager.Instance.QuestReward();
        }

        whenClosed?.Invoke();
    }

    private static void ReturnToLobby() => Page?.GetFsm().ChangeState(InGameState.Ready);

    /// <summary>Leaves the screen with none of the consequences of closing.</summary>
    private void Dismiss()
    {
        Hide();
        FlowNavigationHelper.Pop(this);
    }
}
