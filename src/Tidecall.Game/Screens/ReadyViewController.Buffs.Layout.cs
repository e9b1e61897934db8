/*
 * Builds the buff icons, the capsule effects, the two visitors' buttons and the toast. Each
 * builder returns its node and stores the parts that change later in fields, through As and the
 * out parameters, so those fields are null until Layout has called the builders. After that
 * UpdateBuffs switches the icons on and off, and OpenTextPopup fills and shows the toast.
 */
using Tidecall.Art.Ui;
using SpecialBuff = Tidecall.Game.App.Enum.SpecialBuff;

namespace Tidecall.Game.Screens;

public sealed partial class ReadyViewController
{
    private const float BuffSize = 72;

    /// <summary>One icon for each kind of special buff.</summary>
    public readonly Node[] m_BuffIconList = new Node[(int)SpecialBuff.Max];

    /// <summary>
    /// Holds the special buffs' icons. UpdateBuffs switches it first and lets an icon inside show
    /// only while it is active.
    /// </summary>
    public Node m_BuffIcon = null!;
    public Node _AdBuffIcon = null!;
    public Node _AdTurtleBuffIcon = null!;
    public Button _lureBuffBtn = null!;
    /// <summary>
    /// The first sweep belongs to the lure's icon and the second to the turtle's, as BuffIcons
    /// wires them.
    /// </summary>
    public Image m_Ad1BuffCoolTime = null!;
    public Image m_Ad2BuffCoolTime = null!;
    public Node _StkBuffEffect = null!;
    public Node _XpBuffEffect = null!;
    public Node _CoinBuffEffect = null!;

    // Each visitor can be clicked itself, and has a banner that says what its video gives.
    public Node m_pAdBoatBtn = null!;
    public Node m_pAdFreeBtn = null!;
    public Button _adTurtleBtn = null!;
    public Button _adTurtleBannerBtn = null!;

    private Node _capsuleEffects = null!;
    private Node TextPopup = null!;
    private TweenPlayer TextAnimator = null!;
    private Label TextPopupLabel = null!;

    /// <summary>An icon over which a shadow sweeps as its time runs out.</summary>
    private static Node BuffIcon(string icon, string sweepName, Action onClick, out Image sweep)
    {
        // Fill starts at 0, so the icon is unshaded until its sweep is set.
        sweep = new Image(Kit.IconSprite("disc")) { FillMode = FillMode.Radial, Fill = 0 };
        return BuffBadge(icon, onClick)
            .Named(icon)
            .Add(new Node(sweepName).With(sweep).Tinted(Palette.Ocean).Fill(4), Kit.Icon(icon, 52));
    }

    private static Node BuffBadge(string icon, Action onClick) =>
        Kit.Shape(new BoxLayer(Palette.Navy, Surfaces.Round), new BoxLayer(Palette.Sun, Surfaces.Round, 4))
            .Size(BuffSize)
            .Clickable(onClick);

    /// <summary>
    /// The banner takes the same click handler as its visitor, so either one starts the same
    /// action.
    /// </summary>
    private static Node VisitorBanner(string name, string gift, Action onClick) =>
        Kit.Button(Palette.Violet, onClick, Kit.Icon("video"), Kit.Icon(gift)).Size(136, 68).Named(name);

    /// <summary>
    /// The effect starts hidden and takes 1.4 seconds. The cube holds the fade back until late: at
    /// t = 0.5 the alpha is still 0.875 with the capsule at height 180, and at t = 1 it is gone at
    /// height 240.
    /// </summary>
    private static Node CapsuleEffect(string icon, float x)
    {
        const float seconds = 1.4f;
        var capsule = Kit.Area(0, 0, Kit.Glow(176, Palette.Sun), Kit.Icon(icon, 88)).Grouped(out var group);
        return capsule.Hidden().Animated(self => self.TweenValue(0, 1, seconds, t =>
        {
            group.Alpha = 1 - (t * t * t);
            self.At(x, 120 + (120 * t));
        }));
    }

