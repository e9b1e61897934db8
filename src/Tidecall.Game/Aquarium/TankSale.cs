using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Services;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

/// <summary>Buying a tank for rubies, from the selection page or from the move list.</summary>
internal static class TankSale
{
    private static PlayerViewModel Player => BF_App.Ioc.Get<PlayerViewModel>();

    public static uint PriceOf(int tank) => (uint)RowOf(tank).nPrice_Cost;

    /// <summary>Asks for confirmation, or says that the rubies don't suffice and returns false.</summary>
    public static bool Offer(int tank, Action onOk, Action onClosed)
    {
        if (!Notice.Require(Player.GetMCoin() >= PriceOf(tank), Notice.TooFewRubies))
        {
            return false;
        }

        BF_PopupManager.OpenAquariumBuyPopup(PriceOf(tank).ToText("n0"), tank + 1, onOk, onClosed);
        return true;
    }

    public static void Complete(int tank, uint price)
    {
        Play(Enum.eSound.FX_UI_Coin);
        Player.SubMCoin((int)price);
        Player.SaveMCoin();
        TCPlatform.Instance.AnalyticsLog("buy_aqua");
        Tanks.m_ActiveAqua[tank] = true;
        Tanks.m_buyAqua = true;
        Tanks.SetAquaBuff();
        Tanks.OnDataSave();
    }
}
