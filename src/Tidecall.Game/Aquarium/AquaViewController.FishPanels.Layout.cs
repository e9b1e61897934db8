/*
 * Builds the two fish panels, the curtain and the small parts they share, such as icon figures and
 * worth boxes. The builders leave labels, bars and model nodes in fields, which SetActiveFishGrow,
 * SetActiveFishExplain, ShowModel and the refresh methods fill for the selected fish. The panels
 * depend on each other: the tank bonus stands on the grow panel, but SetActiveFishExplain writes
 * it. Both are laid out on the same Window, so their bottom offsets must be kept apart by hand.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Screens;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

// Both panels lie on one window above the slot list: the grow panel is the window, the other sits on it.
public sealed partial class AquaViewController
{
    /// <summary>
    /// Also the distance of the slide-in, so the window starts a full height away from its place.
    /// </summary>
    private const float WindowHeight = 776;

    private Node m_pFishGrow = null!;
    private Node _curtain = null!;
    private Node _modelZoom = null!;
    /// <summary>
    /// Holds the fish model as its last child; SetActiveFishGrow empties it at each call.
    /// </summary>
    private Node m_pFishGrowSpot = null!;
    private Node m_pFishGrowSpotScale = null!;
    private Node m_pFishGrowSpotRotation = null!;
    private Node m_pFishGrowSpotMoveEffect = null!;
    private GradeMarks m_pFishGrowGradeMark = null!;
    private Label m_pUILabelFishGrowFishName = null!;
    private NumberLabel m_pUILabelFishGrowTimeText = null!;
    private ProgressBar m_pUISpriteGrowGauge = null!;
    private Label m_pUILabelFishGrowMaxCoin = null!;
    private Label m_pUILabelFishGrowMaxRuby = null!;
    private Label m_pUILabelFishGrowExtFeedCoin = null!;
    private Label m_pUILabelFishGrowExtWaterPlant = null!;

    private Node m_pFishExplain = null!;
    private Label m_pUILabelFishSpotText = null!;
    private Label m_pUILabelFishSpotDateText = null!;
    private Label m_pUILabelFishSpotLength = null!;
    private StarRow m_pUILabelFishStar = null!;
    private Label m_pFishGrowBonus = null!;
    private NumberLabel m_pUILabelFishSellAmount = null!;
    private NumberLabel m_pUILabelFishSellRuby = null!;
    /// <summary>
    /// Groups the ruby icon and number, so that ShowSellPrice can fade both with one alpha.
    /// </summary>
    private Group _sellRubies = null!;

    private static Node Window(params ReadOnlySpan<Node> content) =>
        Kit.Area(Stage.ScreenSize.X - 16, WindowHeight, content).Pin(Anchor.Top, 0, -8).SlidingIn(0, WindowHeight);

    /// <summary>Fills the gaps between the panels, so that the tank need not be drawn behind them.</summary>
    private static Node Curtain() =>
        Kit.Solid(Palette.Ocean.Darker(0.4f))
            .Fill()
            .Blocking()
            .Animated(self => self.Require<Box>().FadeTo(1, 0.3f, from: 0));

    private static Node Figure(string icon, out Label figure) =>
        Kit.Row(Kit.Icon(icon, 36), Kit.Hud().FontSize(26).As(out figure)).Gap(6);

    private static Node Worth(string key, float width, params ReadOnlySpan<Node> figures) =>
        Kit.Column(Kit.Hud(Words(key)).FontSize(22).FillWidth(), Kit.Row(figures).FillWidth())
            .Gap(0)
            .Padding(8, 8)
            .Backed(Surfaces.Glass(20))
            .Width(width);

    private static Node Number(float size, out NumberLabel number) =>
        Kit.Hud().FontSize(size).With(new NumberLabel(static value => value.ToText()), out number);

    /// <summary>
    /// Has no size of its own, so it takes no room on the stage. SetActiveFishGrow hides it
    /// whenever it shows a fish, so code that wants the burst must turn it on after that call.
    /// </summary>
    private static Node Farewell() =>
        Kit.Area(0, 0, Kit.Rays(420, Palette.Sun.WithAlpha(0.6f)).Springing(), Emitter("bubble", new ParticleSettings
        {
            Burst = 36,
            Life = (0.6f, 1),
            Area = new Vector3(120, 48, 0),
            Spread = 4,
            Speed = (80, 300),
            Gravity = new Vector3(0, 160, 0),
            Drag = 1.5f,
            Size = (20, 56),
        }));

    /// <summary>
    /// The close button serves both panels, and OnCloseGlowFish closes the slot list along with
    /// them. The column stands 128 from the bottom, between the explain panel's buttons at 24 and
    /// its catch details at 284.
    /// </summary>
    private Node GrowPanel() =>
        Window(
                ModelStage().CentreOn(Anchor.Top, 0, -284),
                Kit.Title().FontSize(40).Size(496, 56).Pin(Anchor.Top, 0, -20).As(out m_pUILabelFishGrowFishName),
                new Node().With(new GradeMarks(80), out m_pFishGrowGradeMark).Pin(Anchor.TopLeft, 20, -20).Pulsing(),
                Kit.CloseButton(OnCloseGlowFish).Named("CloseFish").Pin(Anchor.TopRight, -20, -20),
                Kit.Column(GrowthGauge(), Worths()).Gap(12).FillWidth(24).Pin(Anchor.Bottom, 0, 128))
            .Backed(
                Surfaces.Shadow(44),
                new BoxLayer(Palette.Navy, 36),
                new BoxLayer(Color.Lerp(Palette.Ocean, Palette.Lagoon, 0.55f), Palette.Ocean.Darker(0.25f), 32, 4))
            .Blocking();

    private Node ModelStage()
    {
        // Nested from the inside out: zoom holds scale, scale holds rotation, and rotation holds
        // the spot with the model. Each step thus has a node of its own, and a drag can turn the
        // model without disturbing the species' position and scale, or the zoom that fits it to
        // the window.
        m_pFishGrowSpot = new Node("Spot");
        m_pFishGrowSpotRotation = new Node("Rotation", m_pFishGrowSpot);
        m_pFishGrowSpotScale = new Node("Scale", m_pFishGrowSpotRotation);
        return Kit.Area(
                560,
                320,
                Kit.Glow(600, Color.White.WithAlpha(0.4f)),
                Farewell().As(out m_pFishGrowSpotMoveEffect),
                Kit.Area(0, 0, m_pFishGrowSpotScale).As(out _modelZoom))
            .With(new Button(FishGrowSpotBtnAction))
            .Named("FishModel");
    }

    /// <summary>
    /// The time text lies on the bar itself; ShowGrowTime sets both from the same fish.
    /// </summary>
    private Node GrowthGauge() =>
        Kit.Row(
                Kit.Icon("clock", 44),
                Kit.Bar(out m_pUISpriteGrowGauge, Palette.Kelp)
                    .Height(40)
                    .Add(Kit.Hud().FontSize(24).With(new NumberLabel(GrowthLeftText), out m_pUILabelFishGrowTimeText)))
            .Gap(8)
            .FillWidth();

    /// <summary>
    /// The widths come to 216 + 144 + 144 + 128 = 632, and three gaps of 8 make 656; a wider box
    /// widens the whole row.
    /// </summary>
    private Node Worths() =>
        Kit.Row(
                Worth(
                    "WhenGrown",
                    216,
                    Figure("IC_gold", out m_pUILabelFishGrowMaxCoin),
                    Figure("IC_ruby", out m_pUILabelFishGrowMaxRuby)),
                Worth("TankBonus", 144, Kit.Hud().FontSize(26).Height(36).As(out m_pFishGrowBonus)),
                Worth("Feeding", 144, Figure("IC_gold", out m_pUILabelFishGrowExtFeedCoin)),
                Worth("Plants", 128, Kit.Hud().FontSize(26).Height(36).As(out m_pUILabelFishGrowExtWaterPlant)))
            .Gap(8);

    /// <summary>
    /// Has no backing of its own and relies on the grow panel to be there beneath it, which
    /// ShowFishPanels sees to by switching both together.
    /// </summary>
    private Node ExplainPanel() =>
        Window(
            Kit.Stars(out m_pUILabelFishStar, size: 36).Pin(Anchor.Top, 0, -76),
            Kit.Row(
                    Figure("map", out m_pUILabelFishSpotText),
                    Figure("calendar", out m_pUILabelFishSpotDateText),
                    Figure("ruler", out m_pUILabelFishSpotLength))
                .Gap(24)
                .FillWidth(24)
                .Pin(Anchor.Bottom, 0, 284),
            Kit.Row(
                    Kit.Button(Palette.Sky, FishMoveBtnAction, Kit.Icon("move", 44), Kit.ButtonText(Words("Move")))
                        .Width(224),
                    SellButton())
                .FillWidth(24)
                .Pin(Anchor.Bottom, 0, 24));

    private Node SellButton() =>
        Kit.Button(
                Palette.Sun,
                FishSellPriceBtnAction,
                Kit.ButtonText(Words("Sell")),
                Kit.Icon("IC_gold", 44),
                Number(32, out m_pUILabelFishSellAmount),
                Kit.Row(Kit.Icon("IC_ruby", 44), Number(32, out m_pUILabelFishSellRuby))
                    .Gap(4)
                    .Grouped(out _sellRubies))
            .FillWidth();
}
