/*
 * Lays out the rewarded video's scene and controls. Field initialisers make the parts that repeat,
 * and OnAttach adds them and stores the others in fields through As, so that the Pose methods can
 * move them by time. Later children are drawn over earlier ones, so the order of the list is also
 * the depth of the scene.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Services.Prompts;

internal sealed partial class Commercial
{
    private const int BubbleCount = 14;

    /// <summary>
    /// The sign of x sets the side a fish comes from and mirrors its picture, so x must not be 0,
    /// which would scale the fish to no width. The order here is the order of arrival.
    /// </summary>
    private readonly Fan[] _fans =
    [
        NewFan(-250, 230, 112, Color.White),
        NewFan(255, 180, 124, Color.Hex(0xFFE08A)),
        NewFan(-262, 70, 96, Color.Hex(0xFFF0C8)),
        NewFan(250, 10, 100, Color.White),
        NewFan(-205, -80, 84, Color.Hex(0xC8FF9A)),
        NewFan(165, -120, 80, Color.Hex(0xB9C8FF)),
    ];

    private readonly Node[] _plants =
    [
        Plant("IC_plant_07", -300, -392, 220),
        Plant("IC_plant_03", 60, -378, 150),
        Plant("IC_plant_05", 305, -385, 240),
        Plant("IC_plant_11", 190, -392, 140),
    ];

    /// <summary>
    /// Sizes cycle through 20, 30, 40 and 50. No position is given, because PoseWater sets it from
    /// the time.
    /// </summary>
    private readonly Node[] _bubbles = Kit.Repeat(
        BubbleCount, i => Kit.Icon("bubble", 20 + (i % 4 * 10)).Tinted(Color.White.WithAlpha(0.6f)));

    /// <summary>
    /// OnAttach assigns these fields, so nothing may pose the scene before it has run.
    /// </summary>
    private Node _rays = null!;
    private Node _product = null!;
    private Node _brand = null!;
    private Node _marina = null!;
    private Node _speech = null!;
    private Label _smallPrint = null!;
    private Label _countdown = null!;
    private Box _progress = null!;

    protected override void OnAttach() => Node.Blocking().Add(
        Kit.Picture("Interlude", "seabed", 0, 0).Stretched().Fill(),
        Kit.Icon("rays", 820).Tinted(Palette.Sand.WithAlpha(0.55f)).At(0, ProductY).As(out _rays),
        Kit.Overlay(_plants),
        Kit.Overlay(_bubbles),
        Kit.Picture(_spot.Atlas, _spot.Product, 320, 320).As(out _product),
        Kit.Overlay([.. _fans.Select(fan => fan.Fish), .. _fans.Select(fan => fan.Heart)]),
        Brand().At(0, 408).As(out _brand),
        Kit.Picture("Title", "guide_cheer", 320, 396).Pivoted(Anchor.Bottom).As(out _marina),
        Speech().As(out _speech),
        Kit.Note(_spot.SmallPrint).Wrapped().Tinted(Palette.Navy).Size(348, 72).At(170, -590).As(out _smallPrint),
        Controls());

    /// <summary>
    /// The mirroring is on the inner icon, so PoseFans can turn the outer area without undoing it.
    /// </summary>
    private static Fan NewFan(float x, float y, float size, Color tint) => new(
        Kit.Area(size, size, Kit.Icon("fish", size).Tinted(tint).Scaled(MathF.Sign(x), 1, 1)),
        Kit.Icon("heart", 40),
        new Vector2(x, y));

    /// <summary>
    /// The pivot at the bottom makes a plant sway about its root.
    /// </summary>
    private static Node Plant(string sprite, float x, float y, float size) =>
        Kit.Picture("RB_WaterPlant", sprite, size, size).Pivoted(Anchor.Bottom).At(x, y);

    private Node Brand() =>
        Kit.Row(Kit.Title(_spot.Brand).FontSize(60))
            .Padding(new Insets(48, 0, 48, Surfaces.Depth))
            .FitWidth(640)
            .Height(128)
            .Backed(Surfaces.Raised(_spot.Accent, 40))
            .Add(Kit.Icon("sparkle", 64).Floating().CentreOn(Anchor.TopRight, -16, -8).Pulsing(0.4f, 0.35f));

    /// <summary>
    /// The bubble is a navy shape under a white one, inset by 4. The tail is two turned squares of
    /// 44 and 36, which leaves the same border of 4, and the white one comes last to cover the
    /// outline where the tail meets the bubble.
    /// </summary>
    private Node Speech() =>
        Kit.Area(348, 152,
                Kit.Solid(Palette.Navy, 6).Size(44).Turned(0, 0, 45).CentreOn(Anchor.Left, 4, 16),
                Kit.Solid(Palette.Navy, 36).Fill(),
                Kit.Solid(Color.White, 32).Fill(4),
                Kit.Solid(Color.White, 3).Size(36).Turned(0, 0, 45).CentreOn(Anchor.Left, 4, 16),
                Kit.Heading(_spot.Slogan).Wrapped().Fill(new Insets(24, 12)))
            .Pivoted(Anchor.Left)
            .At(-4, -464);

    private Node Controls() =>
        Kit.Overlay(
            Kit.Solid(Palette.Navy.WithAlpha(0.5f)).Height(12).FillWidth().Pin(Anchor.Top),
            Kit.Solid(Palette.Sun).Height(12).FillWidth().Pin(Anchor.Top).As(out _progress),
            Kit.Pill(Kit.Icon("gift", 44), Kit.Hud().As(out _countdown)).FitWidth(440).Pin(Anchor.TopLeft, 24, -40),
            Kit.SecondaryButton(new Term("Advert", "Skip"), video.Dismiss)
                .Named("SkipVideo")
                .Small(160)
                .Pin(Anchor.TopRight, -24, -36));
}
