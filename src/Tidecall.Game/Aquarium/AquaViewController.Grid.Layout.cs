/*
 * Builds the slot panel at the bottom of the screen: a header with two tabs and the fish count,
 * the fish grid and the decoration pages that take turns below it, and the sell buttons above its
 * top edge. CreateListItem later fills m_pGrid from _slotPrefab, ShowTab switches between the two
 * lists, and ShowDecorations picks the page of the tank on show.
 */
using Tidecall.Art.Ui;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

public sealed partial class AquaViewController
{
    private const float SlotPanelHeight = 480;
    /// <summary>
    /// Used for the grid's cell size here and for each cell that CreateListItem spawns; if the two
    /// differed, cells would overlap or leave gaps.
    /// </summary>
    private const float CellScale = 0.9f;

    private readonly Template _slotPrefab = new(nameof(AquaCell), static () => new Node().With(new AquaCell()));
    private readonly Node[] _decoSlotPages = new Node[TankCount];
    private Node m_pFishSlot = null!;
    private Node m_pFishSlotCloseBtn = null!;
    private Label m_pSlotFishCountText = null!;
    private TabBar _slotTabs = null!;
    private Node m_pFishSlotList = null!;
    private Node m_pDecoSlotList = null!;
    private ScrollView _scrollRect = null!;
    private Node m_pGrid = null!;
    private Node m_pFishMaxAllSellBtn = null!;
    private Node m_pFishAllSellBtn = null!;

    private Node SlotPanel() =>
        Kit.Panel(SlotHeader(), FishList().As(out m_pFishSlotList), DecorationList().Hidden().As(out m_pDecoSlotList))
            .Gap(8)
            .Padding(new Insets(20, 20, 20, 24))
            .Size(Stage.ScreenSize.X - 16, SlotPanelHeight)
            .Pin(Anchor.Bottom, 0, 8)
            .Add(SellButtons().Floating().Pin(Anchor.Top, 0, 12).Pivoted(Anchor.Bottom))
            .SlidingIn(0, -SlotPanelHeight);

    /// <summary>
    /// The order of the tabs matters: ShowTab selects the fish list as 0 and the decorations as 1.
    /// </summary>
    private Node SlotHeader() =>
        Kit.Row(
                Kit.Row(
                        Kit.SecondaryButton(Words("Fish"), OnFishSlotList).Small(176).Named("FishTab"),
                        Kit.SecondaryButton(Words("Decor"), OnDecoSlotList).Small(176).Named("DecorTab"))
                    .Gap(8)
                    .With(new TabBar(), out _slotTabs),
                Kit.Amount("fish", out m_pSlotFishCountText).FillWidth(),
                Kit.CloseButton(AquaSlotBtnAction).As(out m_pFishSlotCloseBtn))
            .FillWidth();

    private Node FishList() =>
        Kit.Scroll(Kit.Grid(2, AquaCell.Width * CellScale, AquaCell.Height * CellScale).Gap(6).As(out m_pGrid))
            .As(out _scrollRect);

    /// <summary>
    /// The pages of all tanks lie on top of each other, so ShowDecorations must leave just one
    /// active.
    /// </summary>
    private Node DecorationList() =>
        Kit.Overlay(Kit.Repeat(TankCount, tank =>
            Kit.Column(
                    Kit.Row(Kit.Repeat(DecorationsPerTank, k => DecorationCard((tank * DecorationsPerTank) + k))),
                    Kit.Body(Words("DecorSource")).FontSize(26))
                .Fill()
                .As(out _decoSlotPages[tank])));

    /// <summary>
    /// Stores both pictures under the same index, of which ShowDecorations shows one by whether the
    /// decoration is owned.
    /// </summary>
    private Node DecorationCard(int index) =>
        Kit.Card(
                Kit.Area(
                    144,
                    144,
                    Decoration(index, 144).As(out _decoSlotOn[index]),
                    MissingDecoration(index, 144).As(out _decoSlotOff[index])),
                Kit.Body(DecorationName(index)).FontSize(24).Height(64))
            .Width(200);

    private Node SellButtons() =>
        Kit.Row(
            Kit.ConfirmButton(Words("SellGrown"), MaxAllFishSellBtnAction).Small(280).As(out m_pFishMaxAllSellBtn),
            Kit.DangerButton(Words("SellAll"), AllFishSellBtnAction).Small(280).As(out m_pFishAllSellBtn));
}
