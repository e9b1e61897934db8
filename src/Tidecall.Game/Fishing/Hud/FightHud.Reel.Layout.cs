/*
 * Builds the reel as a handle that slides in a slot, and connects its button to the HUD's press
 * and release methods. ReelLayout records the resting height in _handleRest, which MoveHandle uses
 * both as the place to return to and as the upper limit. The handle's parts are stored while they
 * are built, for ReelSpin, JitterReel and MoveHandle to drive.
 */
using Tidecall.Art.Ui;
using static Tidecall.Game.Fishing.Hud.HudKit;

namespace Tidecall.Game.Fishing.Hud;

public abstract partial class FightHud
{
    private const float ReelSize = 216;
    /// <summary>
    /// Follows ReelSize, so that spool and blurs keep their proportion to the body.
    /// </summary>
    private const float SpoolSize = ReelSize * 0.56f;
    private const float SlotWidth = 168;

    /// <summary>The reel in its slot, which the page places.</summary>
    /// <param name="rest">How high the handle stands when nobody holds it.</param>
    public Node ReelLayout(float rest) =>
        Hub(Hub(Slot(rest), Handle(rest).At(0, _handleRest = rest)).SlidingIn(0, -400))
            .CentreOn(Anchor.Bottom, 0, ReelHandle.Floor)
            .As(out m_pReel);

    /// <summary>
    /// Grows with the rest: at 200 it is 168 + 200 + 24 = 392 tall and placed at 88.
    /// </summary>
    private static Node Slot(float rest) => Kit.Shape(Surfaces.Glass(Surfaces.Round))
        .Size(SlotWidth, SlotWidth + rest + 24)
        .At(0, (rest / 2) - 12)
        .Add(Kit.Icon("arrow_down", 56).Tinted(Palette.Sun).Pin(Anchor.Bottom, 0, 18).Bobbing(-10, 0.45f));

    private static Node Halo() =>
        Kit.Shape(
                new BoxLayer(Palette.Sand, Surfaces.Round, -40) { IsSoft = true },
                new BoxLayer(Palette.Sun.WithAlpha(0.55f), Surfaces.Round),
                new BoxLayer(Palette.Sand, Surfaces.Round) { Stroke = 5 })
            .Size(ReelSize + 8)
            .Pulsing(0.04f, 0.2f);

    /// <summary>
    /// The three copies are turned by 15, 30 and 45 degrees. ReelSpin shows them only during a
    /// strike.
    /// </summary>
    private static Node Blur(int index) =>
        Kit.Picture(null, SpoolSize, SpoolSize).Tinted(Color.White.WithAlpha(0.25f)).Turned(0, 0, 15 * (index + 1));

    // It reaches down over the slot, where a press is a pull at once.
    private Node Handle(float rest)
    {
        var handle = Kit.Area(ReelSize + 24, ReelSize + 24,
                Kit.Area(SlotWidth, rest).Pin(Anchor.Bottom, 0, 8 - rest).Blocking(),
                Kit.Glow(ReelSize * 1.3f, Palette.Navy.WithAlpha(0.7f)).At(0, -10),
                Halo().Hidden().As(out m_pUISpriteOnReel),
                Kit.Picture(out m_pRealImg2, ReelSize, ReelSize).With(new TweenPlayer(self => self.Punch(0.1f, 0.2f))),
                Hub(Spool(), Picture("crank").Size(ReelSize).As(out _RealImg)).As(out m_pRealSpin))
            .Named("Reel")
            .With(new Button(), out var button);
        // MoveHandle and PlaceHandle move this button's node, and everything built above travels
        // with it.
        _RealButton = button;
        button.Pressed += OnRealButtonDown;
        button.Released += OnRealButtonUp;
        return handle;
    }

    /// <summary>
    /// It lies inside m_pRealSpin, so its own rotation adds to that of the whole reel.
    /// </summary>
    private Node Spool() => Kit.Picture(null, SpoolSize, SpoolSize)
        .Add(m_pReelSpinBlur = Kit.Repeat(3, Blur))
        .Spinning(1)
        .As(out m_pUITweenRotationReelSpin);
}
