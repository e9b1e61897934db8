/*
 * Runs the skin page: selecting, buying, earning and equipping skins. SelectSkin sets the number
 * that the buy and equip actions work on, and InitSkinShop redraws every card from the player's
 * data and then selects the equipped skin. Any change of ownership or equipment therefore ends in
 * InitSkinShop, or the cards would show the old state. Skins go three ways: rubies through a
 * confirming popup, exchange on another page, or a gift at a set level.
 */
using System.Globalization;
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Fishing;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Shop;

// The skin shop. A skin's ability counts from the moment that it is owned, equipped or not.
public sealed partial class ShopViewController
{
    private const int GiftSkin = 13;
    private const int GiftSkinLevel = 3;
    private const string GiftSkinCaption = "Lv.3";
    private const int SkinAbilityKinds = 4;
    /// <summary>
    /// The type whose total is a plain number: 5 reads "+5" here and "5%" for the other types.
    /// </summary>
    private const int FlatSkinAbility = 4;
    private const float AbilityRollSeconds = 0.3f;

    private static readonly Color s_equippedSkinTint = Color.FromBytes(184, 255, 141);

    private int m_selectskinIndex;
    /// <summary>
    /// True while the random figures still have to run; SelectSkin sets it and RollSkinAbility
    /// clears it.
    /// </summary>
    private bool m_skinselect;
    private float m_skinselecttime;

    private tbl_skin SelectedSkin => Tables.GetTblSkin(m_selectskinIndex);

    public void Item_SkinBtnAction()
    {
        ShowRoot(m_itemskinRoot);
        Entry.m_flagSkinShop = true;
        InitSkinShop();
    }

    public void HelpSkinShopBtnAction() => BF_PopupManager.OpenHelpSkinShopPopup();

    public void InitSkinShop()
    {
        ShowSkinTotals(m_MySkin_Text);
        foreach (var (index, cell) in _skinCells.Index())
        {
            var skin = index + 1;
            // Ownership is checked too, so a skin that is not owned keeps its buy button even if
            // its number is the equipped one.
            var isEquipped = Owns(skin) && skin == _playerVm.GetEquipSkin();
            cell.BuyButton.Active = !Owns(skin);
            cell.ReadyButton.Active = Owns(skin) && !isEquipped;
            cell.EquippedMark.Active = isEquipped;
            cell.Background.Color = isEquipped ? s_equippedSkinTint : Color.White;
        }

        // Comes after the cards are redrawn and moves the selection back to the equipped skin,
        // whatever was selected before.
        SelectSkin(_playerVm.GetEquipSkin());
        if (!Entry.m_flagTutorialSkinShop)
        {
            // Set and saved before the help opens, so the help appears by itself only on the first
            // visit.
            Entry.m_flagTutorialSkinShop = true;
            _playerVm.SaveTutorialSkinShop();
            HelpSkinShopBtnAction();
        }
    }

    /// <summary>
    /// The index must be a skin number from 1 and is stored first, because SelectedSkin reads it in
    /// the lines that follow. The timer returns to 0, so selecting the same skin again restarts the
    /// roll.
    /// </summary>
    public void SelectSkin(int index)
    {
        (m_skinselect, m_selectskinIndex, m_skinselecttime) = (true, index, 0);
        ShowModel(m_SkinInfoObj, SelectedSkin);
        m_SkinInfoNameText.Term = SkinName(SelectedSkin);
        ShowSkinAbility(_playerVm.GetSkinAbilityValueText(index));

        var isEquipped = index == _playerVm.GetEquipSkin();
        m_SkinInfoChangeBtn.Active = !isEquipped && Owns(index);
        m_SkinInfoBuyBtn.Active = !isEquipped && !Owns(index);
        _skinInfoEquipped.Active = isEquipped;
        _skinInfoBuyText.Set(WayToEarn(index) ?? Term.Common("Common_Title_Purchase_M"));
        foreach (var (element, cell) in _skinCells.Index())
        {
            cell.SelectionFrame.Active = element == index - 1;
        }
    }

    public void BuySkinBtnAction()
    {
        if (IsExchangeSkin(m_selectskinIndex))
        {
            ExchangeInfoBtn();
        }
        else if (m_selectskinIndex != GiftSkin)
        {
            BuySkinBtnActionIndex(m_selectskinIndex);
        }
        else if (_playerVm.GetLevel() >= GiftSkinLevel && !Owns(GiftSkin))
        {
            GrantSkin(GiftSkin);
            InitSkinShop();
        }
    }

