/*
 * Builds the casting page as one overlay of dial, grade, waiting tip, missed notice and bite
 * signs. The As(out ...) calls fill the fields that other code uses to show, hide and fill these
 * nodes. Hints that depend on the state of the fight carry a Prompter, whose function reads
 * _fightingVm. Construct therefore has to run before the tip's and the cast hint's functions are
 * called.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Fishing.Hud;
using static Tidecall.Game.Fishing.Hud.HudKit;

namespace Tidecall.Game.Fishing;

public sealed partial class CastingViewController
{
    /// <summary>
    /// Each Prompter's function answers 0 while its hint applies and Prompter.None otherwise.
    /// </summary>
    protected override Node Layout() => Kit.Overlay(
        CastDial(),
        Grade().At(0, 200),
        Kit.Overlay(Tip().Pin(Anchor.Top, 0, -120))
            .With(new Prompter(() => _fightingVm.m_nPhase == RoundPhase.Waiting ? 0 : Prompter.None))
            .Hidden()
            .As(out _casting_Tip),
        Hub(Setback("Missed")).At(0, 400).With(new Prompter(() => IsBiteMissed ? 0 : Prompter.None)),
        Bite().Hidden().As(out _casting_Hook));

    /// <summary>
    /// Keep the outer Hub: code relies on the first child of _casting_Perfect and _casting_Cool
    /// having the tween, and the springing burst is that child.
    /// </summary>
    private static Node Shout(string key, Color color) => Hub(Burst(Words(key), color, 440).Springing()).Hidden();

    private static Node Bonus(string icon, out Label text) => Kit.Pill(Kit.Icon(icon, 40), Kit.Hud().As(out text));

    private Node CastDial() => Dial(
        Hub(Arc("cast_track"), HudKit.SkinFrame(out _skinFrame)).As(out _casting_TensionUI),
        Hub(Picture("cast_target").At(0, DialRadius)).As(out _casting_Bar),
        Bobber().As(out _casting_Pin),
        Hub(Hint("mouse", Words("Hint_Cast")).Springing())
            .At(0, 528)
            .With(new Prompter(() => _fightingVm.m_nCastingPhase == CastingStep.Swinging ? 0 : Prompter.None)));

    /// <summary>
    /// The parts start hidden, and Show hides them again, so a grade from an earlier cast doesn't
    /// linger.
    /// </summary>
    private Node Grade() => Hub(
        Hub(Kit.Rays(620, Palette.Sand.WithAlpha(0.8f))).Springing().Hidden().As(out _casting_Effect),
        Shout("Grade_Perfect", Palette.Sun).As(out _casting_Perfect),
        Shout("Grade_Cool", Palette.Kelp).As(out _casting_Cool),
        Kit.Column(
                Bonus("ruler", out _casting_buffText1),
                Bonus("xp", out _casting_buffText2).As(out _casting_buff2))
            .Gap(8)
            .At(0, -152)
            .Springing(0.12f)
            .Hidden()
            .As(out _casting_Buff));

    private Node Tip() =>
        Kit.Column(
                Kit.Row(
                    Kit.Icon("lure", 52).Bobbing(4),
                    Kit.Hud(Words("Hint_Wait")).FontSize(30).Outlined(Palette.Sun)),
                Kit.Hud().FontSize(26).Wrapped().FillWidth().As(out _casting_Tip_Text))
            .Gap(8)
            .Padding(28, 20)
            .Width(Kit.DialogWidth)
            .Backed(Surfaces.Glass(28))
            .Springing();

    /// <summary>
    /// The four badges share one hub and one spot; each has its own field so that the code
    /// announcing a bite can pick among them.
    /// </summary>
    private Node Bite() => Hub(
        Hub(Burst(Words("Bite"), Palette.Coral, 480).Pulsing(0.08f, 0.2f)).At(0, 400).Springing(),
        Hint("mouse", Words("Hint_Hook")).At(0, -168).Bobbing(-10, 0.25f),
        Hub(
                TierBadge(0).As(out m_pHookChallenge),
                TierBadge(1).As(out m_pHookBoss),
                TierBadge(2).As(out m_pHookSpecial),
                TierBadge(3).As(out m_pHookWild))
            .At(0, 272)
            .Springing(0.15f)
            .As(out m_pHookEvent));
}
