/*
 * Asks the player to confirm a purchase or another step and hands the caller's action to
 * ShowButtons or Ask. The buying methods turn a number into a Goods record with name, picture and
 * price, and ShowPurchase puts it into the item block. The tank page's question uses the amount
 * block instead. Several methods replace a text or endCall after the shared call has set up the
 * popup, so those lines must stay behind it.
 */
using System.Globalization;
using Tidecall.Game.App;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Popup;

// Confirmations. They charge and grant nothing, and check no balance: all of that is the caller's.
public sealed partial class PopupUiViewController
{
    private const ushort BoatCode = 1;

    // Hook and food packs have their shop row as their code; coin packs have their row plus their base.
    private const int HookPackBase = 10;
    private const int FeedPackBase = 100;
    private const int CoinPackBase = 1000;

    /// <summary>Confirms a purchase in rubies.</summary>
    /// <param name="wNum">1 boat, 2-4 capsules, 5-8 stat-ups, 14-16 hooks, 103-104 food, 1001-1006 coins.</param>
    public void OnBCoinPopup(ushort wNum, Action callback)
    {
        // Code 15 becomes HookPack(5): text "Shop_Hook_5", price from shop row 15. Code 1003
        // becomes CoinPack(3), priced from row 3. An unknown code gives null, and the dialog opens
        // with name, picture and price left as they were.
        ShowPurchase(RubyIcon, callback, wNum switch
        {
            BoatCode => NextBoat(),
            2 => CapsulePack(Capsule.StrikeTime),
            3 => CapsulePack(Capsule.Xp),
            4 => CapsulePack(Capsule.Coin),
            5 => StatUp("Power", "IC_buff_power_img", Player.GetPowerUpCounter()),
            6 => StatUp("Speed", "IC_buff_speed_img", Player.GetReelSpeedUpCounter()),
            7 => StatUp("S_Damage", "IM_S_damage", Player.GetSDamageUpCounter()),
            8 => StatUp("Line", "IC_buff_line_img", Player.GetLineUpCounter()),
            >= 14 and <= 16 => HookPack(wNum - HookPackBase),
            103 or 104 => FeedPack(wNum - FeedPackBase),
            >= 1001 and <= 1006 => CoinPack(wNum - CoinPackBase),
            _ => null,
        });
        // Has to follow ShowPurchase, which writes the general question into the same label.
        if (wNum == BoatCode)
        {
            _secretInfoTxt.Text = PopupText("Popup_114");
        }
    }

    /// <summary>
    /// Takes the pack's own number, not a code of OnBCoinPopup: 2 means shop row 12.
    /// </summary>
    public void OnNeedlePopup(ushort wNum, Action callback) => ShowPurchase(CoinIcon, callback, HookPack(wNum));

    /// <summary>
    /// Packs 1 and 2 are shop rows 101 and 102. Other numbers open the dialog without goods.
    /// </summary>
    public void OnFeedPopup(ushort wNum, Action callback) =>
        ShowPurchase(CoinIcon, callback, wNum is 1 or 2 ? FeedPack(wNum) : null);

    /// <summary>
    /// The table keeps this price as text. It is parsed before ShowPurchase is called, so a price
    /// that is not a whole number throws before the popup changes.
    /// </summary>
    public void OnSkinBuyPopup(ushort wNum, Action callback) => ShowPurchase(RubyIcon, callback, new Goods(
        new Term("SkinShop", "SkinShop_Rodskin_" + wNum.ToText()),
        Assets.Sprite("RB_SkinShop", "IC_shop_skinset" + wNum.ToText()),
        Grouped(int.Parse(Tables.GetTblSkin(wNum).price, CultureInfo.InvariantCulture))));

    /// <summary>
    /// The price is shown exactly as passed, so the caller has to format it.
    /// </summary>
    public void SetAquariumBuyPopup(string _Price, int aquariumImgNum, Action okAction, Action? endAction)
    {
        var tank = aquariumImgNum.ToText();
        var name = new Term("Aquarium", "Aquarium_Name_" + tank);
        ShowPurchase(RubyIcon, okAction, new Goods(name, Assets.Sprite("RB_Aqua", "IC_aqua" + tank), _Price));
        endCall = endAction;
    }

