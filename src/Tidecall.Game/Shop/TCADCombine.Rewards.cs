/*
 * Decides what the player gets for each kind of video. Each row of s_rewards joins a request flag
 * to an event name and a Pay method, which gives goods or raises an effect flag. Most Pay methods
 * then show a message, refresh a page that displays the amount, or log an event. They are static
 * and look pages up at the moment of payment, so a page that is not there is skipped and does not
 * stop the goods from being given.
 */
using Tidecall.Game.App.Tables;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Popup;
using Tidecall.Game.Screens;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Shop;

// What each kind of video pays.
public sealed partial class TCADCombine
{
    /// <summary>
    /// Shared by the free coin, secret, boat and turtle offers, so this name alone does not tell
    /// them apart.
    /// </summary>
    private const string OfferShown = "AdBoat_Show";
    private const int FreeCoinTiers = 5;
    private const int FreeCoinRowsPerMap = 10;
    /// <summary>
    /// The two negative values are matched against the ntype of a table row, and the two panel
    /// numbers below go to the special popup.
    /// </summary>
    private const int TierPaysCoins = -3;
    private const int TierPaysRubies = -4;
    private const int CoinPanel = 1;
    private const int RubyPanel = 2;

    // In the order in which the requests are tested.
    private static readonly Reward[] s_rewards =
    [
        new(() => ref DataManager.ADRetry, "ADRetry_Show", PayRetry),
        new(() => ref DataManager.isAdFreeCoin, OfferShown, PayFreeCoins),
        new(ShopAdvert.Coins.Request, "AdShop_Coin", () => PayCounted(ShopAdvert.Coins)),
        new(ShopAdvert.Hooks.Request, "AdShop_Needle", PayHooks),
        new(ShopAdvert.FishFood.Request, "AdShop_Feed", PayFishFood),
        new(ShopAdvert.Rubies.Request, "AdShop_MCoin", () => PayCounted(ShopAdvert.Rubies)),
        new(ShopAdvert.StrikeCapsules.Request, "AdShop_STimeCapsule", () => PayCounted(ShopAdvert.StrikeCapsules)),
        new(ShopAdvert.XpCapsules.Request, "AdShop_XpCapsule", () => PayCounted(ShopAdvert.XpCapsules)),
        new(ShopAdvert.CoinCapsules.Request, "Adshop_CoinCapsule", () => PayCounted(ShopAdvert.CoinCapsules)),
        new(() => ref DataManager.isAdRandomMcoin, "AdRandomMCoin", PayResultRubies),
        new(() => ref DataManager.isAdSecret, OfferShown, PaySecretBonus),
        new(() => ref DataManager.isCoinAdButtonClick, "AdLevelUp_Reward", PayLevelUpBonus),
        new(() => ref DataManager.isAdBoat, OfferShown, PayLureEffect),
        new(() => ref DataManager.isAdTurtle, OfferShown, PayTurtleEffect),
    ];

    private static InGameViewController? FishingPage =>
        FlowNavigationHelper.GetPageViewController<InGameViewController>(ePageUi.InGame_Ui);

    /// <summary>
    /// Null when there is no fishing page, which is why callers use ?. or a pattern test.
    /// </summary>
    private static ReadyViewController? Lobby => FishingPage?._readyVc;

    private static PopupUiViewController? SharedPopup =>
        FlowNavigationHelper.GetPopupViewController<PopupUiViewController>(ePopupUi.Popup_Ui);

    private static string RewardReceived => Term.Popup("Popup_81").Text;

    private static void Report(string analyticsEvent) => TCPlatform.Instance.AnalyticsLog(analyticsEvent);

    private static void Announce(string message)
    {
        BF_PopupManager.OpenNoticePopup(message);
        BF_Sound.Instance.PlayEffect(Enum.eSound.FX_UI_Coin);
    }

    /// <summary>
    /// Does nothing without a shared popup, so BackKey is not sent to some other page.
    /// </summary>
    private static void CloseOfferPopup()
    {
        if (SharedPopup is { } popup)
        {
            popup.OnTutorial(false, 0);
            FlowNavigationHelper.BackKey();
        }
    }

    /// <summary>
    /// Gives no goods. It only raises the flag that marks the retry video as complete.
    /// </summary>
    private static void PayRetry()
    {
        DataManager.ADRetry_complete = true;
        Report("ad_retry");
    }

