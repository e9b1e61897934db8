/*
 * Builds the gear shop's page: the equipped skin on top, then a row for each of the four kinds of
 * gear and one for the boat. Building also fills the fields here with the icons, labels and marks
 * that it makes, and InitItemShop, SetMyItem and UpgradeIcon write to them. The page therefore has
 * to be built before those run.
 */
using Tidecall.Art.Ui;
using static Tidecall.Game.Shop.ShopKit;

namespace Tidecall.Game.Shop;

public sealed partial class ShopViewController
{
    /// <summary>
    /// In the order of GearKind.Type and of GearKind.All: EnchantLine finds a row by type, while
    /// SetMyItem and UpgradeIcon pair the rows with All by position.
    /// </summary>
    private readonly GearRow[] _gearRows = [new(), new(), new(), new()];
    /// <summary>
    /// Kept apart from the four rows above, so SetMyItem fills it after its loop.
    /// </summary>
    private readonly GearRow _boatRow = new();
    private readonly Label[] m_MyItemSkinInfoText = new Label[SkinAbilityKinds];
    private Label m_MyItemSkinNameText = null!;
    private Node m_MyItemSkinImg = null!;

    /// <summary>
    /// Stores the widgets that it makes in the row, so a row serves one line only: a second call
    /// would replace them.
    /// </summary>
    private static Node GearLine(GearRow row, Term title, string statIcon, Term stat, Node button) =>
        Kit.ListRow(
                Lit(Kit.Picture(out row.Icon, 88, 88), 88, Palette.Lagoon),
                Details(
                    gap: 0,
                    Kit.Row(Kit.Heading(title), Kit.Heading().Tinted(Palette.Ocean).As(out row.Name)).Gap(12),
                    Kit.Row(Kit.Icon(statIcon, 32), Kit.Note(stat), Kit.Text().FontSize(26).As(out row.Info)).Gap(8)),
                button.Small(160).Marked(out row.RedDot))
            .Fill();

    private Node GearPage() =>
        Kit.Page(
                Words("Gear"),
                BackBtnAction,
                Showcase(
                    out m_MyItemSkinImg,
                    Kit.Title().FontSize(38).As(out m_MyItemSkinNameText),
                    Kit.Column(SkinTotals(m_MyItemSkinInfoText, AbilityLine)).Gap(4).FillWidth(),
                    Kit.Button(Palette.Sky, Item_SkinBtnAction, Kit.Icon("skin"), Kit.ButtonText(Words("Skins")))
                        .Small(224)
                        .Named("Skins")),
                Kit.Panel(
                        EnchantLine(GearKind.Rod, Item_RodBtnAction),
                        EnchantLine(GearKind.Reel, Item_ReelBtnAction),
                        EnchantLine(GearKind.Lure, Item_LureBtnAction),
                        EnchantLine(GearKind.Line, Item_LineBtnAction),
                        GearLine(
                            _boatRow,
                            Words("Boat"),
                            "IC_stat_fishblock",
                            Term.Common("Common_Title_Block_Escaping_Fish_M"),
                            Kit.ConfirmButton(Words("Upgrade"), Item_BoatBtnAction).Named("UpgradeBoat")))
                    .Gap(8)
                    .Fill())
            .Add(HelpButton(HelpEnchantBtnAction));

    /// <summary>
    /// Types start at 1 and the array at 0, so the rod, type 1, gets row 0.
    /// </summary>
    private Node EnchantLine(GearKind kind, Action enchant) =>
        GearLine(
            _gearRows[kind.Type - 1],
            kind.Title,
            kind.AbilityIcon,
            kind.AbilityName,
            Kit.PrimaryButton(Words("Enchant"), enchant).Named("Enchant" + kind.Key));

    private sealed class GearRow
    {
        /// <summary>
        /// Fields and not properties, because GearLine passes them as out arguments.
        /// </summary>
        public Image Icon = null!;
        public Label Name = null!;
        public Label Info = null!;
        public Node RedDot = null!;
    }
}
