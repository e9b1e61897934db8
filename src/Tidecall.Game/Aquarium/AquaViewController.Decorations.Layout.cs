/*
 * Builds the nodes for the decoration reward: the menu tile with its claim tag, and the popup with
 * one shelf for each tank. The builders decide nothing about the reward; As and With leave the
 * nodes in fields, and SetAquaRewardTime and SetAquaDecoPopup later fill them and switch them on
 * or off. The fields start as null, so both trees must be built before those methods run. Tag and
 * popup button share one action, OnAquaRewardBtnAction.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Screens;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

public sealed partial class AquaViewController
{
    /// <summary>
    /// Both slot arrays are filled by DecorationCard and switched in pairs by ShowDecorations; the
    /// index is tank * DecorationsPerTank + k, as for the popup's arrays and the inventory flags.
    /// </summary>
    private readonly Node[] _decoSlotOn = new Node[DecorationCount];
    private readonly Node[] _decoSlotOff = new Node[DecorationCount];
    private readonly Node[] m_pAquaDecoPopup_AquaOn = new Node[TankCount];
    private readonly Node[] m_pAquaDecoPopup_AquaOff = new Node[TankCount];
    private readonly Node[] m_pAquaDecoPopup_DecoOn = new Node[DecorationCount];
    private readonly Node[] m_pAquaDecoPopup_DecoOff = new Node[DecorationCount];
    private Node m_pAquaRewardBtn = null!;
    private Node m_pAquaRewardOnBtn = null!;
    private Node m_pAquaRewardOffBtn = null!;
    /// <summary>
    /// A line of text and not a button: it shows while the reward is neither waiting nor ready.
    /// </summary>
    private Node m_pAquaRewardNoneBtn = null!;
    private Node m_pAquaRewardTween = null!;
    private NumberLabel m_pAquaRewardTime = null!;
    private Node m_pAquaDecoPopupRoot = null!;
    private Node m_pAquaDecoPopup_RewardBtn = null!;
    private NumberLabel m_pAquaDecoPopup_CoolTimeText = null!;

    /// <summary>The tile opens the overview; the tag above it counts down, and then claims.</summary>
    private Node RewardButton() =>
        Kit.Overlay(
            Kit.Glow(224, Palette.Sun)
                .CentreOn(Anchor.Bottom, InnerTile, 88)
                .Pulsing(0.15f)
                .Hidden()
                .As(out m_pAquaRewardTween),
            MenuTile("chest", "Decor", OpenAquaDecoPopup, InnerTile),
            Kit.Area(
                    120,
                    56,
                    Kit.Button(Palette.Kelp, OnAquaRewardBtnAction)
                        .Named("Claim")
                        .Fill()
                        .Hidden()
                        .As(out m_pAquaRewardOnBtn),
                    Kit.Shape(Surfaces.Glass()).Size(104, 40).At(0, 3).Hidden().As(out m_pAquaRewardOffBtn),
                    Kit.Hud()
                        .FontSize(24)
                        .Size(104, 40)
                        .At(0, 3)
                        .With(new NumberLabel(RewardCaption), out m_pAquaRewardTime))
                .Pin(Anchor.Bottom, InnerTile, 134));

    /// <summary>
    /// The countdown label must stay a direct child of the clock's row, because SetAquaRewardTime
    /// hides the row by way of the label's parent; a node in between would leave the clock icon
    /// showing.
    /// </summary>
    private Node DecorationPopup() =>
        Kit.Dialog(
            Words("Decorations"),
            CloseAquaDecoPopup,
            Kit.Body(Words("DecorReward")).FontSize(26),
            Kit.Column(Kit.Repeat(TankCount, DecorationShelf)).Gap(8).FillWidth(),
            Kit.Body(Words("DecorSource")).FontSize(24).Tinted(Palette.Slate).As(out m_pAquaRewardNoneBtn),
            Kit.Row(
                Kit.Icon("clock", 56),
                Kit.Heading().FontSize(40).With(new NumberLabel(Countdown), out m_pAquaDecoPopup_CoolTimeText)),
            Kit.PrimaryButton(Term.Common("Common_Title_Reward_Receive_M"), OnAquaRewardBtnAction)
                .Hidden()
                .As(out m_pAquaDecoPopup_RewardBtn));

    /// <summary>
    /// Lays the locked picture over the open one, so one of the two must be hidden. With three
    /// decorations to a tank, the shelf of tank 2 would hold indices 6 to 8.
    /// </summary>
    private Node DecorationShelf(int tank) =>
        Kit.ListRow(
                Kit.Area(
                    96,
                    96,
                    TankPicture(tank, 96).As(out m_pAquaDecoPopup_AquaOn[tank]),
                    TankPicture(tank, 96)
                        .Tinted(Palette.Grey.WithAlpha(0.5f))
                        .Add(Kit.Icon("lock", 52))
                        .As(out m_pAquaDecoPopup_AquaOff[tank])),
                Kit.Body(TankName(tank)).FontSize(24).Aligned(Anchor.Left))
            .Gap(8)
            .Add(Kit.Repeat(DecorationsPerTank, k => ShelvedDecoration((tank * DecorationsPerTank) + k)));

    private Node ShelvedDecoration(int index) =>
        Kit.Shape(Surfaces.Well).Size(88).Add(
            Decoration(index, 76).As(out m_pAquaDecoPopup_DecoOn[index]),
            MissingDecoration(index, 76).As(out m_pAquaDecoPopup_DecoOff[index]));
}
