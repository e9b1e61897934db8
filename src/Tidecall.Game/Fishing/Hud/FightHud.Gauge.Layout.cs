/*
 * Builds the tension gauge with its strike dial, the strike bonus card and the hints, and stores
 * the pieces that the rest of the HUD drives. Marks on the dial sit straight above the centre of a
 * hub, and turning the hub carries them round the arc. NeedleAngle, ShowStrikePoint and the pips
 * all depend on this.
 */
using Tidecall.Art.Ui;
using static Tidecall.Game.Fishing.Hud.HudKit;

namespace Tidecall.Game.Fishing.Hud;

public abstract partial class FightHud
{
    private static Node StrikePip(int index) => Hub(Kit.Icon("star", 34).At(0, DialRadius + 10))
        .Turned(0, 0, TensionDial.StrikePoints[index]);

    /// <summary>
    /// Its hub is what ShowStrikePoint turns, and new strike lights take their place from that hub
    /// too.
    /// </summary>
    private static Node NextPointArrow() => Picture("pointer").At(0, DialRadius + 44).Bobbing(10, 0.25f);

    /// <summary>
    /// The callers wrap the result in a group, whose alpha ShowTension sets to fade the whole
    /// banner.
    /// </summary>
    private static Node Warning(string key, out Label label) =>
        Kit.Row(Kit.Title(Words(key)).FontSize(34).As(out label))
            .Padding(new Insets(28, 0, 28, Surfaces.Depth))
            .FitWidth(400)
            .Height(72)
            .Backed(Surfaces.Raised(Palette.Coral, Surfaces.Round))
            .At(0, 324)
            .Pulsing(0.07f, 0.18f);

    /// <summary>
    /// The order matters: arguments are evaluated from left to right, and the bobber's FillMarker
    /// needs the gauge image that TensionFill has just assigned.
    /// </summary>
    protected Node TensionPanel() => Hub(
            Arc("strike_glow").Hidden().As(out m_pStrikeLight),
            Arc("gauge_track"),
            TensionFill(out m_pTextureTensionGauge),
            SkinFrame(out _fightingTension),
            Hub(Kit.Repeat(TensionDial.StrikePoints.Length, StrikePip)).Hidden().As(out m_pStrikingPoint),
            Hub(NextPointArrow()).Hidden().As(out m_pStrikeEndArrow),
            Needle().As(out m_pStrikingDummy),
            Bobber().With(new FillMarker(m_pTextureTensionGauge)),
            Warning("Tension_Low", out m_pUILabelLow).Grouped(out _lowWarning),
            Warning("Tension_High", out m_pUILabelHigh).Grouped(out _highWarning))
        .With(new TweenPlayer(SpringBack), out m_pTweenPosTension);

    // The panel is wherever the last pull left it, so the start is read anew each time.
    private static Tween SpringBack(Node panel)
    {
        // Captured by the step below, so the start survives from one step to the next.
        var from = Vector3.Zero;
        return new Tween(panel, 0.3f, progress =>
        {
            // Only progress 0 takes a new start. From a Y of -60 the panel is at -30 halfway and
            // at 0 at the end.
            from = progress == 0 ? panel.LocalPosition : from;
            panel.LocalPosition = from * (1 - progress);
        });
    }

    /// <summary>The mark that a strike must be pulled through. It carries a bolt while one can be started.</summary>
    private Node Needle() => Hub(
        Kit.Shape(new BoxLayer(Palette.Navy, 4), new BoxLayer(Palette.Sun, 2, 2)).Size(10, 52).At(0, DialRadius),
        Hub(Kit.Glow(140, Palette.Sun), Kit.Icon("bolt", 64))
            .At(0, DialRadius + 48)
            .Pulsing(0.18f, 0.25f)
            .Hidden()
            .As(out m_pStrikeStartArrow));

    /// <summary>
    /// ShowStrikePoint requires the TweenPlayer on this very node, and replays the punch for each
    /// point.
    /// </summary>
    protected Node StrikeBonus() =>
        Kit.Column(
                Kit.Icon("IC_stat_stkdamage", 56),
                Kit.Hud().FontSize(26).Outlined(Palette.Sun).FillWidth().As(out m_pUILabelStrikingBuff))
            .Gap(0)
            .Padding(12)
            .Width(208)
            .Backed(Surfaces.Glass())
            .With(new TweenPlayer(self => self.Punch(0.3f, 0.3f)))
            .Hidden()
            .As(out m_pStrikeBuff);

    /// <summary>
    /// The hints stand in the order of FightHint after None, whose number the Prompter receives. A
    /// new hint needs the same place in both.
    /// </summary>
    protected Node FightHints() => Hub(
            Hint("mouse", Words("Hint_Reel")).Springing(),
            Hint("warning", Words("Hint_Line")).Springing(),
            Hint("bolt", Words("Hint_Strike_Ease")).Springing(),
            Hint("bolt", Words("Hint_Strike_Pull")).Springing(),
            Hint("bolt", Words("Hint_Strike_Hold")).Springing(),
            Hint("warning", Words("Hint_Bolt")).Springing())
        .With(new Prompter(() => (int)CurrentHint()));
}
