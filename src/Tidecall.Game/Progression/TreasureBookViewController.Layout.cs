/*
 * Builds the nodes of the Treasure Book: a pager, a sheet of twelve cells, the buff panel, and the
 * hidden detail popup and help picture. Layout fills the fields through out arguments, so they are
 * null until it has run, and Show needs them. The other methods then change these nodes and do not
 * build new ones.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Shop;

namespace Tidecall.Game.Progression;

public sealed partial class TreasureBookViewController
{
    private const float CellHeight = 176;

    /// <summary>
    /// Filled by index during Layout, so the order of the cells on the sheet is the order in which
    /// treasures are paired with them.
    /// </summary>
    private readonly TreasureBookCell[] m_cellList = new TreasureBookCell[CellCount];
    /// <summary>
    /// Sized by s_copiesByLevel, as are the off icons, so another level there adds another pair
    /// here.
    /// </summary>
    private readonly Image[] m_pBuffOnIcons = new Image[s_copiesByLevel.Length];
    private readonly Image[] m_pBuffOffIcons = new Image[s_copiesByLevel.Length];
    private Label m_pTreasureIndexName = null!;
    private Label m_pUILabelRewardBuff = null!;
    private Label m_pUILabelRewardValue = null!;
    /// <summary>
    /// A child of the page that the help popup borrows and HelpBtnOkAction puts back.
    /// </summary>
    private Node InfoImg = null!;

    private Node m_pPopup = null!;
    private Label _treasureNameTxt = null!;
    private Image _treasureImg = null!;
    private Label TreasureBuyDiscription = null!;
    private Node TreasureBuyBtn = null!;
    private Label TreasureBuyPrice = null!;

    protected override Node Layout() =>
        Kit.Page(
                new Term("Menu", "TreasureBook"),
                OnBackKey,
                Kit.Column(
                        BookKit.Pager(
                            LeftArrowBtnAction,
                            RightArrowBtnAction,
                            Kit.Row(
                                Kit.Icon("treasure_book", 64),
                                Kit.Hud().FontSize(38).As(out m_pTreasureIndexName))),
                        BookKit.Sheet(
                            BookKit.Cells(
                                CellHeight,
                                Kit.Repeat(CellCount, i => TreasureBookCell.Build(out m_cellList[i])))),
                        BuffPanel())
                    .Gap(12)
                    .Fill())
            .Add(
                ShopKit.HelpButton(HelpBtnAction),
                DetailPopup().Hidden().As(out m_pPopup),
                HelpPicture().Hidden().As(out InfoImg));

    /// <summary>
    /// Shows coins turning into a treasure and the treasure into a buff. Three steps of 136, two
    /// arrows of 40 and four gaps of 8 make 520, which fits the width of 536.
    /// </summary>
    private static Node HelpPicture()
    {
        static Node Step(Node picture) => Kit.Card(picture).Size(136, 144);

        return Kit.Row(
                Step(Kit.Icon("IC_gold", 104)),
                Kit.Icon("arrow_right", 40),
                Step(Kit.Picture(new Treasure(1).Picture, 104, 104)),
                Kit.Icon("arrow_right", 40),
                Step(Kit.Picture("Tc_Etc00", s_buffs[0].Icon, 104, 104)))
            .Gap(8)
            .Size(536, 160);
    }

    /// <summary>
    /// The labels and icons get their content from SetBuffIcon. A tap anywhere on the panel shows a
    /// notice.
    /// </summary>
    private Node BuffPanel() =>
        Kit.Row(
                Kit.Column(
                        Kit.Hud(Words("Bonus")).FontSize(22).Tinted(Palette.Lagoon.Lighter(0.5f)),
                        Kit.Hud().FontSize(30).As(out m_pUILabelRewardBuff),
                        Kit.Title().Tinted(Palette.Sun).As(out m_pUILabelRewardValue))
                    .Gap(0)
                    .FillWidth(),
                Kit.Row(Kit.Repeat(s_copiesByLevel.Length, BuffLevel)).Gap(12))
            .Padding(20, 0)
            .Backed(Surfaces.Glass(32))
            .Fill()
            .Clickable(RewardTapBtnAction)
            .Named("ChapterBonus");

    /// <summary>
    /// Both icons of a level share one round, and OnOffBuff shows one of the two. The check mark is
    /// a child of the on icon, so it comes and goes with it. The caption's key is made from the
    /// copies needed: index 1 gives "Treasure_AllAt3".
    /// </summary>
    private Node BuffLevel(int index) =>
        Kit.Column(
                Kit.Shape(new BoxLayer(Palette.Navy.WithAlpha(0.6f), Surfaces.Round))
                    .Size(96)
                    .Add(
                        Kit.Picture(out m_pBuffOffIcons[index], 80, 80).Tinted(Palette.Grey.WithAlpha(0.7f)),
                        Kit.Picture(out m_pBuffOnIcons[index], 96, 96)
                            .Add(Kit.Icon("check", 40).CentreOn(Anchor.TopRight, -10, -10))),
                Kit.Hud(Words("AllAt" + s_copiesByLevel[index].ToText())).FontSize(22).FitWidth(112))
            .Gap(4)
            .Width(112);

    /// <summary>
    /// Holds empty labels and a picture that are filled on each tap. The price button is kept as a
    /// node as well, so that it can be hidden once the treasure is complete.
    /// </summary>
    private Node DetailPopup() =>
        Kit.Dialog(
            Kit.Title().As(out _treasureNameTxt),
            TreasureBuyPopupBackBtnAction,
            Kit.Area(320, 296, Kit.Rays(400, Palette.Sun), Kit.Picture(out _treasureImg, 272, 272).Bobbing(6, 1.4f)),
            Kit.Body().As(out TreasureBuyDiscription),
            Kit.PriceButton("IC_gold", out TreasureBuyPrice, TreasureBuyPopupBuyBtnAction)
                .Named("BuyTreasure")
                .As(out TreasureBuyBtn));
}
