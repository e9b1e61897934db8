namespace Tidecall.Game.Fishing;

// What the lobby, the status bar, the menu and the shared popup tell each other about the round.
public sealed partial class FightingViewModel
{
    /// <summary>One of <see cref="GuidePhase"/>.</summary>
    public ushort m_wTutorialPhase;

    public ushort m_wTutorialTextID;
    public bool m_flagFirstStrikeTutorial;

    /// <summary>The shared popup is open.</summary>
    public bool m_flagPopup;

    public bool m_flagCsPopup;

    // A panel lies over the result, and a press anywhere closes it: a buff, a wild fish, an advert, a material.
    public bool m_flagPopupSpecialBuff;
    public bool m_flagPopupWild;
    public bool m_flagRandomAds;
    public bool m_flagContinue;

    /// <summary>The quest popup has yet to pay its reward.</summary>
    public bool questpopup;

    /// <summary>A slot for a full-screen advert has been claimed.</summary>
    public bool m_flagOnFullBanner;

    // The menu's cloud and support flows.
    public bool uiBaseSyncSave;
    public bool uiBaseSyncNoti;
    public bool uiBaseCsNoti;

    /// <summary>The page to open once the fight has been left from the menu.</summary>
    public ushort uiBaseChangeSceneNumber;

    /// <summary>The player has chosen to keep or release the landed fish.</summary>
    public bool m_bFlagLandingCheck;

    /// <summary>The retry advert has been asked for.</summary>
    public bool m_bFlagCheck;

    public bool m_flagBookReward;

    /// <summary>Closing the shared popup ends the round.</summary>
    public bool _flagGoReady;

    // Notices that wait for the lobby.
    public bool m_isAquaSlotFullPopup;
    public bool _flagSecretPopup;

    /// <summary>The shared popup is showing a quest's reward.</summary>
    public bool IsQuest { get; set; }

    /// <summary>The present page was opened from the menu, so leaving it shows the menu again.</summary>
    public bool IsOpenMenuBefore { get; set; }

    /// <summary>The in-game page is the top screen.</summary>
    public bool IsInGameUI { get; set; }
}
