/*
 * Sells the next boat, capsules and stat-ups for rubies, and fills the slots that show boats and
 * stat-ups. The button handlers only make an offer, through OfferForRubies, with a purchase code
 * and whether the purchase is allowed. The Buy methods carry it out: goods are given only after
 * payment succeeds, and a new boat or stat-up redraws its slot.
 */
using Tidecall.Game.Player;
using Tidecall.Game.Progression;

namespace Tidecall.Game.Shop;

// What rubies buy besides packs: the next boat, capsules and stat-ups.
public sealed partial class ShopViewController
{
    private const ushort BoatCode = 1;
    /// <summary>
    /// The codes follow on from each other: capsules take 2 to 4 and stat-ups 5 to 8, so a further
    /// capsule would need the stat-ups moved.
    /// </summary>
    private const ushort FirstCapsuleCode = 2;
    private const ushort FirstStatUpCode = 5;

    /// <summary>
    /// The highest boat that is offered: with 5002 equipped the condition holds and the next is
    /// 5003, while with 5003 it fails. LastBoat bounds only what the slot shows.
    /// </summary>
    private const ushort LastBoatOnSale = 5003;
    private const ushort LastBoat = 5006;
    private const int FishBlockPerBoat = 5;

    private const int CapsulesPerPack = 10;
    private const int CapsulePackPrice = (int)Enum.eCapsuleBuff.CapsuleBuff_Price;

    private const int StatUpKinds = 4;
    private const int StatUpsShownAsMax = 70;
    private const string Maxed = "MAX";

    // In the order of their purchase codes.
    private static readonly Goods[] s_capsules = [Goods.StrikeCapsules, Goods.XpCapsules, Goods.CoinCapsules];

    public void Shop_boat_btnAction() => OfferForRubies(BoatCode, _playerVm.GetEquipBoat() < LastBoatOnSale);

    public void Shop_capsule_s_time_btnAction() => OfferCapsules(0);
    public void Shop_capsule_xp_btnAction() => OfferCapsules(1);
    public void Shop_capsule_coin_btnAction() => OfferCapsules(2);

    public void Shop_PowerUP_btnAction() => OfferStatUp(0);
    public void Shop_Reel_SpeedUP_btnAction() => OfferStatUp(1);
    public void Shop_S_DamageUP_btnAction() => OfferStatUp(2);
    public void Shop_LineUP_btnAction() => OfferStatUp(3);

    /// <summary>Fills the boat slot with the next boat, or with the last one when the player has it.</summary>
    public void InitMCoinShop()
    {
        var hasLast = _playerVm.GetEquipBoat() >= LastBoat;
        var boat = Tables.GetTblItem(hasLast ? LastBoat : _playerVm.GetEquipBoat() + 1);
        // The first boat counts as 0%, the third as 10%.
        var fishBlock = (boat.index - GearIds.FirstBoat) * FishBlockPerBoat;
        _boatBuyMCoinTxt.Text = hasLast ? Maxed : ShopKit.Figure(boat.nPrice_Cost);
        _boatMcoinImg.Node.Active = !hasLast;
        _mCoinBoatBuffTxt.Text = $"{Term.Common("Common_Title_Block_Escaping_Fish_M").Text} {fishBlock.ToText()}%";
        _boatImg.Sprite = Assets.Sprite("Tc_Icon", boat.szItemIconPath);
        _boatTitleTxt.Term = GearKind.NameOf(boat.index);
    }

    public void SetBuffSlot()
    {
        // Zip pairs by position, so the slots must stand in the order of StatUp.All.
        foreach (var (stat, slot) in StatUp.All.Zip(_statUpSlots))
        {
            // A stat-up can be off sale at another count than 70, and then its price stays in
            // view.
            var isMaxed = !stat.IsOnSale && stat.Bought == StatUpsShownAsMax;
            slot.Counter.Text = InvariantText.Format("{0}/{1}Lv.", stat.Bought, _playerVm.GetLevel());
            slot.Price.Text = isMaxed ? Maxed : stat.Price.ToText();
            slot.PriceIcon.Active = !isMaxed;
        }
    }

    private static void BuyCapsules(Goods capsules)
    {
        if (Goods.Rubies.TryPay(CapsulePackPrice))
        {
            capsules.Give(CapsulesPerPack);
        }
    }

    /// <summary>
    /// Kind 1 gives code 3 and the XP capsules.
    /// </summary>
    private void OfferCapsules(int kind) =>
        OfferForRubies(FirstCapsuleCode + kind, s_capsules[kind].HasRoomFor(CapsulesPerPack));

    private void OfferStatUp(int kind) => OfferForRubies(FirstStatUpCode + kind, StatUp.All[kind].IsOnSale);

    private void BuyStatUp(StatUp stat)
    {
        if (stat.TryBuy())
        {
            SetBuffSlot();
        }
    }

    private void BuyBoat()
    {
        var boat = Tables.GetTblItem(_playerVm.GetEquipBoat() + 1);
        if (Goods.Rubies.TryPay(boat.nPrice_Cost))
        {
            _playerVm.SetEquipBoat((ushort)boat.index);
            _playerVm.SetFishBlock(boat.wData5);
            _playerVm.SaveBoat();
            // Works out the upgrade after this boat and redraws the gear rows, so it has to follow
            // the change of boat.
            SetItem(BoatKind);
            InitMCoinShop();
        }
    }
}
