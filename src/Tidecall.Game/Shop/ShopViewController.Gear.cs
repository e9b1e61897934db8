/*
 * Runs the gear shop, from a row's button to the new item. Upgrade has SetItem choose the next
 * item and UpgradeItem open the enchant popup, or the ruby offer for a boat. popup_ok_btnAction1
 * checks the coins and opens the panel, and popup_enchantOK rolls: a failure takes the price
 * there, while a success goes on to BuyItem. ApplyEnchant equips the item and takes its price.
 * m_wUpgradeItemIndex holds the row's choice, while price and odds go by m_wItemID.
 */
using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Shop;

// The gear shop. Gear rises one level at a time, by an enchant that is paid for whether or not it succeeds.
public sealed partial class ShopViewController
{
    private const byte BoatKind = 5;
    /// <summary>
    /// Stands for no further level. It is higher than the boat ids, so UpgradeItem has to test for
    /// it before its boat branch.
    /// </summary>
    private const ushort NoItem = 9999;
    private const int LevelsPerRerollBadge = 5;

    /// <summary>The item that the running enchant would give. The confirmation writes it.</summary>
    public ushort m_wItemID;

    private ushort m_wUpgradeItemIndex;

    /// <summary>
    /// Looked up at each read, so m_wItemID must stay the same from the check to the payment.
    /// </summary>
    private int EnchantPrice => Tables.GetTblItem(m_wItemID).nPrice_Cost;

    public void InitItemShop()
    {
        UpgradeIcon();
        ShowRoot(m_itemshopbaseRoot);
        var skin = Tables.GetTblSkin(_playerVm.GetEquipSkin());
        m_MyItemSkinNameText.Term = SkinName(skin);
        ShowModel(m_MyItemSkinImg, skin);
        ShowSkinTotals(m_MyItemSkinInfoText);
        SetMyItem();

        if (!Entry.m_flagTutorialEnchant)
        {
            // Marked and saved before the help opens, so that later visits do not open it by
            // themselves.
            Entry.m_flagTutorialEnchant = true;
            _playerVm.SaveTutorialEnchant();
            HelpEnchantBtnAction();
        }
    }

    public void HelpEnchantBtnAction() => BF_PopupManager.OpenHelpEnchantPopup();

    public void Item_RodBtnAction() => Upgrade(GearKind.Rod.Type);
    public void Item_ReelBtnAction() => Upgrade(GearKind.Reel.Type);
    public void Item_LureBtnAction() => Upgrade(GearKind.Lure.Type);
    public void Item_LineBtnAction() => Upgrade(GearKind.Line.Type);
    public void Item_BoatBtnAction() => Upgrade(BoatKind);

    public void SetMyItem()
    {
        foreach (var (kind, row) in GearKind.All.Zip(_gearRows))
        {
            var stat = kind.StatOf(Tables.GetTblItem(kind.Equipped));
            row.Name.Text = GearKind.LevelText(kind.Equipped);
            row.Icon.Sprite = kind.Icon;
            row.Info.Text = kind == GearKind.Rod ? "+ " + stat : stat;
        }

        var boat = _playerVm.GetEquipBoat();
        _boatRow.Name.Term = GearKind.NameOf(boat);
        // The first boat gets picture 1.
        _boatRow.Icon.Sprite = Assets.Sprite(GearKind.Atlas, "IC_shop_boat" + (boat - GearIds.FirstBoat + 1).ToText());
        _boatRow.Info.Text = Tables.GetTblItem(boat).wData5.ToText() + "%";
    }

    /// <summary>Chooses the row to upgrade: 1 rod, 2 reel, 3 lure, 4 line, 5 boat.</summary>
    public void SetItem(byte kind)
    {
        // The boat's 5 is handled below with its own last id. Any other number keeps the earlier
        // choice and only redraws.
        if (GearKind.OfType(kind) is { } gear)
        {
            m_wUpgradeItemIndex = ItemAfter(gear.Equipped, gear.LastId);
        }
        else if (kind == BoatKind)
        {
            m_wUpgradeItemIndex = ItemAfter(_playerVm.GetEquipBoat(), LastBoatOnSale);
        }

        SetMyItem();
    }