    // The lure's own button stays in the row whether or not its effect runs, so it stands first and the others
    // join it on the right.
    private Node BuffIcons() =>
        Kit.Row(
                BuffBadge("lure", LureBuffBtnAction)
                    .Named("LureBuff")
                    .Add(Kit.Icon("lure", 52))
                    .As(out _lureBuffBtn),
                Kit.Area(
                        BuffSize,
                        BuffSize,
                        SpecialBuffIcon(SpecialBuff.FreeNeedle, "IC_stat_infinity", "Buff_hook_cool"),
                        SpecialBuffIcon(SpecialBuff.Rod, "IC_buff_rod_atk", "Buff_power_cool"),
                        SpecialBuffIcon(SpecialBuff.Reel, "IC_buff_reel_spd", "Buff_speed_cool"),
                        SpecialBuffIcon(SpecialBuff.Line, "IC_buff_line_plus", "Buff_line_cool"))
                    .As(out m_BuffIcon),
                BuffIcon("IC_stat_stkdamage", "", LureBuffBtnAction, out m_Ad1BuffCoolTime).As(out _AdBuffIcon),
                BuffIcon("IC_stat_infinity", "", TurtleBuffBtnAction, out m_Ad2BuffCoolTime).As(out _AdTurtleBuffIcon))
            .Pin(Anchor.Top, 0, -208);

    /// <summary>
    /// Stores the icon at its kind's number, which UpdateBuffs compares with the running buff to
    /// pick the one to show. That loop touches each slot, so a kind added below Max needs an icon
    /// in BuffIcons too, or its slot stays null. The four share one badge's space because only one
    /// can match at a time.
    /// </summary>
    private Node SpecialBuffIcon(SpecialBuff kind, string icon, string sweepName) =>
        BuffIcon(icon, sweepName, BuffIconBtnAction, out _).As(out m_BuffIconList[(int)kind]);

    /// <summary>
    /// The three stand 112 apart and are separate nodes, so that one can play without the others.
    /// </summary>
    private Node CapsuleEffects() =>
        Kit.Overlay(
                CapsuleEffect("IM_capsule_stk", -112).As(out _StkBuffEffect),
                CapsuleEffect("IM_capsule_xp", 0).As(out _XpBuffEffect),
                CapsuleEffect("IM_capsule_coin", 112).As(out _CoinBuffEffect))
            .As(out _capsuleEffects);

    // The places are where the boat and the turtle stop, as the resting camera sees them.
    private Node VisitorButtons() =>
        Kit.Overlay(
            Kit.Area(184, 152).Clickable(AdBoatBtnAction).Named("Boat").At(168, 60).As(out m_pAdBoatBtn),
            VisitorBanner("BoatBanner", "IC_stat_stkdamage", AdBoatBtnAction)
                .At(160, -60)
                .Bobbing(6)
                .As(out m_pAdFreeBtn),
            Kit.Area(152, 112).Clickable(AdTurtleBtnAction).Named("Turtle").At(-136, 60).As(out _adTurtleBtn),
            VisitorBanner("TurtleBanner", "IC_stat_infinity", AdTurtleBtnAction)
                .At(-136, -44)
                .Bobbing(6, 1.1f)
                .As(out _adTurtleBannerBtn));

    /// <summary>
    /// One chain fills three fields: the label for the words, the tween player that OpenTextPopup
    /// restarts, and the node that it activates. The toast starts hidden and is hidden again when
    /// its wait ends.
    /// </summary>
    private Node ToastPill() =>
        Kit.Pill(Kit.Hud().Wrapped().As(out TextPopupLabel))
            .Padding(32, 16)
            .Backed(Surfaces.Glass())
            .FitWidth(448)
            .Pin(Anchor.Top, 0, -296)
            .Springing()
            .As(out TextAnimator)
            .Hidden()
            .As(out TextPopup);
}
