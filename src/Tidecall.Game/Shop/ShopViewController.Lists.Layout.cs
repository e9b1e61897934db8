/*
 * Builds the page that holds the two shop lists: one leads to gear, hooks, coins and fish food,
 * the other sells a boat, capsules and stat boosts. Both lists sit in the same panel, and ShowList
 * closes everything before it turns one of them on. Entries take their action as a delegate, so
 * the layout decides nothing about buying. Texts that change, such as boat details and boost
 * prices, are created blank and captured in fields for other code to fill after the layout has
 * run.
 */
using Tidecall.Art.Ui;
using static Tidecall.Game.Shop.ShopKit;

namespace Tidecall.Game.Shop;

public sealed partial class ShopViewController
{
    /// <summary>
    /// The slots exist before the layout runs, because StatUpCard writes its labels into them.
    /// RubyShopList fixes their order: power, speed, S_Damage, line.
    /// </summary>
    private readonly StatUpSlot[] _statUpSlots = [new(), new(), new(), new()];
    private Node m_pMultiShop = null!;
    private TabBar _listSwitch = null!;
    private Node m_pCoinShopList = null!;
    private Node m_pMultiShopList = null!;
    private Node m_pRodRedBean = null!;
    private Label _boatTitleTxt = null!;
    private Image _boatImg = null!;
    private Label _boatBuyMCoinTxt = null!;
    private Image _boatMcoinImg = null!;
    private Label _mCoinBoatBuffTxt = null!;

    private static Node ListEntry(Sprite? picture, Term title, Action open) =>
        Kit.ListRow(
                Lit(picture, 88, Palette.Lagoon),
                Kit.Heading(title).Aligned(Anchor.Left).FillWidth(),
                Kit.Icon("arrow_right").Tinted(Palette.Sun))
            .Fill()
            .Clickable(open);

    /// <summary>
    /// The sprite name is the prefix plus the key in lower case, so a key of "Rod" would ask for
    /// IC_skinset1_rod. The invariant form keeps the name the same whatever the device's language.
    /// </summary>
    private static Node GearEntry(GearKind kind, Action open) =>
        ListEntry(Assets.Sprite(GearKind.Atlas, "IC_skinset1_" + kind.Key.ToLowerInvariant()), kind.Title, open);

    /// <summary>
    /// The name serves both the title term and the button's node name: "XP" gives
    /// Common_Title_XP_Capsule_M and XPCapsules. Count and price are shared constants, so the price
    /// label is not kept.
    /// </summary>
    private static Node CapsuleCard(Goods capsules, string name, Action buy) =>
        Kit.Card(
                CardName(Term.Common($"Common_Title_{name}_Capsule_M")),
                Kit.Row(Lit(capsules.Sprite, 80), Kit.Heading("x" + Figure(CapsulesPerPack))).Gap(4),
                Kit.PriceButton("IC_ruby", out _, buy, Figure(CapsulePackPrice))
                    .Small()
                    .FillWidth()
                    .Named(name + "Capsules"))
            .Gap(6)
            .Fill();

    /// <summary>
    /// The counter, price and price icon go into the slot so that they can change after the card is
    /// built. The name "Power" yields the term M_Coin_Shop_Increase_Power and the node name
    /// PowerUp.
    /// </summary>
    private static Node StatUpCard(StatUpSlot slot, string picture, string name, Action buy) =>
        Kit.ListRow(
                Kit.Picture("Tc_Etc00", picture, 88, 88),
                Kit.Column(
                        Kit.Text(new Term("M_Coin_Shop", "M_Coin_Shop_Increase_" + name)).FontSize(24),
                        Kit.Note().As(out slot.Counter),
                        Kit.Button(
                                Palette.Kelp,
                                buy,
                                Kit.Icon("IC_ruby").Named("Shop_MCoin_Slot_Price_Icon").As(out slot.PriceIcon),
                                Kit.ButtonText().As(out slot.Price))
                            .Small()
                            .FillWidth()
                            .Named(name + "Up"))
                    .Gap(2)
                    .FillWidth())
            .Gap(8)
            .Fill();

