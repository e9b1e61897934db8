/*
 * Runs the exchange page: its cards, its three popups and its way out. Show closes leftover popups
 * and redraws everything through Init, which writes the counters, tints what the player cannot
 * afford and marks owned skins. OpenExchangePopup records the chosen offer in _openOffer, and the
 * purchase works from that field. CloseExchangeCompletePopup then brings the counters up to date.
 * The two skins share one place on the page, where one shows at a time.
 */
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Screens;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Shop;

/// <summary>The page where the materials found while fishing are traded for skins, coins and other rewards.</summary>
public sealed partial class ExchangeViewController : ViewController
{
    /// <summary>The skins that only this page gives.</summary>
    public const int FirstSkin = 2, SecondSkin = 10;

    private const int m_exchangeMAXSlot = 8;

    private static readonly Color s_lackingTint = Color.FromBytes(255, 140, 109);

    /// <summary>
    /// Paired by position with _materialCounts in OpenMyMaterialPopup, so both must keep the same
    /// order. Zip stops at the shorter one without an error.
    /// </summary>
    private static readonly Goods[] s_materials =
        [Goods.Pearls, Goods.Coral, Goods.Shellfish, Goods.Starfish, Goods.Seaweed, Goods.Stones];

    /// <summary>
    /// Set when an offer is opened and not cleared when its popup closes, because BuyExchange
    /// closes the popup before it reads this.
    /// </summary>
    private Offer _openOffer;

    private static PlayerViewModel Player => BF_App.Ioc.Get<PlayerViewModel>();

    private static FightingViewModel Fight => BF_App.Ioc.Get<FightingViewModel>();

    private static BF_Sound Sound => BF_Sound.Instance;

    public override void Show()
    {
        base.Show();
        Sound.PlayEffect(Enum.eSound.FX_UI_Button);
        // The help opens by itself on the first visit, and the flag is saved at once so that later
        // visits skip it.
        if (!Player.GameSystemGroup.m_flagTutorialExchange)
        {
            HelpBtnAction();
            Player.GameSystemGroup.m_flagTutorialExchange = true;
            Player.SaveTutorialExchange();
        }

        // A scene change may have taken the page away with one of these open.
        _offerPopup.Active = _resultPopup.Active = _materialsPopup.Active = false;
        Init();
        // Stopping comes first, or it would silence the shop music as well.
        Sound.StopEverything();
        Sound.PlayBgm(Enum.eSound.BGM_Shop);
    }

    public override void Hide()
    {
        base.Hide();
        Sound.StopEverything();
        if (!Fight.IsOpenMenuBefore)
        {
            FightingViewModel.KeepSeaAudible();
        }
    }

    /// <summary>
    /// Closes one layer per press and leaves the page only when no popup is open. The result popup
    /// goes through its own close method, because that also refreshes counters and marks.
    /// </summary>
    public override void OnBackKey()
    {
        if (_resultPopup.Active)
        {
            CloseExchangeCompletePopup();
        }
        else if (_offerPopup.Active)
        {
            CloseExchange();
        }
        else if (_materialsPopup.Active)
        {
            CloseMyMaterialPopup();
        }
        else
        {
            FlowNavigationHelper.Pop(this);
            Hide();
            InGameSceneController.Ioc.Get<BaseUIViewController>().MenuOpenCheck();
        }
    }

    public void BackBtnAction() => OnBackKey();

    public void HelpBtnAction() => BF_PopupManager.OpenHelpExchangePopup();

    /// <summary>
    /// With just two skins, a step either way leads to the other one, so both arrows do the same:
    /// if the first is showing, the second comes up, and the reverse.
    /// </summary>
    public void LeftArrowBtnAction() => ShowSkinOffer(second: _firstSkinRoot.Active);

    public void RightArrowBtnAction() => ShowSkinOffer(second: _firstSkinRoot.Active);

    public void Init()
    {
        MaterialSetting();
        ShowOwnership(Offer.FirstSkin, FirstSkin);
        ShowOwnership(Offer.SecondSkin, SecondSkin);
        // While the first skin is not owned, whichever skin is showing stays.
        if (Owns(FirstSkin))
        {
            ShowSkinOffer(second: true);
        }
    }

    public void MaterialSetting()
    {
        foreach (var (offer, card) in _cards)
        {
            card.Counter.Text = CounterText(offer);
        }

        CheckMaterial();
    }

    public void CheckMaterial()
    {
        foreach (var (offer, card) in _cards)
        {
            // Owning exactly the price is enough: 20/20 is white, 19/20 is tinted.
            var isLacking = MaterialOf(offer).Owned < RowOf(offer).nPaymentCount;
            card.ShowLacking(isLacking);
            card.Counter.Color = isLacking ? s_lackingTint : Color.White;
        }
    }

    /// <summary>
    /// The slot is cast without a check, so it must be the number of an Offer, from 0 for FirstSkin
    /// to 7 for SecondSkin.
    /// </summary>
    public void OpenExchangePopup(int slot)
    {
        _openOffer = (Offer)slot;
        _offerPrize.Show(PrizeOf(_openOffer));
        _offerMaterial.Sprite = MaterialSprite(_openOffer);
        _offerCounter.Text = CounterText(_openOffer);
        _offerPopup.Active = true;
    }

    public void CloseExchange() => _offerPopup.Active = false;

    public void CloseExchangeCompletePopup()
    {
        // Offers other than skins do not redraw the page when bought, so their payment first
        // appears in the counters here.
        MaterialSetting();
        _resultPopup.Active = false;
        Player.ExchangeNew();
        InGameSceneController.Ioc.Find<InGameViewController>()?._readyVc.SetNewMark();
    }

    public void OpenMyMaterialPopup()
    {
        _materialsPopup.Active = true;
        foreach (var (material, count) in s_materials.Zip(_materialCounts))
        {
            count.Text = "x " + material.Owned.ToText();
        }
    }

    public void CloseMyMaterialPopup() => _materialsPopup.Active = false;

    /// <summary>
    /// Offers count from 0 and table rows from 1: Decoration is 2 and reads row 3. Reordering the
    /// enum would therefore swap prices and rewards.
    /// </summary>
    private static tbl_exchangeshop RowOf(Offer offer) => BF_Table.Instance.GetTblExChangeShop((int)offer + 1);

    private static Sprite? MaterialSprite(Offer offer) => Assets.Sprite("RB_Material", RowOf(offer).szPayment_ItemPath);

    private static string CounterText(Offer offer) =>
        InvariantText.Format("{0}/{1}", MaterialOf(offer).Owned, RowOf(offer).nPaymentCount);

    private static bool Owns(int skin) => Player.InventoryGroup.m_wSkinList[skin - 1];

    // Ownership and material each have a switch of their own, so that neither can undo the other's refusal.
    private void ShowOwnership(Offer offer, int skin)
    {
        _cards[offer].Button.Interactable = !Owns(skin);
        // A card without an owned mark is skipped.
        _cards[offer].OwnedMark?.Active = Owns(skin);
    }

    /// <summary>
    /// Sets both roots together so that exactly one is active, which the arrows rely on when they
    /// test only the first.
    /// </summary>
    private void ShowSkinOffer(bool second) => (_firstSkinRoot.Active, _secondSkinRoot.Active) = (!second, second);
}
