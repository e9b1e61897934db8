/*
 * Builds the selection page's node tree and captures, by tank or by index, the nodes that change
 * later. Layout stacks the page, the help button, the help dialog and the purchase cover; Carousel
 * puts all the cards in one place, and ShowCard leaves one of them active. Most texts start blank
 * here and are written by Init, SetActiveAqua and SetBuffText, so a new changing node needs both a
 * capture here and an update there.
 */
using Tidecall.Art.Ui;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

public sealed partial class AquaSelectViewController
{
    private const float CardWidth = 568;
    private const float CardHeight = 784;
    private const float PictureSize = 336;

    private readonly Node[] m_slotRight = new Node[TankCount];
    /// <summary>
    /// Serves two purposes: its Interactable follows whether the tank is open, and its node is the
    /// whole card, which ShowCard switches on and off.
    /// </summary>
    private readonly Button[] m_pUIButtonAqua = new Button[TankCount];
    private readonly Node[] m_pLock = new Node[TankCount];
    private readonly Node[] m_pMarkMax = new Node[TankCount];
    private readonly Label[] m_pUILabelAquaPurchase = new Label[TankCount];
    private readonly Node[] m_piOSAquaPurchase = new Node[TankCount];
    private readonly Label[] m_fishCountTxt = new Label[TankCount];
    private readonly Node[] m_pAquaBtnGroup = new Node[TankCount];
    private readonly Label[] _actionTxt = new Label[TankCount];
    private readonly Label[] m_fishBonusTxt = new Label[TankCount];
    /// <summary>
    /// The inner arrays are null until Perks makes them, one entry for each buff of the tank.
    /// </summary>
    private readonly Label[][] _buffSlotValues = new Label[TankCount][];
    private readonly Node[] m_pPreview = new Node[TankCount];
    /// <summary>
    /// Indexed by decoration across all tanks, not by tank. Init keeps exactly one of each on and
    /// off pair active.
    /// </summary>
    private readonly Node[] _aquaDecoOn = new Node[DecorationCount];
    private readonly Node[] m_aquaDecoOff = new Node[DecorationCount];
    /// <summary>
    /// Has room for one label per AquariumBuff value, so TankBuff.Totals must not yield more
    /// entries than that.
    /// </summary>
    private readonly Label[] m_pBuffText = new Label[(int)Enum.AquariumBuff.Max];
    private Node _info = null!;
    private Node LeftArrowBtn = null!;
    private Node RightArrowBtn = null!;
    private Node m_pPurchaseBack = null!;

