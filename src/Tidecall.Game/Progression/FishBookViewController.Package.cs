/*
 * Builds and drives the dialog that sells a completed map's pack. PackagePanel makes a column for
 * each map up front and keeps its root and price button in arrays indexed by map number minus one.
 * Opening the dialog shows the current map's column, and closing it hides them all. Buying records
 * the map in DataManager.m_fishbookMapID and then asks the store for a product id that is the same
 * whichever map it is for.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Shop;

namespace Tidecall.Game.Progression;

// The store package that a completed map offers, once.
public sealed partial class FishBookViewController
{
    private readonly Node[] m_pFishBookPackRoot = new Node[Define.MAXMAP];
    private readonly Label[] m_pFishBookPackPriceText = new Label[Define.MAXMAP];
    private Node m_pFishBookPack = null!;
    private Label m_pFishBookPackage_Name = null!;
    private Node m_pUIButtonCoolingOff = null!;
    private Node m_pPurchaseBack = null!;

    public void FishBookPackageBtnAction()
    {
        // Map 3 uses index 2. No other column is hidden here, so the close action must run between
        // showing two different maps.
        m_pFishBookPack.Active = m_pFishBookPackRoot[m_wMapID - 1].Active = true;
        m_pFishBookPackPriceText[m_wMapID - 1].Text = TCIPA.PriceText(GoogleIABManager.fishbookpack);
        // Maps count from 1, so 0 means that no map is being bought until FishBookPackageBuy sets
        // one.
        DataManager.m_fishbookMapID = 0;
        m_pUIButtonCoolingOff.Active = RefundPolicy.IsOffered;
    }

    public void FishBookPackageCloseBtnAction()
    {
        foreach (var content in m_pFishBookPackRoot)
        {
            content.Active = false;
        }

        m_pUIButtonCoolingOff.Active = m_pFishBookPack.Active = false;
    }

    public void FishBookPackageBuy(int map)
    {
        if (Notice.RequireOnline())
        {
            // Must be set before the store is asked, because the product id does not say which map
            // is meant.
            DataManager.m_fishbookMapID = map;
            TCIPA.Instance.InAppBuyItem(GoogleIABManager.fishbookpack);
        }
    }

    /// <summary>Covers the page while the store is being asked.</summary>
    public void OnPurchase(bool show) => m_pPurchaseBack.Active = show;

    private static Node GoodsCard((Goods Goods, int Amount) content, int place) =>
        Kit.Card(ShopKit.Lit(content.Goods.Sprite, 104), Kit.Heading(ShopKit.Figure(content.Amount)))
            .Size(176, 184)
            .Dealt(place);

    private Node PackagePanel() =>
        Kit.Dialog(
            Kit.Title().As(out m_pFishBookPackage_Name),
            FishBookPackageCloseBtnAction,
            Kit.Column(Kit.Repeat(Define.MAXMAP, index => PackageContent(index + 1).As(out m_pFishBookPackRoot[index])))
                .FillWidth(),
            Kit.SecondaryButton(ShopKit.Words("RefundPolicy"), RefundPolicy.Open)
                .Small(208)
                .As(out m_pUIButtonCoolingOff));

    /// <summary>
    /// The button captures its own map, and its text stays blank until the dialog opens and writes
    /// the price.
    /// </summary>
    private Node PackageContent(int map) =>
        Kit.Column(
                Kit.Picture(MapPicture(map), 400, 250)
                    .Add(Kit.Icon("chest_open", 160).CentreOn(Anchor.BottomRight, -24, 56).Bobbing()),
                Kit.Body(Words("Pack_Info")),
                Kit.Row([.. GoogleIABManager.BookPackOf(map).Select(GoodsCard)]),
                Kit.PrimaryButton("", () => FishBookPackageBuy(map))
                    .Named("BuyPack")
                    .As(out m_pFishBookPackPriceText[map - 1]))
            .Gap(24)
            .FillWidth();
}
