using Tidecall.Game.Player;
using Tidecall.Game.Popup;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Shop;

// The doubled level-up reward, which takes the place of the popup's own.
public sealed partial class TCADCombine
{
    private const int FirstLandingPackageLevel = 5;
    private const int ReviewLevel = 7;
    private const int NewMapLevel = 10;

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
            // Here the reward track opens under the news of the map too.
            if (level == NewMapLevel)
            {
                lobby.OpenLevelUpRewardPopup();
            }

            PopupUiViewController.PresentLevel(lobby, level);
        }

        if (level == ReviewLevel)
        {
            BF_PopupManager.SpawnCommonPopup().uiBaseSelectPopup(Term.Popup("Popup_13").Text, SelectType.Review);
        }

        Report("ad_levelup");
    }
}