    /// <summary>
    /// Only the help dialog is hidden here. The purchase cover is left to Init, which turns it off
    /// whenever the page is shown, and to OnPurchase after that.
    /// </summary>
    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Page(Words("Title"), OnBackKey, Carousel(), Dots(), TotalBuffs()),
            Kit.IconButton("question", OpenMyInfoHelpPopup)
                .Named("Help")
                .Pin(Anchor.TopRight, -24, -Kit.StatusBarHeight),
            Help().Hidden().As(out _info),
            PurchaseCover().As(out m_pPurchaseBack));

    protected override void OnCreate()
    {
        base.OnCreate();
        // Needs the card, dot and arrow nodes to be captured by now. Without this call, all the
        // stacked cards would stay active until something else called ShowCard.
        ShowCard(0);
    }

    /// <summary>
    /// The value label is handed out blank for Init to fill; the name takes the spare width and so
    /// pushes the value to the far end.
    /// </summary>
    private static Node Perk(string icon, Term name, out Label value) =>
        Kit.Row(
                Kit.Icon(icon, 40),
                Kit.Text(name).FontSize(26).Aligned(Anchor.Left).FillWidth(),
                Kit.Text().As(out value))
            .Gap(8)
            .Height(40)
            .FillWidth();

    private static Node Tip(string icon, string key) =>
        Kit.Row(Kit.Icon(icon, 80), Kit.Body(Words(key)).FontSize(26).Aligned(Anchor.Left)).FillWidth();

    /// <summary>
    /// The cards overlap, so turning a page moves nothing: it only changes which card is active.
    /// The height is 824, 40 more than a card.
    /// </summary>
    private Node Carousel() =>
        Kit.Overlay(Kit.Repeat(TankCount, Card))
            .Height(CardHeight + 40)
            .Add(
                Kit.IconButton("arrow_left", LeftArrowBtnAction).Pin(Anchor.Left, -12, 128).As(out LeftArrowBtn),
                Kit.IconButton("arrow_right", RightArrowBtnAction).Pin(Anchor.Right, 12, 128).As(out RightArrowBtn));

    /// <summary>
    /// The whole card and its main button run the same action, so SetActiveAqua has to disable both
    /// for a locked tank. Each call has its own tank parameter, which the click handler keeps.
    /// </summary>
    private Node Card(int tank) =>
        Kit.Panel(Showcase(tank), Perks(tank), Actions(tank))
            .Padding(new Insets(24, 56, 24, 32))
            .Size(CardWidth, CardHeight)
            .At(0, -20)
            .Add(Kit.Plaque(Kit.Title(TankName(tank))).Floating().CentreOn(Anchor.Top))
            .With(new Button(() => FishTankSlotBtnAction((eAquaIndex)tank)), out m_pUIButtonAqua[tank])
            .Named(((eAquaIndex)tank).ToString())
            .Springing();

    /// <summary>
    /// Everything a card might show is built at once and then toggled: SetActiveAqua handles the
    /// lock and the two pills, Init the tag for grown fish and the decorations. Decoration numbers
    /// run on from tank to tank; if a tank had three, tank 2 would take 6 to 8.
    /// </summary>
    private Node Showcase(int tank) =>
        Kit.Overlay(
            Kit.Glow(560, Palette.Lagoon.WithAlpha(0.45f)),
            TankPicture(tank, PictureSize).At(0, 36),
            Kit.Icon("lock", 128).At(0, 36).As(out m_pLock[tank]),
            Kit.Tag(Words("Grown"), Palette.Kelp).CentreOn(Anchor.Top, 128, -56).Pulsing().As(out m_pMarkMax[tank]),
            Kit.Pill(Kit.Icon("fish", 44), Kit.Hud().FontSize(32).As(out m_fishCountTxt[tank])).Pin(Anchor.BottomLeft),
            Kit.Pill(Kit.Icon("IC_ruby", 44), Kit.Hud().FontSize(32).As(out m_pUILabelAquaPurchase[tank]))
                .Pin(Anchor.BottomLeft)
                .As(out m_piOSAquaPurchase[tank]),
            Kit.Row(Kit.Repeat(DecorationsPerTank, k => DecorationMark((tank * DecorationsPerTank) + k)))
                .Gap(8)
                .Pin(Anchor.BottomRight));

    /// <summary>
    /// Both pictures sit in the same well, and Init shows the one that matches the player's
    /// inventory.
    /// </summary>
    private Node DecorationMark(int index) =>
        Kit.Shape(Surfaces.Well).Size(68).Add(
            Decoration(index, 56).As(out _aquaDecoOn[index]),
            MissingDecoration(index, 56).As(out m_aquaDecoOff[index]));

    private Node Perks(int tank)
    {
        var buffs = TankBuff.OfTank(tank);
        // The field and the local share one array, so labels captured through the local are the
        // ones Init writes. Init walks TankBuff.OfTank again by slot, so its order and length must
        // stay the same between the two calls.
        var values = _buffSlotValues[tank] = new Label[buffs.Length];
        return Kit.Well(Perk("IC_gold", Words("GrowthBonus"), out m_fishBonusTxt[tank]))
            .Add(Kit.Repeat(buffs.Length, slot => Perk(buffs[slot].Icon, buffs[slot].Stat, out values[slot])));
    }

    /// <summary>
    /// The main button is captured twice, as a label for its wording and as a node for hiding it.
    /// Its text is empty until SetActiveAqua chooses between visiting and buying. Preview remains
    /// usable on a locked tank.
    /// </summary>
    private Node Actions(int tank) =>
        Kit.Row(
            Kit.SecondaryButton(Words("Preview"), () => FishTankSlotReviewBtnAction((eAquaIndex)tank))
                .Width(240)
                .As(out m_pPreview[tank]),
            Kit.PrimaryButton("", () => FishTankSlotBtnAction((eAquaIndex)tank))
                .As(out _actionTxt[tank])
                .As(out m_pAquaBtnGroup[tank]));

    /// <summary>
    /// Only the bright inner dot is captured, so the dark one around it stays visible for every
    /// tank.
    /// </summary>
    private Node Dots() =>
        Kit.Row(Kit.Repeat(TankCount, tank =>
            Kit.Solid(Palette.Navy.WithAlpha(0.6f), Surfaces.Round)
                .Size(24)
                .Add(Kit.Solid(Palette.Sun, Surfaces.Round).Size(18).As(out m_slotRight[tank]))));

    /// <summary>
    /// The spread runs the lazy Select at once, and that is what captures the labels. SetBuffText
    /// later matches them by position, so Totals must keep its order.
    /// </summary>
    private Node TotalBuffs() =>
        Kit.Column(
                Kit.Hud(Words("TotalBonus")).FontSize(26),
                Kit.Row([.. TankBuff.Totals().Select(TotalBuff)]).Gap(4).FillWidth())
            .Gap(8)
            .Padding(8, 16)
            .Backed(Surfaces.Glass())
            .FillWidth();

    private Node TotalBuff(TankBuff total, int index) =>
        Kit.Column(
                Kit.Row(Kit.Icon(total.Icon, 48), Kit.Hud().Tinted(Palette.Sun).As(out m_pBuffText[index])).Gap(4),
                Kit.Hud(total.Stat).FontSize(22).FillWidth())
            .Gap(4)
            .FillWidth();

    /// <summary>
    /// The dialog gets no close handler of its own; the OK button and the back key both go through
    /// CloseMyInfoHelPopup.
    /// </summary>
    private Node Help()
    {
        var refunds = Kit.SecondaryButton(new Term("Lobby", "RefundPolicy"), CoolingOffBtnAction).Small(256);
        // Decided once, when the dialog is built, so a later change of the address does not show
        // or hide the button.
        refunds.Active = RefundPolicy != "";
        return Kit.Dialog(
            Words("Title"),
            onClose: null,
            Tip("clock", "Help_Grow"),
            Tip("IC_feed", "Help_Feed"),
            Tip("gift", "Help_Gift"),
            Tip("aquarium", "Help_Tanks"),
            refunds,
            Kit.PrimaryButton(Term.Common("System_Ok"), CloseMyInfoHelPopup));
    }
}
