/*
 * Lays out the Fish Book page: a pager with the map's name and progress, a sheet of fish cells,
 * and a reward row. The tree is built once, and As and the out parameters store the changing
 * pieces in fields on the way, so those fields hold nothing usable until Layout has run. Turning a
 * page then refills these pieces instead of building new ones. The detail popup, the package panel
 * and the purchase cover are added beside the column, so they take no room in it.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Shop;

namespace Tidecall.Game.Progression;

public sealed partial class FishBookViewController
{
    private const float CellHeight = 178;

    /// <summary>
    /// All but the last entry fill the three-column grid; the last is the boss, placed in the row
    /// below. A change to CellCount therefore alters the grid and leaves that row as it is.
    /// </summary>
    private readonly FishBookCell[] m_cellList = new FishBookCell[CellCount];
    /// <summary>
    /// Kept outside m_cellList, so a loop over the list does not reach it. It spans two columns and
    /// their gap, 2 × 204 + 8 = 416, which makes the last row 204 + 8 + 416 = 628, as wide as the
    /// grid.
    /// </summary>
    private FishBookCell _hiddenCell = null!;
    /// <summary>
    /// Covers only the hidden fish's cell, so showing or hiding it leaves the boss beside it alone.
    /// </summary>
    private Node m_pWild_Lock = null!;
    private Label m_pMapName = null!;
    private Image m_pMapImg = null!;
    private ProgressBar _progress = null!;
    private Label _progressTxt = null!;
    /// <summary>
    /// The unclaimed reward and _claimedNote are both built to fill the same row, and Layout hides
    /// neither, so the code that fills the page has to choose between them.
    /// </summary>
    private Node _bookReward = null!;
    private Button _bookRewardBtn = null!;
    /// <summary>
    /// A lock on the corner of the Claim button, separate from it, so the button's state and the
    /// lock must be set together.
    /// </summary>
    private Node _bookRewardOff = null!;
    private Label _bookRewardValueText = null!;
    private Node _claimedNote = null!;
    private Node m_pFishbookPackage_Btn = null!;
    private Node m_pFishBookComplete = null!;

    /// <summary>
    /// The two panels start hidden and are opened by switching their nodes, without rebuilding the
    /// page.
    /// </summary>
    protected override Node Layout() =>
        Kit.Page(
                new Term("Menu", "FishBook"),
                OnBackKey,
                Kit.Column(BookKit.Pager(LeftArrowBtnAction, RightArrowBtnAction, MapHeading()), Cells(), Rewards())
                    .Gap(12)
                    .Fill())
            .Add(
                DetailPopup().Hidden().As(out m_pPopup),
                PackagePanel().Hidden().As(out m_pFishBookPack),
                ShopKit.PurchaseCover().As(out m_pPurchaseBack));

    /// <summary>
    /// Prefixes the key with the table's name: "Claim" is looked up as "FishBook_Claim".
    /// </summary>
    private static Term Words(string key) => new("FishBook", "FishBook_" + key);

    private static Node HiddenFishLock() =>
        Kit.Row(Kit.Icon("lock", 88), Kit.Hud(Words("Hidden_Info")).FontSize(24).Wrapped().Fill())
            .Padding(24, 16)
            .Backed(Surfaces.Coloured(Palette.Ocean.Darker(0.25f)))
            .Fill()
            .Blocking();

    /// <summary>
    /// The picture, name and bar start empty because they depend on the map being shown.
    /// </summary>
    private Node MapHeading() =>
        Kit.Row(
            Kit.Picture(out m_pMapImg, 166, 104),
            Kit.Column(
                    Kit.Hud().FontSize(34).As(out m_pMapName),
                    Kit.Bar(out _progress, Palette.Kelp, out _progressTxt))
                .Gap(8)
                .FillWidth());

    // The map's boss and its hidden fish share the last row.
    private Node Cells() =>
        BookKit.Sheet(
            BookKit.Cells(CellHeight, Kit.Repeat(CellCount - 1, index => FishBookCell.Build(out m_cellList[index]))),
            Kit.Row(
                    Kit.Area(BookKit.CellWidth, CellHeight, FishBookCell.Build(out m_cellList[^1])),
                    Kit.Area(
                        (2 * BookKit.CellWidth) + BookKit.CellGap,
                        CellHeight,
                        FishBookCell.Build(out _hiddenCell, isWide: true),
                        HiddenFishLock().Fill(new Insets(0, -2, 0, 0)).As(out m_pWild_Lock)))
                .Gap(BookKit.CellGap));

    /// <summary>
    /// Builds every state of the row at once: reward, claimed note, package button and bought tag.
    /// The amount is left blank here, to be written through _bookRewardValueText.
    /// </summary>
    private Node Rewards() =>
        Kit.Row(
                Kit.Row(
                        Kit.Icon("chest", 72),
                        Kit.Column(
                                Kit.Hud(Words("Reward")).FontSize(22),
                                Kit.Row(Kit.Icon("IC_gold", 36), Kit.Hud().FontSize(32).As(out _bookRewardValueText))
                                    .Gap(8))
                            .Gap(0)
                            .FillWidth(),
                        Kit.Area(
                            168,
                            72,
                            Kit.PrimaryButton(Words("Claim"), FishBookRewardOkAction).Small(168).As(out _bookRewardBtn),
                            Kit.Icon("lock", 40).CentreOn(Anchor.TopRight, -8, -10).As(out _bookRewardOff)))
                    .FillWidth()
                    .As(out _bookReward),
                Kit.Row(
                        Kit.Icon("trophy", 72),
                        Kit.Hud(Words("Complete")).FontSize(30).Aligned(Anchor.Left).FillWidth())
                    .FillWidth()
                    .As(out _claimedNote),
                Kit.Button(Palette.Violet, FishBookPackageBtnAction, Kit.Icon("gift"), Kit.ButtonText(Words("Pack")))
                    .Small(160)
                    .As(out m_pFishbookPackage_Btn),
                Kit.Tag(Words("PackBought"), Palette.Kelp).FitWidth(200).As(out m_pFishBookComplete))
            .Padding(20, 0)
            .Backed(Surfaces.Glass(32))
            .Fill();
}
