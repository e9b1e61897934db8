/*
 * Builds the shop's pages and popups as one stack and keeps a handle to each, so that other code
 * can show one by setting its Active flag. Layout must run before anything else uses these fields,
 * since they are null until its As calls fill them. The premium popup is built with an empty price
 * and count, which OfferPremiumPackage writes when it shows the popup.
 */
using Tidecall.Art.Ui;
using static Tidecall.Game.Shop.ShopKit;

namespace Tidecall.Game.Shop;

public sealed partial class ShopViewController
{
    private Node m_shopbaseRoot = null!;
    private Node m_itemshopbaseRoot = null!;
    private Node m_itemskinRoot = null!;
    private Node m_pPurchaseBack = null!;

    private Node m_pPremiumPopup = null!;
    private Label PremiumLimiteCount_Label = null!;
    private Label m_pPremiumPopupPriceText = null!;
    private Node m_pPopupText = null!;
    private Node m_pPopupText_JP = null!;
    private Node _premiumCoolingOff = null!;

    /// <summary>
    /// PurchaseCover is the one entry with no Hidden call here, so its starting state is whatever
    /// that method gives it.
    /// </summary>
    protected override Node Layout() =>
        Kit.Overlay(
            TabsPage().Hidden().As(out m_shopbaseRoot),
            GearPage().Hidden().As(out m_itemshopbaseRoot),
            SkinsPage().Hidden().As(out m_itemskinRoot),
            ListsPage().Hidden().As(out m_pMultiShop),
            SlotsPage().Hidden().As(out m_pUITitle),
            PremiumPopup().Hidden().As(out m_pPremiumPopup),
            PurchaseCover().As(out m_pPurchaseBack));

    /// <summary>
    /// Both info texts carry the same words, and the second is set to size 25. OfferPremiumPackage
    /// switches on exactly one of them, by language.
    /// </summary>
    private Node PremiumPopup() =>
        Kit.Dialog(
            Words("Package_01"),
            Premium_Close_btnAction,
            Kit.Area(360, 264, Kit.Rays(400, Palette.Sun), PackagePicture(PremiumProduct, 264)),
            Kit.Body(Words("Premium_Info")).As(out m_pPopupText),
            Kit.Body(Words("Premium_Info")).FontSize(25).As(out m_pPopupText_JP),
            Kit.Row([.. GoogleIABManager.ContentsOf(PremiumProduct).Select(PremiumItem)]),
            Kit.PrimaryButton("", Premium_Buy_btnAction)
                .Width(320)
                .Named("PremiumBuy")
                .As(out m_pPremiumPopupPriceText),
            Kit.Note().As(out PremiumLimiteCount_Label),
            RefundButton().As(out _premiumCoolingOff));

    private static Node PremiumItem((Goods Goods, int Amount) item) =>
        Kit.Reward(item.Goods.Icon, out _, Figure(item.Amount));

    private Node RefundButton() =>
        Kit.SecondaryButton(Words("RefundPolicy"), CoolingOff_BtnAction).Small(208).Named("CoolingOff").Hidden();
}