    private static void PayFreeCoins()
    {
        var adverts = Player.AdGroup;
        // The count rises before the row is worked out, so the first video pays tier 1. At 5 it
        // stops rising, saving and logging, but tier 5 is still paid.
        if (adverts.m_wFreeCoinCount < FreeCoinTiers)
        {
            adverts.m_wFreeCoinCount++;
            Player.SaveAdFreeCoinCount();
            Report("ad_list" + adverts.m_wFreeCoinCount.ToText());
        }

        // Each map has a block of ten rows: map 2 with a count of 4 gives row 24. The table must
        // have an entry there, since the first one is read without a check.
        var row = (Player.GetMapID() * FreeCoinRowsPerMap) + adverts.m_wFreeCoinCount;
        var tier = BF_Table.Instance.GetTblListAd(row)[0];
        var amount = Rng.Range(tier.nRewardMin, tier.nRewardMax);
        // Only the two known types pay. Any other ntype leaves goods null, so nothing is given.
        var (goods, name, panel) = tier.ntype switch
        {
            TierPaysCoins => (Goods.Coins, Term.Common("Common_Title_Coin_M_1").Text, CoinPanel),
            TierPaysRubies => (Goods.Rubies, Term.Common("Common_Title_Ruby_M").Text, RubyPanel),
            _ => (null, "", CoinPanel),
        };
        goods?.Give(amount);
        Lobby?.SetFreeCoinTime();
        BF_PopupManager.OpenSpecialPopup(name, amount, panel);
        BF_Sound.Instance.PlayEffect(Enum.eSound.FX_UI_Coin);
    }

    /// <summary>
    /// Pays first and then counts the view, which yields the number left for the message. With
    /// isAnnounced false the popup and its sound are dropped, but payment, count and redraw still
    /// happen.
    /// </summary>
    private static void PayCounted(ShopAdvert advert, bool isAnnounced = true)
    {
        advert.Pay();
        var viewsLeft = advert.CountView();
        if (isAnnounced)
        {
            Announce($"{RewardReceived} ({advert.RewardName}){Term.Popup("Popup_82").Format(viewsLeft)}");
        }

        ShopViewController.Current?.DrawAdvert(advert);
    }

    private static void PayFishFood()
    {
        // The message appears only if the shop is the page in front. Elsewhere the feed is paid
        // and counted quietly.
        PayCounted(ShopAdvert.FishFood, isAnnounced: FlowNavigationHelper.IsForegroundPage(ePageUi.Shop_Ui));
        var tank = FlowNavigationHelper.GetPageViewController<AquaViewController>(ePageUi.Aqua_Ui);
        // Without a tank page the whole assignment is skipped.
        tank?.m_pUILabelFeedInfoBtnText.Text = Goods.FishFood.Owned.ToText();
    }

    /// <summary>
    /// Does not go through PayCounted: no view is counted and no number left is shown. The shop
    /// refreshes its hook timer text instead.
    /// </summary>
    private static void PayHooks()
    {
        CloseOfferPopup();
        ShopAdvert.Hooks.Pay();
        Announce($"{RewardReceived} ({ShopAdvert.Hooks.RewardName})");
        ShopViewController.Current?.SetAdNeedleTimeText();
        Report("ad_hookcharge");
    }

    /// <summary>
    /// Pays the same rubies as the shop's advert, but without calling CountView. The result page's
    /// button delay is switched off first.
    /// </summary>
    private static void PayResultRubies()
    {
        FishingPage?._resultVc.DelayButtonGroup(false);
        ShopAdvert.Rubies.Pay();
        Announce($"{ShopAdvert.Rubies.RewardName}\n{RewardReceived}");
    }

    /// <summary>
    /// The popup itself handles the bonus, so without one only the event is logged.
    /// </summary>
    private static void PaySecretBonus()
    {
        Report("ad_secret");
        SharedPopup?.SecretAD();
    }

    /// <summary>
    /// Raises the flag for the effect. The time shown comes from the LureEffectTime value.
    /// </summary>
    private static void PayLureEffect()
    {
        DataManager.ADLureEffect = true;
        AnnounceEffect(Term.Common("Common_Title_Striking_Damage_M").Text + " +50%", Enum.eCoolTime.LureEffectTime);
        Report("ad_buff02");
    }

    private static void PayTurtleEffect()
    {
        DataManager.ADTurtleEffect = true;
        AnnounceEffect(Term.Common("Common_Title_Unlimited_Hook_M").Text, Enum.eCoolTime.TurtleEffectTime);
        Report("ad_buff01");
    }

    /// <summary>
    /// The quest counts the video even when there is no lobby to show the message. The enum value
    /// is a number of seconds, and whole-number division drops the rest: 600 shows as 10 minutes
    /// and 90 as 1.
    /// </summary>
    private static void AnnounceEffect(string message, Enum.eCoolTime seconds)
    {
        QuestManager.Instance.QuestCountUp(QuestType.WatchAdvert, 0);
        var minutes = Term.Common("Common_Title_Minute_S").Format((int)seconds / TimeSpan.SecondsPerMinute);
        Lobby?.OpenTextPopup(message, $"{Term.Common("Common_Title_Time_Left_M").Text} : {minutes}", 0, true);
    }

    /// <summary>
    /// Request returns a reference to the flag, not a copy, so whoever holds the row can both test
    /// the flag and clear it.
    /// </summary>
    private sealed record Reward(RequestFlag Request, string ShowHook, Action Pay);
}
