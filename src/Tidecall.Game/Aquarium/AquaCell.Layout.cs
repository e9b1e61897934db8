/*
 * Builds the cell's node tree when the component is attached and keeps the parts that change later
 * in fields. Three faces, for a fish, an empty slot and the offer of more slots, fill the same
 * area, and UpdateData leads to one of them being shown, by slot type. The fields are null until
 * OnAttach has run, so a cell can take a record only after that.
 */
using Tidecall.Art.Ui;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

public sealed partial class AquaCell
{
    public const float Width = 360;
    public const float Height = 152;

    /// <summary>Rings the cell of the selected fish.</summary>
    public Node m_pZoom = null!;

    private Button _aquaSlotBtn = null!;
    private Node m_pDefaultSlot = null!;
    private Node m_pEmptySlot = null!;
    private Node m_pAddSlot = null!;
    private Node m_pMax = null!;
    private Image m_pUIImgFishIcon = null!;
    private Label m_pUILabelFishName = null!;
    private Label m_pUILabelFishSize = null!;
    private Label m_pUILabelFishSizeCM = null!;
    private StarRow m_pUISpriteStar = null!;
    private ProgressBar m_pUISpriteGrowGage = null!;
    private GradeMarks m_pFishGrowGradeMark = null!;

    /// <summary>
    /// The empty face starts visible and the other two hidden, which matches the initial EmptySlot
    /// of m_SlotType, so a cell without data looks empty and ignores clicks.
    /// </summary>
    protected override void OnAttach() =>
        Node.Size(Width, Height).Clickable(OnClick).As(out _aquaSlotBtn).Add(
            FishFace().Hidden().As(out m_pDefaultSlot),
            Kit.Shape(Surfaces.Well)
                .Fill()
                .Add(Kit.Icon("fish_shadow", 88).Tinted(Color.White.WithAlpha(0.14f)))
                .As(out m_pEmptySlot),
            Kit.Row(Kit.Icon("plus", 56), Kit.ButtonText(Words("AddSlots")))
                .Padding(24, 0)
                .Backed(Surfaces.Coloured(Palette.Kelp))
                .Fill()
                .Hidden()
                .As(out m_pAddSlot),
            Kit.Shape(new BoxLayer(Palette.Sun, 24) { Stroke = 7 }).Fill().Hidden().As(out m_pZoom));

    /// <summary>
    /// The icon ends at 12 + 136 = 148 and the column starts at 360 - 16 - 184 = 160, so 12 units
    /// stay free between them.
    /// </summary>
    private Node FishFace() =>
        Kit.Shape(Surfaces.Card).Fill().Add(
            Kit.Text().FontSize(25).Height(34).FillWidth(12).Pin(Anchor.Top, 0, -8).As(out m_pUILabelFishName),
            Kit.Picture(out m_pUIImgFishIcon, 136, 102).Pin(Anchor.BottomLeft, 12, 10),
            new Node().With(new GradeMarks(48), out m_pFishGrowGradeMark).Pin(Anchor.BottomLeft, 4, 8),
            Kit.Column(
                    Kit.Stars(out m_pUISpriteStar, size: 30),
                    Kit.Row(Figure(out m_pUILabelFishSize), Figure(out m_pUILabelFishSizeCM)).Gap(4),
                    Kit.Bar(out m_pUISpriteGrowGage, Palette.Lagoon)
                        .Height(30)
                        .Add(Kit.Hud("MAX").FontSize(25).As(out m_pMax)))
                .Gap(0)
                .Width(184)
                .Pin(Anchor.BottomRight, -16, 14));

    private static Node Figure(out Label label) => Kit.Note().FontSize(25).As(out label);
}
