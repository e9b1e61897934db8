/*
 * Shows the title's notice and its two-button question, and acts on the answers. OnSelectPopup
 * stores which question is open in m_type, and both buttons branch on it. An answered update
 * question leads on to Finalized, while a confirmed account switch runs the loading routine again.
 */
using Tidecall.Game.App;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Services;
using Tidecall.Platform;

namespace Tidecall.Game.Screens.Startup;

public sealed partial class TitleSceneController
{
    public const int UpdateQuestion = 1;
    public const int AccountQuestion = 2;

    /// <summary>
    /// Zero until a question is asked, and then neither button's branch applies.
    /// </summary>
    private int m_type;

    /// <summary>Whether the one-button notice was shown.</summary>
    public bool m_flagPopup { get; private set; }

    public void OnPopup(string _text) => (m_pPopup.Active, m_pPopupLabel.Text, m_flagPopup) = (true, _text, true);

    public void OnSelectPopup(string _text, int _type) =>
        (m_type, m_pSelectPopup.Active, m_pSelectPopupLabel.Text) = (_type, true, _text);

    public void CloseSelectPopup()
    {
        m_pSelectPopup.Active = false;
        if (m_type == UpdateQuestion)
        {
            // Later also starts the game. Finalized itself returns early if no player is loaded or
            // the hand-over has happened.
            m_IsShowUpdate = false;
            Finalized();
        }
        else if (m_type == AccountQuestion)
        {
            // Declining the account signs it out again.
            TCPlatform.Instance.SignOut();
            BF_App.Ioc.Get<PlayerViewModel>().GameSystemGroup.m_isoneCheck = false;
        }
    }

    /// <summary>An update never holds the game up: it goes on while the store's page opens.</summary>
    public void UpdateBtnAction()
    {
        CloseSelectPopup();
        OnClickGoMarket();
    }

    /// <summary>Makes the signed-in account the current one, and loads the game again.</summary>
    public void ChanageIDBtnAction()
    {
        // Hidden directly, because CloseSelectPopup would treat this as a refusal and sign the
        // account out.
        m_pSelectPopup.Active = false;
        // Without a signed-in user the switch is skipped, but the reload below still runs.
        if (Host.GameServices.User is { } user)
        {
            BF_App.Ioc.Get<PlayerViewModel>().SwitchAccount(user);
        }

        AquaSlotManager.Instance.m_flagDataLoad = false;
        BF_App.Instance.PopupRestartApp("");
        SecurityPlayerPrefs.SetInt(AppKeys.FirstGameStart, 0);
        StartRoutine(Background_Effect());
    }

    public void OnClickGoMarket() => BF_Util.OpenUrl(Define.APP_MARKET_URL);

    private void ConfirmSelectPopup()
    {
        if (m_type == UpdateQuestion)
        {
            UpdateBtnAction();
        }
        else if (m_type == AccountQuestion)
        {
            ChanageIDBtnAction();
        }
    }
}
