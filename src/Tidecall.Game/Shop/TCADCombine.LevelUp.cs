using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Screens;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Shop;

// The doubled level-up reward, and the news that the level brings.
public sealed partial class TCADCombine
{
    private const int SkinLevel = 3;
    private const int EquipmentLevel = 5;
    private const int ReviewLevel = 7;
    private const int TankSlotLevel = 9;
    private const int NewMapLevel = 10;
    private const int FirstLandingPackageLevel = 5;
    private const int LastRewardTrackLevel = 20;
    private const ushort ReviewQuestion = 3;

    private static void PayLevelUpBonus()
    {
        CloseOfferPopup();
        Goods.Coins.Give((int)DataManager.g_AdBonusCoin);
        Player.SetNeedle(Math.Max(Player.GetNeedle(), Player.GetMaxNeedle()));

        var level = Player.GetLevel();
        if (level >= FirstLandingPackageLevel)
        {
            Player.SetPackagePopupCount(0);
        }

        if (Lobby is { } lobby)
        {
            ShowLevelNews(lobby, level);
        }

        Report("ad_levelup");
    }

    private static void ShowLevelNews(ReadyViewController lobby, int level)
    {
        if (level <= LastRewardTrackLevel && int.IsEvenInteger(level))
        {
            lobby.OpenLevelUpRewardPopup();
        }

        if (level == ReviewLevel)
        {
            BF_PopupManager.SpawnCommonPopup().uiBaseSelectPopup(Term.Popup("Popup_13").Text, ReviewQuestion);
        }

        var panel = level switch
        {
            SkinLevel => lobby.m_pSkin_Reward,
            EquipmentLevel => lobby.m_pEquipment_Reward,
            TankSlotLevel => lobby.m_pAquaSlot_Reward,
            NewMapLevel => lobby.m_pStageMove,
            _ => null,
        };
        if (panel is not null)
        {
            lobby.OpenPanel(panel);
        }
    }
}