    /// <summary>Confirms what the tank page is about to do; the page remembers what it asked.</summary>
    /// <param name="flagMaxFish">Adds the rubies that grown fish pay, given in <paramref name="exp"/>.</param>
    /// <param name="Message">The number of the "Popup_" text.</param>
    public void SetActiveAquaPopup(
        bool flagMaxFish, int Message, bool isPrice, string price, string exp, int fishCount, bool isFood,
        bool isIconShow = false, string iconName = "", string iconImgName = "")
    {
        Play(Enum.eSound.FX_UI_Button);
        var question = Term.Popup("Popup_" + Message.ToText());
        _baseTitleTxt.Term = Term.Popup("Title_Aquarium");
        // Zero fish means that the text has no count to fill in; otherwise the count goes into its
        // placeholder.
        _rewardInfoTxt.Text = fishCount == 0 ? question.Text : question.Format(fishCount);
        ShowAmount(isFood ? FoodIcon : CoinIcon, isPrice ? price : "");
        // Must come after ShowAmount, which hides both of these.
        _rewardGrowMaxTxt.Node.Active = _rewardRubyLine.Active = flagMaxFish;
        _rewardRubyTxt.Text = exp;
        // The page is looked up when the action runs, not when the popup opens.
        ShowButtons(() => BF_App.Ioc.Get<AquaViewController>().PopupOkBtnAction());
    }

    public void SetSmeltConfirmPopup(Action okAction)
    {
        _popupRoot.Frame.Offset = _gameExitPos;
        Ask("dice", PopupText("Popup_91"), okAction);
    }

    public void SetNoMoneyPopup()
    {
        Play(Enum.eSound.FX_UI_Button);
        Ask(CoinIcon, PopupText("Popup_3"), OnNoMoneyGoShop);
        // Title and button text are set after Ask, so they replace whatever it put there.
        _baseTitleTxt.Term = Term.Popup("Title_NoCoins");
        _btnGroupOkTxt.Term = Term.Popup("GoToShop");
    }

    public void OnNoMoneyGoShop()
    {
        OnBackKey();
        // Set before the page is pushed, so the flag is already true when the shop opens.
        Player.GameSystemGroup.m_flagCheckCoin = true;
        FlowNavigationHelper.PushPage(ePageUi.Shop_Ui);
    }

    /// <summary>
    /// Relies on consecutive item ids: the boat on offer is the one right after the equipped boat.
    /// </summary>
    private static Goods NextBoat()
    {
        var boat = Tables.GetTblItem(Player.GetEquipBoat() + 1);
        var picture = Assets.Sprite("RB_Icon_InSkin", boat.szItemIconPath);
        return new(ItemName(boat.index), picture, Grouped(boat.nPrice_Cost));
    }

    private static Goods CapsulePack(Capsule capsule) => new(capsule.Name, capsule.Sprite, Grouped(Capsule.PackPrice));

    /// <summary>
    /// The price follows from how many have been bought so far. It is worked out when the dialog
    /// opens and stays as text from then on.
    /// </summary>
    private static Goods StatUp(string stat, string picture, uint bought) => new(
        new Term("M_Coin_Shop", "M_Coin_Shop_Increase_" + stat),
        Assets.Sprite(GoodsAtlas, picture),
        PlayerViewModel.StatUpPrice(bought).ToText());

    private static Goods HookPack(int size) => ShopPack("Shop_Hook_", "IC_shop_hook", size, HookPackBase + size);

    private static Goods FeedPack(int size) => ShopPack("Shop_Feed_", "IC_shop_feed", size, FeedPackBase + size);

    private static Goods CoinPack(int size) => ShopPack("Shop_Coin_", "IC_shop_gold", size, row: size);

    /// <summary>
    /// The size picks the name and picture, the row picks the price. They differ because pack 1 is
    /// row 11 for hooks and 101 for food, but row 1 for coins.
    /// </summary>
    private static Goods ShopPack(string name, string picture, int size, int row) => new(
        new Term("Shop", name + size.ToText()),
        Assets.Sprite(ShopAtlas, picture + size.ToText()),
        Grouped(Tables.GetTblShop(row).nPrice_Cost));

    private void ShowPurchase(string currency, Action buy, Goods? goods)
    {
        Play(Enum.eSound.FX_UI_Button);
        _baseTitleTxt.Term = Term.Popup("Title_Purchase");
        _secretRoot.Active = true;
        // The counted icon is for capsules won; goods on sale use the large picture and the price
        // line.
        _secret_ItemRewardRoot.Active = false;
        _secretInfoTxt.Text = PopupText("Popup_2");
        _secretCoinImg.Sprite = Assets.Sprite(IconAtlas, currency);
        ShowButtons(buy);
        // Follows ShowButtons so that "Buy" is the text that remains.
        _btnGroupOkTxt.Term = Term.Popup("Buy");
        if (goods is not null)
        {
            _secretItemNameTxt.Term = goods.Name;
            _secretTreasureImg.Sprite = goods.Picture;
            _secretCoinTxt.Text = goods.Price;
        }
    }

    /// <summary>
    /// Price is finished display text, so whoever creates the record does the formatting.
    /// </summary>
    private sealed record Goods(Term Name, Sprite? Picture, string Price);
}
