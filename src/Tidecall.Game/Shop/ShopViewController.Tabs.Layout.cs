/*
 * Lays out the tabbed shop page and the pack shelves that the separate panels use too. TabsPage
 * builds five panels and five handlers in tab order, so that the index of a tapped tab finds its
 * handler, which in turn shows the panel at that index. Packs with a price in game currency get it
 * while their card is built. Package and ruby buttons start blank, and their labels are kept in
 * arrays that the tab handlers fill with store prices.
 */
using Tidecall.Art.Ui;
using static Tidecall.Game.Shop.ShopKit;

namespace Tidecall.Game.Shop;

public sealed partial class ShopViewController
{
    private const float PackCardHeight = 344;

    /// <summary>
    /// Sized from the product list, so that a label and its product share an index. ShowStorePrices
    /// pairs them by position.
    /// </summary>
    private readonly Label[] m_PackageBuyPriceText = new Label[s_packages.Length];
    private readonly Label[] m_RubyBuyPriceText = new Label[s_rubyProducts.Length];
    private TabBar _tabBar = null!;
    /// <summary>
    /// Empty until TabsPage runs. After that, a Tab value is an index into it.
    /// </summary>
    private Node[] _tabPanels = [];
    private Label m_ShopTitleText = null!;
    private Label m_ShopTipText = null!;
    private Node m_pUIButtonCoolingOff = null!;
    private AdvertButton m_pUIButtonFreeCoin = null!;

    /// <summary>
    /// Pack sizes count from 1 and the deal order from 0, so the first card is dealt as 0.
    /// </summary>
    private static Node PackCard(ShopPack pack, Node button) =>
        Kit.Card(
                CardName(pack.Name),
                Lit(pack.Picture, 132),
                Kit.Heading("x" + Figure(pack.Amount)),
                button.Small().FillWidth().Named($"{pack.Kind.Key}{pack.Size.ToText()}"))
            .Gap(2)
            .Fill()
            .Dealt(pack.Size - 1);

    /// <summary>
    /// The number of actions sets the number of cards. Card index 2 shows kind[3] and runs
    /// actions[2], so handlers must be passed in order of pack size or a card would buy a different
    /// pack from the one it shows.
    /// </summary>
    private static Node PackShelf(ShopPack.Shelf kind, int columns, params Action[] actions) =>
        Shelf(columns, PackCardHeight, Kit.Repeat(actions.Length, index =>
        {
            var pack = kind[index + 1];
            return PackCard(pack, Kit.PriceButton(pack.Currency.Icon, out _, actions[index], Figure(pack.Price)));
        }));

    private static Node PackageItem((Goods Goods, int Amount) item) =>
        Kit.Row(Kit.Picture(item.Goods.Sprite, 32, 32), Kit.Hud(Figure(item.Amount)).FontSize(26)).Gap(4);

    private Node TabsPage()
    {
        // These handlers, the panels below, the tab captions and the Tab enum must keep one order.
        // Swapping entries in only one of them would open a panel under the wrong caption.
        Action[] open = [PackageTapBtnAction, CoinTapBtnAction, HookTapBtnAction, FeedTapBtnAction, RubyTapBtnAction];
        _tabPanels = [PackageRows(), CoinShelf(), HookShelf(), FeedShelf(), RubyShelf()];
        return Kit.Page(
            Kit.Title().As(out m_ShopTitleText),
            BackBtnAction,
            Kit.Tabs(
                out _tabBar,
                index => open[index](),
                ("gift", Words("Tab_Packages")),
                ("IC_gold", Term.Common("Common_Title_Coin_M_1")),
                ("IC_fishhook", Term.Common("Common_Title_Hook_M")),
                ("IC_feed", Words("Tab_Food")),
                ("IC_ruby", Term.Common("Common_Title_Ruby_M"))),
            Kit.Panel([.. _tabPanels, Kit.Note().Wrapped().Fill().As(out m_ShopTipText)]).Gap(8).Fill(),
            Kit.Row(
                    AdvertButton.Create(Shop_Free_Coin_btnAction, 0, out m_pUIButtonFreeCoin)
                        .FillWidth()
                        .Named("AdShop"),
                    Kit.Button(Palette.Sky, M_coin_shop_btnAction, Kit.Icon("bolt"), Kit.ButtonText(Words("Boosts")))
                        .Small()
                        .FillWidth()
                        .Named("Boosts"),
                    RefundButton().As(out m_pUIButtonCoolingOff))
                .FillWidth());
    }

