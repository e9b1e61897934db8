/*
 * Shows the level-up panel and pays its reward. SetLevelupPopup just displays; LevelUpReward does
 * the paying and lets PresentLevel open what the level brings in the lobby. The collect button
 * pays directly, while the video button passes RequestVideo an action that records a doubled
 * bonus.
 */
using Tidecall.Game.Player;
using Tidecall.Game.Screens;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Popup;

public sealed partial class PopupUiViewController
{
    private const int FirstPackageLevel = 5;
    private const int ReviewLevel = 7;

    /// <summary>A watched video pays a reward this many times over.</summary>
    private const int VideoFactor = 2;

    /// <summary>
    /// The level must have been raised already: at level 5 the badges read 4 and 5.
    /// </summary>
    public void SetLevelupPopup()
    {
        Play(Enum.eSound.FX_UI_Firework);
        Play(Enum.eSound.FX_UI_Lvup);
        ShowInOwnFrame(_npcLevelUpRoot);
        _npcCoinRewardCoinTxt.Text = Grouped(Player.GetLevelupRewardCoin());
        _npcNowLevelTxt.Text = (Player.GetLevel() - 1).ToText();
        _npcNextLevelTxt.Text = Player.GetLevelText();
    }

    /// <summary>Refills the hooks, pays the coins and has the lobby present what the level has opened.</summary>
    public void LevelUpReward()
    {
        var (player, level) = (Player, Player.GetLevel());
        // Hooks above the maximum are kept, since the stock is never lowered here.
        if (player.GetNeedle() < player.GetMaxNeedle())
        {
            player.SetNeedle(player.GetMaxNeedle());
        }

        player.AddCoin(player.GetLevelupRewardCoin());
        player.SaveCoin();
        // Holds for each level from 5 on, not just the fifth.
        if (level >= FirstPackageLevel)
        {
            player.SetPackagePopupCount(0);
        }

        Fight.m_flagOnFullBanner = false;
        if (Lobby is { } lobby)
        {
            PresentLevel(lobby, level);
        }
    }

    public void LevelupCoinRewardBtnAction()
    {
        LevelUpReward();
        Dismiss();
        // An exact match, so level 8 does not ask again.
        if (Player.GetLevel() == ReviewLevel)
        {
            BF_PopupManager.SpawnCommonPopup().uiBaseSelectPopup(PopupText("Popup_13"), SelectType.Review);
        }
    }

    public void LevelupCoinAdsBtnAction() => RequestVideo(offlineNotice: "Popup_7", () =>
    {
        DataManager.isCoinAdButtonClick = true;
        // A reward of 500 is stored as 1000.
        DataManager.g_AdBonusCoin = (uint)(VideoFactor * Player.GetLevelupRewardCoin());
    });

    internal static void PresentLevel(ReadyViewController lobby, int level)
    {
        lobby.SetMultiBtn();
        // These levels and those of the switch below do not overlap, so at most one of the two
        // opens.
        if (level is 2 or 4 or 6 or 8 or 12 or 14 or 16 or 18 or 20)
        {
            lobby.OpenLevelUpRewardPopup();
        }

        var panel = level switch
        {
            3 => lobby.m_pSkin_Reward,
            5 => lobby.m_pEquipment_Reward,
            9 => lobby.m_pAquaSlot_Reward,
            10 => lobby.m_pStageMove,
            _ => null,
        };
        if (panel is not null)
        {
            lobby.OpenPanel(panel);
        }
    }
}