    /// <summary>Offers any skin at its price in the table, so it is not for those that are earned.</summary>
    public void BuySkinBtnActionIndex(int index)
    {
        // Set before the price is read, and needed again when the popup calls BuySkin, which takes
        // no argument.
        m_selectskinIndex = index;
        if (Goods.Rubies.Require(PriceOf(SelectedSkin)))
        {
            BF_PopupManager.OpenSkinBuyPopup((ushort)index, BuySkin);
        }
    }

    public void BuySkin()
    {
        TCPlatform.Instance.AnalyticsLog("buy_skin");
        PlayClick();
        FlowNavigationHelper.BackKey();
        // Payment and grant both use the current selection, so it has to be settled before
        // EquipSkin, whose refresh selects the equipped skin anew.
        Goods.Rubies.Take(PriceOf(SelectedSkin));
        GrantSkin(m_selectskinIndex);
        EquipSkin(m_selectskinIndex);
    }

    public void ChangeSkinBtnAction() => EquipSkin(m_selectskinIndex);

    public void EquipSkin(int index)
    {
        _playerVm.SetEquipSkin((ushort)index);
        _playerVm.SaveSkin();
        // The refresh moves the Equipped marks on the cards and restarts the roll of the ability
        // figure.
        InitSkinShop();
    }

    public void ExchangeInfoBtn()
    {
        BF_App.Ioc.Get<FightingViewModel>().IsOpenMenuBefore = false;
        FlowNavigationHelper.ChangeScene(eScene.TC_02_InGame, ePageUi.Exchange_Ui);
    }

    private static Term SkinName(tbl_skin skin) => new("SkinShop", skin.szItemSkin_Local);

    /// <summary>
    /// The table keeps prices as text. Anything that is not a whole number throws, and the
    /// invariant culture makes parsing the same on every device.
    /// </summary>
    private static int PriceOf(tbl_skin skin) => int.Parse(skin.price, CultureInfo.InvariantCulture);

    private static bool IsExchangeSkin(int skin) =>
        skin is ExchangeViewController.FirstSkin or ExchangeViewController.SecondSkin;

    /// <summary>What stands in place of the price of a skin that rubies cannot buy.</summary>
    private static Caption? WayToEarn(int skin) =>
        IsExchangeSkin(skin) ? new Term("SkinShop", "SkinShop_Exchange")
        : skin == GiftSkin ? GiftSkinCaption
        : default(Caption?);

    /// <summary>
    /// The list starts at 0, so skin 13 is entry 12, and 0 is not a valid skin number.
    /// </summary>
    private bool Owns(int skin) => _playerVm.InventoryGroup.m_wSkinList[skin - 1];

    private void GrantSkin(int skin)
    {
        _playerVm.InventoryGroup.m_wSkinList[skin - 1] = true;
        // Saving takes the list position, not the skin number, and comes after the entry has been
        // set.
        _playerVm.SaveSkinList(skin - 1);
    }

    private void ShowSkinTotals(Label[] totals)
    {
        for (var type = 1; type <= SkinAbilityKinds; type++)
        {
            var total = _playerVm.GetSKinAbility(type).ToText();
            totals[type - 1].Text = type == FlatSkinAbility ? "+" + total : total + "%";
        }
    }

    /// <summary>Shows the row of the selected skin's ability. A type that has no row shows none.</summary>
    private void ShowSkinAbility(string value)
    {
        for (var row = 0; row < SkinAbilityKinds; row++)
        {
            // Type 1 shows row 0. Every row receives the text, but at most one is visible.
            m_SkinInfoStat[row].Active = row == SelectedSkin.type - 1;
            m_SkinInfoStatValue[row].Text = value;
        }
    }

    /// <summary>Flickers through random figures for a moment before a newly selected skin shows its own.</summary>
    private void RollSkinAbility()
    {
        if (!m_skinselect)
        {
            return;
        }

        m_skinselecttime += GameTime.Delta;
        // The call that brings the total to 0.3 seconds clears the flag and shows the real figure
        // in the same pass, so no random number is left standing.
        m_skinselect = m_skinselecttime < AbilityRollSeconds;
        ShowSkinAbility(m_skinselect
            ? Rng.Range(0f, 100f).ToText("N0") + "%"
            : _playerVm.GetSkinAbilityValueText(m_selectskinIndex));
    }
}