    /// <summary>
    /// PackageRow uses the index for s_packages and for the price labels, so this list must not
    /// grow longer than s_packages.
    /// </summary>
    private Node PackageRows()
    {
        Action[] buy =
        [
            Shop_IM_package_00BtnAction, Shop_IM_package_01BtnAction,
            Shop_IM_package_02BtnAction, Shop_IM_package_03BtnAction,
        ];
        return Shelf(1, 166, Kit.Repeat(buy.Length, index => PackageRow(index, buy[index])));
    }

    /// <summary>
    /// The index picks the product, the name and the colour: 2 gives "Package_02" on violet, and 3
    /// or more falls through to coral. The button has no text until PackageTapBtnAction writes the
    /// store price.
    /// </summary>
    private Node PackageRow(int index, Action buy) =>
        Kit.ListRow(
                Lit(PackagePicture(s_packages[index], 136), 136, Color.White),
                Details(
                    gap: 12,
                    Kit.Hud(Words("Package_" + index.ToText("00"))).FontSize(34),
                    Kit.Row([.. GoogleIABManager.ContentsOf(s_packages[index]).Select(PackageItem)]).Gap(12)),
                Kit.PrimaryButton("", buy)
                    .Small(136)
                    .Named("Package" + index.ToText())
                    .As(out m_PackageBuyPriceText[index]))
            .Backed(Surfaces.Coloured(index switch
            {
                0 => Palette.Lagoon,
                1 => Palette.Sky,
                2 => Palette.Violet,
                _ => Palette.Coral,
            }))
            .Fill()
            .Dealt(index);

    private Node CoinShelf() => PackShelf(
        ShopPack.Coins,
        columns: 3,
        Shop_IM_coin_01BtnAction, Shop_IM_coin_02BtnAction, Shop_IM_coin_03BtnAction,
        Shop_IM_coin_04BtnAction, Shop_IM_coin_05BtnAction, Shop_IM_coin_06BtnAction);

    private Node HookShelf() => PackShelf(
        ShopPack.Hooks,
        columns: 3,
        Shop_IM_hook_01BtnAction, Shop_IM_hook_02BtnAction, Shop_IM_hook_03BtnAction,
        Shop_IM_hook_04BtnAction, Shop_IM_hook_05BtnAction, Shop_IM_hook_06BtnAction);

    /// <summary>
    /// Four actions make packs 1 to 4, which fill two rows of two.
    /// </summary>
    private Node FeedShelf() => PackShelf(
        ShopPack.FishFood,
        columns: 2,
        Shop_IM_feed_01BtnAction, Shop_IM_feed_02BtnAction, Shop_IM_feed_03BtnAction, Shop_IM_feed_04BtnAction);

    /// <summary>
    /// Does not go through PackShelf, because a ruby price comes from the store and its label has
    /// to be kept. Index 0 ties together pack 1, the handler for ruby_01 and m_RubyBuyPriceText[0].
    /// </summary>
    private Node RubyShelf()
    {
        Action[] buy =
        [
            Shop_IM_ruby_01BtnAction, Shop_IM_ruby_02BtnAction, Shop_IM_ruby_03BtnAction,
            Shop_IM_ruby_04BtnAction, Shop_IM_ruby_05BtnAction, Shop_IM_ruby_06BtnAction,
        ];
        return Shelf(3, PackCardHeight, Kit.Repeat(buy.Length, index =>
            PackCard(ShopPack.Rubies[index + 1], Kit.PrimaryButton("", buy[index]).As(out m_RubyBuyPriceText[index]))));
    }
}
