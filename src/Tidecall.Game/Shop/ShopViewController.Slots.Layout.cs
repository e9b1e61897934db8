/*
 * Builds the page of separate shop panels: gear, hooks, coins, feed and adverts. SlotsPage creates
 * the whole tree in one expression, and its As and out calls store the nodes in fields on the way,
 * so those fields hold nothing until it has run. The coin, hook and feed shelves come from the
 * same builders as the tabbed page, but each call makes new cards.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Player;
using static Tidecall.Game.Shop.ShopKit;

namespace Tidecall.Game.Shop;

public sealed partial class ShopViewController
{
    /// <summary>
    /// AdvertRow fills this while the advert panel is built, with one button for each advert.
    /// </summary>
    private readonly Dictionary<ShopAdvert, AdvertButton> _advertButtons = [];
    /// <summary>
    /// The length decides how many cards get a badge: here all six coin cards, and below two of the
    /// four feed cards.
    /// </summary>
    private readonly Node[] m_pCoinSlotEvent = new Node[6];
    private readonly Node[] m_pFeedSlotEvent = new Node[2];
    private Node m_pUITitle = null!;
    private Label m_pUILabelTitle = null!;
    private Node m_pPanel = null!;
    private ScrollView _scrollRect = null!;
    private Node m_pHookSlot = null!;
    private Node m_pCoinSlot = null!;
    private Node m_pCoinInAppEventLabel = null!;
    private Node m_pFeedSlot = null!;
    private Node m_pFeedInAppEventLabel = null!;
    private Node _feedCoolingOffObj = null!;
    private Node m_pAdBuffSlot = null!;

    private static Node Tip(string key) => Kit.Note(Words(key)).Wrapped().FillWidth();

    private static Node EventBanner(out Node banner) => Kit.Tag(Words("Event"), Palette.Coral).As(out banner);

    /// <summary>Gives the first cards of a shelf a badge each.</summary>
    private static Node WithEventBadges(Node shelf, Node[] badges)
    {
        // The badge array sets the count, so the shelf needs at least as many children as there
        // are badges.
        for (var i = 0; i < badges.Length; i++)
        {
            badges[i] = Kit.Icon("star", 36).Floating().Pin(Anchor.TopRight, -8, -80).Pulsing(0.2f);
            shelf.Children[i].Add(badges[i]);
        }

        return shelf;
    }

    /// <summary>
    /// The gear list gets TopTier + 1 cells because tiers count from 0. The cells ignore their
    /// index here and start out alike.
    /// </summary>
    private Node SlotsPage() =>
        Kit.Page(
            Kit.Title().As(out m_pUILabelTitle),
            BackFromSlot,
            Kit.Panel(LongShelf(3, 272, Kit.Repeat(GearIds.TopTier + 1, _ => GearCell())).As(out _scrollRect))
                .Fill()
                .As(out m_pPanel),
            Kit.Panel(HookShelf(), Tip("tip_03")).As(out m_pHookSlot),
            Kit.Panel(
                    EventBanner(out m_pCoinInAppEventLabel),
                    WithEventBadges(CoinShelf(), m_pCoinSlotEvent),
                    Tip("tip_02"))
                .As(out m_pCoinSlot),
            Kit.Panel(
                    EventBanner(out m_pFeedInAppEventLabel),
                    WithEventBadges(FeedShelf(), m_pFeedSlotEvent),
                    Tip("tip_04"),
                    RefundButton().As(out _feedCoolingOffObj))
                .As(out m_pFeedSlot),
            AdvertPanel().As(out m_pAdBuffSlot));

    /// <summary>
    /// Each call also appends the cell to m_cellList, so call it once for each card that the list
    /// should hold.
    /// </summary>
    private Node GearCell()
    {
        var cell = new ItemCell();
        m_cellList.Add(cell);
        return new Node().With(cell);
    }

    private Node AdvertPanel() =>
        Kit.Panel(
                AdvertRow(ShopAdvert.Coins, "Coin_M_1", Shop_IM_Ad_CoinBtnActionBtnAction),
                AdvertRow(ShopAdvert.Hooks, "Hook_M", Shop_IM_Ad_NeedleBtnActionBtnAction),
                AdvertRow(ShopAdvert.FishFood, "Feed_M", Shop_IM_Ad_FeedBtnAction),
                AdvertRow(ShopAdvert.Rubies, "Ruby_M", Shop_IM_Ad_McoinBtnAction),
                AdvertRow(ShopAdvert.StrikeCapsules, "S_Time_Capsule_M", Shop_IM_Ad_StkCapsuleBtnAction),
                AdvertRow(ShopAdvert.XpCapsules, "XP_Capsule_M", Shop_IM_Ad_XpCapsuleBtnAction),
                AdvertRow(ShopAdvert.CoinCapsules, "Coin_Capsule_M", Shop_IM_Ad_CoinCapsuleBtnAction),
                Tip("Advert_Tip").Height(56))
            .Gap(8)
            .Fill();

    /// <summary>
    /// The name is the tail of a term key: "Hook_M" looks up "Common_Title_Hook_M". Captions,
    /// amounts and pictures are set here once.
    /// </summary>
    private Node AdvertRow(ShopAdvert advert, string name, Action watch)
    {
        var row = Kit.ListRow(
            Lit(advert.Goods.Sprite, 88),
            Details(
                gap: 0,
                Kit.Text(Term.Common("Common_Title_" + name)),
                Kit.Heading("x" + Figure(advert.Amount)).Tinted(Palette.Ocean)),
            AdvertButton.Create(watch, 192, out var button).Named($"Watch{advert.Row}"));
        // Setting by key means that a second row for the same advert would replace the first
        // button, not throw.
        _advertButtons[advert] = button;
        return row.Fill();
    }
}
