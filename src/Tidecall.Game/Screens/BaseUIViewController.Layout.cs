/*
 * Builds the top bar: gauges for level, hooks, coins and rubies on the left and the menu button on
 * the right. Layout calls Gauges, which puts the four together from shared helpers, and the nodes
 * whose content changes are handed to fields through out arguments. Those fields are null until
 * Layout has run. The level mark and the coin effect start hidden and are shown by switching their
 * nodes on.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Screens;

public sealed partial class BaseUIViewController
{
    private const float GaugeHeight = 64;

    /// <summary>The mark that says a stat can be raised.</summary>
    public Node _stateup = null!;

    /// <summary>Plays when switched on, and switches itself off.</summary>
    public Node _coinEffect = null!;

    /// <summary>
    /// Holds the recipe for a new mark, not a finished node.
    /// </summary>
    private readonly Template m_pNewObject = new(
        "New", static () => Kit.NewMark().CentreOn(Anchor.Centre, BadgeOffset, BadgeOffset));

    private readonly Sprite? _menuSprite = Kit.IconSprite("IC_menu");
    private readonly Sprite? _shortcutSprite = Kit.IconSprite("IC_shortcut");
    private Button _menuBtn = null!;
    private Image _menuBtnIcon = null!;
    private Node _infoGroup = null!;
    private Label _levelTxt = null!;
    private Label _levelExpTxt = null!;
    private ProgressBar _levelExpGaugeImg = null!;
    private Label _needleAmountTxt = null!;
    private NumberLabel _needleChargeTxt = null!;
    private Label _coinAmountTxt = null!;
    private Label _mcoinAmountTxt = null!;

    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Area(Stage.ScreenSize.X, 0, Gauges().Pin(Anchor.Left, 12, -17))
                .CentreOn(Anchor.Top, 0, RestingHeight)
                .As(out _infoGroup),
            Kit.IconButton("IC_menu", MenuBtnAction, 80)
                .Named("Menu")
                .As(out _menuBtn)
                .As(out _menuBtnIcon)
                .Pin(Anchor.TopRight, -12, -14));

    /// <summary>
    /// The shared look of the amounts; callers add their own size or colour on top.
    /// </summary>
    private static Node Figure() => Kit.Hud().FontSize(24).FillWidth();

    /// <summary>
    /// The glass starts 16 from the left so that the icon overhangs it. The content is padded by
    /// another 34 and begins at 50, just where the icon of 52, pinned at -2, ends. The whole gauge
    /// takes the tap, not the plus sign alone.
    /// </summary>
    private static Node Gauge(string name, float width, string icon, Node content, Action onClick) =>
        Kit.Area(
                width,
                GaugeHeight,
                Kit.Column(content)
                    .Padding(new Insets(34, 0, 10, 0))
                    .Backed(Surfaces.Glass(20))
                    .Fill(new Insets(16, 0, 0, 0)),
                Kit.Icon(icon, 52).Pin(Anchor.Left, -2),
                Kit.Shape(new BoxLayer(Palette.Navy, Surfaces.Round), new BoxLayer(Palette.Kelp, Surfaces.Round, 2))
                    .Size(26)
                    .Add(Kit.Icon("plus", 20))
                    .Pin(Anchor.BottomLeft, 30, -8))
            .Clickable(onClick)
            .Named(name);

    /// <summary>
    /// The widths 144, 148, 164 and 128 with three gaps of 8 make 608. A wider gauge pushes the row
    /// towards the menu button, which takes 80 and a margin of 12 at the right edge.
    /// </summary>
    private Node Gauges() =>
        Kit.Row(
                LevelGauge(),
                Gauge("Hooks", 148, "IC_fishhook", HookFigures(), NiddleBtnAction),
                Gauge("Coins", 164, "IC_gold", Figure().As(out _coinAmountTxt), CoinBtnAction).Add(CoinEffect()),
                Gauge("Rubies", 128, "IC_ruby", Figure().As(out _mcoinAmountTxt), RubyBtnAction))
            .Gap(8);

    /// <summary>
    /// The bar starts at 63, so the badge of 68 covers its first 5 and the two look joined.
    /// _stateup sits on the badge's upper right and stays hidden until a stat can be raised.
    /// </summary>
    private Node LevelGauge() =>
        Kit.Area(
                144,
                GaugeHeight,
                Kit.Bar(out _levelExpGaugeImg, Palette.Kelp, out _levelExpTxt).Height(40).FillWidth(63, 0),
                Kit.Shape(Surfaces.Raised(Palette.Sun, Surfaces.Round))
                    .Size(68, 72)
                    .Pin(Anchor.Left, 0, -2)
                    .Add(Kit.Hud().FontSize(30).Size(56, 40).At(0, 3).As(out _levelTxt)),
                Kit.Icon("level_up", 40).CentreOn(Anchor.TopLeft, 62, -2).Bobbing(4).Hidden().As(out _stateup))
            .Clickable(LevelBtnAction)
            .Named("Level");

    /// <summary>
    /// Two lines of 28 and 26 with no gap make 54, which fits the gauge's height of 64. The lower
    /// one is a NumberLabel that gets its text from ChargeText.
    /// </summary>
    private Node HookFigures() =>
        Kit.Column(
                Figure().Height(28).As(out _needleAmountTxt),
                Figure().FontSize(22).Tinted(Palette.Sun).Height(26)
                    .With(new NumberLabel(ChargeText), out _needleChargeTxt))
            .Gap(0)
            .FillWidth();

    /// <summary>
    /// A sparkle over the coin gauge that grows, turns and fades for half a second.
    /// </summary>
    private Node CoinEffect()
    {
        const float seconds = 0.5f;
        // Glow and icon share one group, so a single alpha fades both.
        var sparkle = Kit.Area(0, 0, Kit.Glow(128, Palette.Sun), Kit.Icon("sparkle", 72)).Grouped(out var group);
        sparkle.Animated(self => self.TweenValue(0, 1, seconds, t =>
            {
                // The square keeps the sparkle bright early on: halfway through, alpha is 0.75,
                // the scale 0.9 and the turn -45 degrees. At the end alpha is 0.
                group.Alpha = 1 - (t * t);
                self.Scaled(0.4f + t).Turned(0, 0, -90 * t);
            }))
            .Require<TweenPlayer>().Completed += () => sparkle.Active = false;
        // Starts hidden. Since the end of the tween switches the node off, switching it on again
        // can play the effect once more.
        return sparkle.CentreOn(Anchor.Left, 24).Hidden().As(out _coinEffect);
    }
}
