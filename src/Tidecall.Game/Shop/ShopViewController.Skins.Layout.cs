/*
 * Builds the skin page: a showcase of the selected skin, a strip of ability totals and a scrolling
 * shelf with one card per skin in the table. Building a card also adds a SkinCell to _skinCells,
 * and InitSkinShop and SelectSkin later walk that list to switch buttons, marks and frames. Skins
 * are numbered from 1 and list positions from 0, so the cell at position 0 belongs to skin 1.
 * Ability rows likewise start at 0 while the table's types start at 1.
 */
using Tidecall.Art.Ui;
using static Tidecall.Game.Shop.ShopKit;

namespace Tidecall.Game.Shop;

public sealed partial class ShopViewController
{
    private const float ShowcaseHeight = 336;
    private const float PreviewScale = 0.74f;

    /// <summary>Low enough for a third row to peep out, which shows that the list scrolls.</summary>
    private const float SkinCardHeight = 244;

    /// <summary>
    /// Indexed by ability row, so it needs one icon for each of the SkinAbilityKinds rows, in the
    /// order of the table's types.
    /// </summary>
    private static readonly string[] s_abilityIcons = ["fish", "IC_stat_exp", "IC_stat_coin", "star"];

    /// <summary>
    /// Filled in card order, which must stay the order of skin numbers, because the position is the
    /// only link from a cell to its skin.
    /// </summary>
    private readonly List<SkinCell> _skinCells = [];
    /// <summary>
    /// The three arrays are filled by row while the page is built, so their entries are null until
    /// then.
    /// </summary>
    private readonly Label[] m_MySkin_Text = new Label[SkinAbilityKinds];
    private readonly Node[] m_SkinInfoStat = new Node[SkinAbilityKinds];
    private readonly Label[] m_SkinInfoStatValue = new Label[SkinAbilityKinds];
    private Node m_SkinInfoObj = null!;
    private Label m_SkinInfoNameText = null!;
    private Node m_SkinInfoChangeBtn = null!;
    private Node m_SkinInfoBuyBtn = null!;
    private Label _skinInfoBuyText = null!;
    private Node _skinInfoEquipped = null!;

    /// <summary>A rod turning in the light, with its particulars beside it.</summary>
    private static Node Showcase(out Node modelHolder, params ReadOnlySpan<Node> particulars) =>
        Kit.Row(
                Kit.Area(
                    288,
                    288,
                    Kit.Glow(360, Palette.Lagoon.WithAlpha(0.8f)),
                    Kit.Rays(328, Color.White.WithAlpha(0.3f)),
                    new Node("", new Node("Preview").As(out modelHolder)).Scaled(PreviewScale)),
                Kit.Column(particulars).Gap(12).FillWidth())
            .Padding(24, 16)
            .Backed(Surfaces.Glass(32))
            .FillWidth()
            .Height(ShowcaseHeight);

    /// <summary>
    /// Row 0 becomes SkinShop_Ability_1, matching the types that start at 1.
    /// </summary>
    private static Term AbilityName(int row) => new("SkinShop", "SkinShop_Ability_" + (row + 1).ToText());

    private static Node AbilityLine(int row, Node value) =>
        Kit.Row(
                Kit.Icon(s_abilityIcons[row], 40),
                Kit.Hud(AbilityName(row)).FontSize(24).Aligned(Anchor.Left).FillWidth(),
                value)
            .Gap(8)
            .FillWidth();

    private static Node AbilityChip(int row, Node value) => Kit.Row(Kit.Icon(s_abilityIcons[row], 40), value).Gap(4);

    private static Node AbilityValue(out Label value) => Kit.Hud().Tinted(Palette.Sun).As(out value);

    /// <summary>A total for each ability, leaving out those that no skin has.</summary>
    private static Node[] SkinTotals(Label[] values, Func<int, Node, Node> build) => Kit.Repeat(SkinAbilityKinds, row =>
    {
        var total = build(row, AbilityValue(out values[row]));
        // A total that no skin can raise is hidden but still built, so its label exists when
        // ShowSkinTotals writes to every row.
        total.Active = Tables.GetTblSkin().Values.Any(skin => skin.type == row + 1);
        return total;
    });

