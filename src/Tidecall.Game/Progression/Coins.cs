using Tidecall.Game.Shop;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Progression;

internal static class Coins
{
    /// <summary>Whether the player can pay a price. One who cannot is shown the way to the shop.</summary>
    public static bool Require(int price)
    {
        var canPay = Goods.Coins.Owned >= price;
        if (!canPay)
        {
            BF_PopupManager.OpenNoMoneyPopup();
        }

        return canPay;
    }
}