    /// <summary>
    /// Tab 0 opens the coin list and any other index the ruby list. The handlers go through
    /// ShowList, which also sets the selected tab, so the tab stays right when a list is opened by
    /// another route, such as ADShopBack.
    /// </summary>
    private Node ListsPage() =>
        Kit.Page(
            Term.Common("Common_Title_Shop_M"),
            BackFromLists,
            Kit.Tabs(
                out _listSwitch,
                index => (index == 0 ? (Action)Coin_shop_btnAction : M_coin_shop_btnAction)(),
                ("rod", Words("Catalogue")),
                ("bolt", Words("Boosts"))),
            Kit.Panel(CoinShopList().As(out m_pCoinShopList), RubyShopList().As(out m_pMultiShopList)).Fill());

    /// <summary>
    /// The hook, coin and food rows borrow the picture of one pack each, so changing the art of
    /// Hooks[4], Coins[3] or FishFood[2] changes these rows too. Only the rod row carries a badge.
    /// </summary>
    private Node CoinShopList() =>
        Kit.Column(
                GearEntry(GearKind.Rod, Shop_rod_btnAction).Marked(out m_pRodRedBean),
                GearEntry(GearKind.Reel, Shop_reel_btnAction),
                GearEntry(GearKind.Lure, Shop_lure_btnAction),
                GearEntry(GearKind.Line, Shop_line_btnAction),
                ListEntry(ShopPack.Hooks[4].Picture, Term.Common("Common_Title_Hook_M"), Shop_hook_btnAction),
                ListEntry(ShopPack.Coins[3].Picture, Term.Common("Common_Title_Coin_M_1"), Shop_coin_btnAction),
                ListEntry(ShopPack.FishFood[2].Picture, Term.Common("Common_Title_Feed_M"), Shop_Feed_btnAction))
            .Gap(8)
            .Fill();

    /// <summary>
    /// Each card pairs a slot index with its own buy action. When cards are reordered, the index,
    /// picture, name and action must move together, or a price would land on the wrong boost.
    /// </summary>
    private Node RubyShopList() =>
        Kit.Column(
                BoatSlot(),
                Shelf(
                    3,
                    256,
                    CapsuleCard(Goods.StrikeCapsules, "S_Time", Shop_capsule_s_time_btnAction),
                    CapsuleCard(Goods.XpCapsules, "XP", Shop_capsule_xp_btnAction),
                    CapsuleCard(Goods.CoinCapsules, "Coin", Shop_capsule_coin_btnAction)),
                Shelf(
                    2,
                    180,
                    StatUpCard(_statUpSlots[0], "IC_buff_power_img", "Power", Shop_PowerUP_btnAction),
                    StatUpCard(_statUpSlots[1], "IC_buff_speed_img", "Speed", Shop_Reel_SpeedUP_btnAction),
                    StatUpCard(_statUpSlots[2], "IM_S_damage", "S_Damage", Shop_S_DamageUP_btnAction),
                    StatUpCard(_statUpSlots[3], "IC_buff_line_img", "Line", Shop_LineUP_btnAction)))
            .Gap(12)
            .Fill();

    /// <summary>
    /// The price button yields two handles: its label through the out parameter and its image
    /// through As.
    /// </summary>
    private Node BoatSlot() =>
        Kit.ListRow(
                Lit(Kit.Picture(out _boatImg, 160, 160), 160, Color.White),
                Details(
                    gap: 8,
                    Kit.Hud().FontSize(34).As(out _boatTitleTxt),
                    Kit.Hud().FontSize(24).As(out _mCoinBoatBuffTxt)),
                Kit.PriceButton("IC_ruby", out _boatBuyMCoinTxt, Shop_boat_btnAction)
                    .Small(152)
                    .Named("BuyBoat")
                    .As(out _boatMcoinImg))
            .Backed(Surfaces.Coloured(Palette.Sky))
            .Fill();

    /// <summary>
    /// These are fields and not properties because the layout passes them as out arguments, which
    /// C# does not allow for properties.
    /// </summary>
    private sealed class StatUpSlot
    {
        public Label Counter = null!;
        public Label Price = null!;
        public Node PriceIcon = null!;
    }
}