    private Node SkinsPage() =>
        Kit.Page(
                Words("Skins"),
                BackBtnAction,
                Showcase(
                    out m_SkinInfoObj,
                    Kit.Title().FontSize(38).As(out m_SkinInfoNameText),
                    Kit.Column(Kit.Repeat(SkinAbilityKinds, SelectedAbility)).FillWidth(),
                    Kit.Hud(new Term("SkinShop", "SkinShop_Info")).FontSize(22).Wrapped().FillWidth().Height(64),
                    Kit.Area(
                        256,
                        92,
                        Kit.ConfirmButton(Words("Equip"), ChangeSkinBtnAction)
                            .Named("EquipSkin")
                            .As(out m_SkinInfoChangeBtn),
                        Kit.PrimaryButton("", BuySkinBtnAction)
                            .Named("BuySkin")
                            .As(out m_SkinInfoBuyBtn)
                            .As(out _skinInfoBuyText),
                        Kit.Tag(Words("Equipped"), Palette.Kelp).As(out _skinInfoEquipped))),
                Kit.Pill(
                    [
                        Kit.Hud(new Term("SkinShop", "SkinShop_Totals")).FontSize(24).Aligned(Anchor.Left).FillWidth(),
                        .. SkinTotals(m_MySkin_Text, AbilityChip),
                    ])
                    .Gap(20)
                    .FillWidth(),
                Kit.Panel(LongShelf(3, SkinCardHeight, Kit.Repeat(Tables.GetTblSkin().Count, i => SkinCard(i + 1))))
                    .Fill())
            .Add(HelpButton(HelpSkinShopBtnAction));

    /// <summary>
    /// Keeps both the row and its value label, because ShowSkinAbility hides whole rows and writes
    /// each figure separately.
    /// </summary>
    private Node SelectedAbility(int row) =>
        AbilityLine(row, AbilityValue(out m_SkinInfoStatValue[row])).As(out m_SkinInfoStat[row]);

    private Node SkinCard(int number)
    {
        // The skin is read once, while the card is built, so its name, icon and price do not
        // follow later changes to the table.
        var (skin, cell) = (Tables.GetTblSkin(number), new SkinCell());
        _skinCells.Add(cell);
        void Buy()
        {
            // Selection must come first, because BuySkinBtnAction acts on the selected skin and
            // not on the card that was pressed.
            SelectSkin(number);
            BuySkinBtnAction();
        }

        // The price is read only when there is no other way to earn the skin, so an earned skin's
        // price text is never parsed here.
        var buy = WayToEarn(number) is { } way
            ? Kit.SecondaryButton(way, Buy)
            : Kit.PriceButton("IC_ruby", out _, Buy, Figure(PriceOf(skin)));
        // The two buttons and the Equipped tag share one area, and InitSkinShop shows just one of
        // them: buy if not owned, equip if owned, or the tag if worn. The frame belongs to
        // selection alone, so a card can be framed without being equipped.
        return Kit.Card(
                Kit.Text(SkinName(skin)).FontSize(24).FillWidth(),
                Kit.Picture("RB_SkinShop", skin.szItemSkin_Icon, 112, 112),
                Kit.Area(
                    168,
                    72,
                    buy.Small(168).Named("BuySkin" + number.ToText()).As(out cell.BuyButton),
                    Kit.PrimaryButton(Words("Equip"), () => EquipSkin(number))
                        .Small(168)
                        .Named("EquipSkin" + number.ToText())
                        .As(out cell.ReadyButton),
                    Kit.Tag(Words("Equipped"), Palette.Kelp).As(out cell.EquippedMark)),
                Kit.Shape(new BoxLayer(Palette.Sun, 22) { Stroke = 6 }).Floating().Fill().As(out cell.SelectionFrame))
            .Gap(4)
            .Fill()
            .As(out cell.Background)
            .Clickable(() => SelectSkin(number))
            .Named("Skin" + number.ToText());
    }

    /// <summary>
    /// One card's changeable parts. The layout fills these fields as out arguments, and the page's
    /// refresh methods only read the references.
    /// </summary>
    private sealed class SkinCell
    {
        public Box Background = null!;
        public Node SelectionFrame = null!;
        public Node BuyButton = null!;
        public Node ReadyButton = null!;
        public Node EquippedMark = null!;
    }
}
