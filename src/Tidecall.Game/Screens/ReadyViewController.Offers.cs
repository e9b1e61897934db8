/*
 * Offers the starter pack through the store and a coin deal paid for with rubies the player
 * already has. TryGoldChance resets the retry count, draws one of two deals and passes it to
 * Offer, which remembers it in _goldDeal so that BuyGoldChancePopup charges for the deal on
 * display. Turning the deal down goes through a question first, and GoldChanceClose finishes the
 * job.
 */
using Tidecall.Game.App;
using Tidecall.Game.Popup;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;
using Tidecall.Platform;

namespace Tidecall.Game.Screens;

// The starter pack, and the coins-for-rubies deal that may follow every tenth retry.
public sealed partial class ReadyViewController
{
    private const string RefundButtonName = "CoolingOff_Button";
    private const int StartPackageIsDue = 1;
    private const int StartPackageWasOffered = 2;
    private const int RetriesPerGoldChance = 10;

    /// <summary>
    /// The small deal gives 120 coins per ruby, the large one 130.
    /// </summary>
    private static readonly GoldDeal s_smallDeal = new("Popup_Goldpackage1", Rubies: 50, Coins: 6000);
    private static readonly GoldDeal s_largeDeal = new("Popup_Goldpackage2", Rubies: 100, Coins: 13_000);

    private GoldDeal _goldDeal = s_smallDeal;

    private static string RefundPolicy => Host.Settings.Addresses.RefundPolicy;

    public void OpenStartPackBtnAction()
    {
        OpenPopup(_startpackRoot);
        ShowStoreTerms(_startpackRoot, _startbuyPriceTxt, GoogleIABManager.startpack);
    }

    public void CloseStartPackBtnAction() => ClosePopup(_startpackRoot);

    public void BuyStartPackBtnAction() => BuyFromStore(GoogleIABManager.startpack);

    public void CoolingoffBtnAction() => BF_Util.OpenUrl(RefundPolicy);

    public void OpenGold1ChancePopup() => Offer(s_smallDeal);

    public void OpenGold2ChancePopup() => Offer(s_largeDeal);

    public void BuyGoldChancePopup()
    {
        // Exactly 50 rubies buy the small deal and leave none. With fewer, nothing is charged or
        // paid, and the popup closes all the same.
        if (_playerVm.GetMCoin() >= _goldDeal.Rubies)
        {
            _playerVm.SubMCoin(_goldDeal.Rubies);
            _playerVm.SaveMCoin();
            PayCoins(_goldDeal.Coins);
        }

        ClosePopup(_goldPackRoot);
    }

    /// <summary>Asks first; the question's OK runs <see cref="GoldChanceClose"/>.</summary>
    public void CloseGoldChancePopup() =>
        BF_PopupManager.SpawnCommonPopup().uiBaseSelectPopup(Term.Popup("Popup_76").Text, SelectType.DropGoldChance);

    public void GoldChanceClose()
    {
        ClosePopup(_goldPackRoot);
        FlowNavigationHelper.BackKey();
    }

    /// <summary>Shows a product's price and, where the law asks for it, the way to the refund policy.</summary>
    private static void ShowStoreTerms(Node popup, Label price, string productId)
    {
        price.Text = TCIPA.PriceText(productId);
        // A popup without a refund button is passed over. Otherwise the button shows only for
        // Korea and only when an address is configured.
        popup.Descendant(RefundButtonName)?.Active = BF_App.IsKorean() && RefundPolicy != "";
    }

    private static void BuyFromStore(string productId)
    {
        if (IsOnline)
        {
            TCIPA.Instance.InAppBuyItem(productId);
        }
        else
        {
            Notify("Popup_9");
        }
    }

    private void TryGoldChance()
    {
        if (PlayerInfo.m_wRetryCount < RetriesPerGoldChance)
        {
            return;
        }

        // Reset and saved before the deal is drawn, so a player who can't afford it waits ten more
        // retries. Someone with 80 rubies who draws the large deal sees no offer, although the
        // small one was within reach.
        PlayerInfo.m_wRetryCount = 0;
        _playerVm.SaveRetryFishCount();
        var deal = Rng.Range(0, 2) == 1 ? s_largeDeal : s_smallDeal;
        if (_playerVm.GetMCoin() >= deal.Rubies)
        {
            Offer(deal);
        }
    }

    private void Offer(GoldDeal deal)
    {
        // Must match what the popup shows, since the purchase reads its price and coins from here.
        _goldDeal = deal;
        OpenPopup(_goldPackRoot);
        _goldPackImg.Sprite = Assets.Sprite("RB_Popup", deal.Picture);
        _goldPackCoinTxt.Text = deal.Coins.ToText("N0");
        _goldPackBuyPriceTxt.Text = deal.Rubies.ToText();
    }

    private sealed record GoldDeal(string Picture, int Rubies, int Coins);
}