    public void UpgradeItem()
    {
        if (m_wUpgradeItemIndex == NoItem)
        {
            Notice.Show(Notice.TopLevel);
        }
        else if (GearKind.OfItem(m_wUpgradeItemIndex) is { } gear)
        {
            BF_PopupManager.OpenEnchantPopup(gear.Type, popup_ok_btnAction1);
        }
        else if (m_wUpgradeItemIndex >= GearIds.FirstBoat)
        {
            Shop_boat_btnAction();
        }
    }

    /// <summary>The confirmation's OK. The roll waits for a touch on the panel that this opens.</summary>
    public void popup_ok_btnAction1()
    {
        FlowNavigationHelper.BackKey();
        var isBusy = BF_PopupManager.isopenEnchant || BF_App.Ioc.Get<FightingViewModel>().m_flagPopup;
        // Only checks that the coins are there; none are taken yet.
        if (!isBusy && Goods.Coins.Require(EnchantPrice))
        {
            BF_PopupManager.OpenEnchantReadyPopup();
        }
    }

    public void popup_enchantOK()
    {
        FlowNavigationHelper.BackKey();
        // Checked again, because the coins may have changed since the confirmation. Too few end
        // the enchant without a roll.
        if (Goods.Coins.Owned < EnchantPrice)
        {
            return;
        }

        // With a chance of 30, rolls from 0 to 29 succeed; with 0, none does.
        if (Rng.Range(0, 100) < Tables.GetTblItem(m_wItemID).nProbability)
        {
            BF_PopupManager.OpenEnchantSuccesPopup(m_wItemID);
            // No price is taken in this branch, since ApplyEnchant takes it along with equipping
            // the item.
            BuyItem((ushort)PurchaseKind.Enchant);
        }
        else
        {
            BF_PopupManager.OpenEnchantFailPopup(m_wItemID);
            Goods.Coins.Take(EnchantPrice);
            UpgradeIcon();
        }
    }

    public void UpgradeIcon()
    {
        foreach (var (kind, row) in GearKind.All.Zip(_gearRows))
        {
            row.RedDot.Active = kind.RedDot.In(_playerVm.PlayerBundle);
        }

        m_pRodRedBean.Active = _playerVm.PlayerInfoGroup.m_flagRodRedBean;
    }

    /// <summary>
    /// With a last id of 5003, 5002 gives 5003, and 5003 gives NoItem without looking up a row
    /// beyond it.
    /// </summary>
    private static ushort ItemAfter(int equipped, int last) =>
        equipped >= last ? NoItem : (ushort)Tables.GetTblItem(equipped + 1).index;

    private void Upgrade(byte kind)
    {
        // Has to come first, as UpgradeItem acts on the choice that this stores.
        SetItem(kind);
        UpgradeItem();
    }

    private void ApplyEnchant()
    {
        if (GearKind.OfItem(m_wItemID) is { } gear && Goods.Coins.Require(EnchantPrice))
        {
            gear.Equipped = m_wItemID;
            _playerVm.SaveItem();
            // Follows the change of gear, so that the next choice and the redrawn row start from
            // the new level.
            SetItem(gear.Type);
            // Holds for ids that end in 0 or 5, so one level in five raises the reroll badge.
            if (m_wItemID % LevelsPerRerollBadge == 0)
            {
                gear.RerollBadge.In(_playerVm.PlayerBundle) = true;
                _playerVm.Save(gear.RerollBadge);
            }

            // Paying comes last, because it works out the red dots anew from the gear.
            Goods.Coins.Take(EnchantPrice);
        }

        UpgradeIcon();
    }
}
