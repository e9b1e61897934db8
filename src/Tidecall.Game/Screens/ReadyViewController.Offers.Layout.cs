/*
 * Builds the starter pack dialog and the coins-for-rubies dialog, along with the store and refund
 * buttons that the level ladder also uses. Prices are left blank during building: ShowStoreTerms
 * fills in the store price on opening, and Offer fills in the picture, coins and rubies of the
 * deal.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Shop;

namespace Tidecall.Game.Screens;

public sealed partial class ReadyViewController
{
    public Node _startpackRoot = null!;
    public Node _goldPackRoot = null!;

    private Label _startbuyPriceTxt = null!;
    private Image _goldPackImg = null!;
    private Label _goldPackCoinTxt = null!;
    private Label _goldPackBuyPriceTxt = null!;

    private static Node StoreButton(out Label price, Action buy) =>
        Kit.PrimaryButton("", buy).Named("Buy").As(out price);

    private static Node PackItem((Goods Goods, int Amount) item) =>
        Kit.Card(Kit.Picture(item.Goods.Sprite, 88, 88), Kit.Heading(item.Amount.ToText())).Size(128, 168);

    /// <summary>
    /// ShowStoreTerms finds this button by its name, so both must go on using the same constant.
    /// </summary>
    private Node RefundPolicyButton() =>
        Kit.SecondaryButton(Words("RefundPolicy"), CoolingoffBtnAction).Small(256).Named(RefundButtonName);

    /// <summary>
    /// Shows one card for each item in the pack's contents, which are read once, when the dialog is
    /// built.
    /// </summary>
    private Node StartPackPopup() =>
        Kit.Dialog(
                Words("StarterPack"),
                CloseStartPackBtnAction,
                Prize(Kit.Icon("chest_open", 208)),
                Kit.Body(Words("StarterPack_Info")),
                Kit.Row([.. GoogleIABManager.ContentsOf(GoogleIABManager.startpack).Select(PackItem)]),
                StoreButton(out _startbuyPriceTxt, BuyStartPackBtnAction),
                RefundPolicyButton())
            .As(out _startpackRoot);

    private Node GoldChancePopup() =>
        Kit.Dialog(
                Words("GoldChance"),
                CloseGoldChancePopup,
                Prize(Kit.Picture(out _goldPackImg, 324, 252)),
                PrizeAmount(Kit.IconSprite("IC_gold"), "").As(out _goldPackCoinTxt),
                Kit.Body(Words("GoldChance_Info")),
                Kit.PriceButton("IC_ruby", out _goldPackBuyPriceTxt, BuyGoldChancePopup).Named("Buy"))
            .As(out _goldPackRoot);
}
