/*
 * Lays out the title screen and animates it. Layout places rising bubbles, the logo, the tip bar
 * and the version label, and keeps the nodes that change later. The logo starts out of view with
 * its burst and sparkles scaled to zero, so nothing of it shows until PlayLogo brings them in and
 * then calls back.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Screens.Startup;

public sealed partial class TitleViewController
{
    private const float LogoY = -264;
    /// <summary>
    /// Far enough to hide the logo: its centre starts at -264 + 480 = 216 above the top edge, and
    /// half its height is 150, which leaves a gap of 66.
    /// </summary>
    private const float LogoDropHeight = 480;
    private const float BubbleRise = 300;

    private Label _version = null!;
    private Label _loadingText = null!;
    private Node _logo = null!;
    private Node _burst = null!;
    private Node _sparkles = null!;

    /// <summary>Drops the logo in, lets it shine for a moment, and then calls back.</summary>
    public void PlayLogo(Action onEnd) => new Sequence(Node)
        .Then(_logo.SlideTo(Vector2.Zero, 0.6f).Eased(Ease.OutBack))
        .Insert(0.3f, _burst.ScaleTo(1, 0.6f).Eased(Ease.OutCubic))
        .Insert(0.6f, _sparkles.ScaleTo(1, 0.3f).Eased(Ease.OutBack))
        .Pause(0.9f)
        .Eased(Ease.Linear)
        .OnComplete(onEnd);

    protected override Node Layout() => Kit.Overlay(
        Kit.Overlay(Bubble(96, 28, 2.6f), Bubble(232, 18, 2.1f), Bubble(392, 24, 3.1f), Bubble(616, 20, 2.3f)),
        Logo().CentreOn(Anchor.Top, 0, LogoY),
        TipBar().Pin(Anchor.Bottom, 0, 56),
        Kit.Hud().FontSize(22).As(out _version).Pin(Anchor.BottomRight, -32, 14));

    /// <summary>
    /// The picture bobs inside a wrapper that PlayLogo slides, so the two movements do not write
    /// the same node's position.
    /// </summary>
    private Node Logo() => Kit.Area(640, 300,
        Kit.Overlay(Kit.Rays(840, Color.White.WithAlpha(0.55f)), Kit.Glow(720, Color.White.WithAlpha(0.6f)))
            .Scaled(0)
            .As(out _burst),
        Kit.Overlay(Kit.Picture(Poster.Atlas, "logo", 640, 300).Bobbing(8, 1.2f)).At(0, LogoDropHeight).As(out _logo),
        Kit.Overlay(Sparkle(-296, 96, 56), Sparkle(280, 120, 44), Sparkle(216, -144, 36), Sparkle(-232, -136, 28))
            .Scaled(0)
            .As(out _sparkles));

    private Node TipBar() =>
        Kit.Row(
                Kit.Icon("reel", 72).Spinning(2),
                Kit.Body().FontSize(26).Outlined().Aligned(Anchor.Left).As(out _loadingText))
            .Padding(24, 8)
            .Size(656, 112)
            .Backed([new(Palette.Navy.WithAlpha(0.6f), 32), .. Surfaces.Glass(32)]);

    private static Node Sparkle(float x, float y, float size) =>
        Kit.Icon("sparkle", size).At(x, y).Pulsing(0.5f, size / 100);

    private static Node Bubble(float x, float size, float seconds) =>
        Kit.Icon("bubble", size).Pin(Anchor.BottomLeft, x, 96).Animated(bubble =>
        {
            // The starting offset is taken once; adding to it rather than to the current offset
            // keeps the bubble from drifting.
            var (image, start) = (bubble.Require<Image>(), bubble.Frame.Offset);
            return new Tween(bubble, seconds, t =>
            {
                // Over one loop t runs from 0 to 1, giving two sideways waves of 8 units and a
                // rise of 300. At t = 0.125 the bubble is 8 to the side and 37.5 up.
                bubble.Frame.Offset = start + new Vector2(MathF.Sin(t * MathF.Tau * 2) * 8, t * BubbleRise);
                // Alpha is zero at both ends of the loop and full in the middle, which hides the
                // jump back to the start.
                image.Alpha = MathF.Sin(t * MathF.PI);
            }).Eased(Ease.Linear).Looping();
        });
}
