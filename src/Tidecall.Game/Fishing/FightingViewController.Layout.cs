/*
 * Builds the fight's overlay and hands its pieces to the fields that the fight model, the fish and
 * the page drive. Layout calls the smaller builders, each of which stores its nodes through out
 * arguments. Most pieces start hidden and are switched on later by the model or the page.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Fishing.Hud;
using static Tidecall.Game.Fishing.Hud.HudKit;

namespace Tidecall.Game.Fishing;

public sealed partial class FightingViewController
{
    /// <summary>The fight model puts a tier mark at this height, off the screen, and its tween brings it in.</summary>
    private const float TierMarkY = 122;

    /// <summary>
    /// The two lambdas read the fight model and the page when they are called, not while the tree
    /// is built, so they follow the present fish and phase.
    /// </summary>
    protected override Node Layout() => Kit.Overlay(
        Alarm().Hidden().As(out m_pDangerEffect),
        Hub(FishBubble(LineReadout()).At(-64, -88))
            .With(new MakeWay(() => _fightingVm.m_pFish?.Node.Layer == Layer.Default))
            .Hidden()
            .As(out m_pFishIcon),
        Dial(TensionPanel().Hidden().As(out m_pTensionUI)),
        TierMarks().At(0, -TierMarkY - 320).Hidden().As(out m_pEventMark),
        BuffIcons().Pin(Anchor.BottomLeft, 24, 24).Hidden().As(out m_pBuffIconGroup),
        StrikeBanner("Strike", Palette.Sun).As(out m_pStrike),
        StrikeBanner("Strike_Crazy", Palette.Coral).As(out m_pCrazy),
        StrikeBonus().CentreOn(Anchor.BottomRight, -120, 320),
        FightHints().At(0, -168),
        Hub(Setback("Lost")).At(0, 400).With(new Prompter(() => IsFishEscaping ? 0 : Prompter.None)),
        FailurePanel().Hidden().As(out m_pFailFish));

    /// <summary>
    /// The tween sets only the end point. ViewHook first puts the mark at x -458, so it slides 218
    /// units to the right, to -240, at an unchanged height.
    /// </summary>
    private static Node SlidingTierMark(int tier) => TierBadge(tier)
        .With(new TweenPlayer(self => self.MoveTo(new Vector3(-240, TierMarkY, 0), 0.4f).Eased(Ease.OutBack)));

    /// <summary>
    /// ShowBuffs swaps the special buff's sprite through Children[0], so the icon has to stay the
    /// first child.
    /// </summary>
    private static Node Buff(string icon) =>
        Kit.Area(72, 72, Kit.Icon(icon, 56)).Backed(Surfaces.Glass(Surfaces.Round));

    private static Node SmallText(out Label label) => Kit.Text().FontSize(22).As(out label);

    private static Node StrikeBanner(string key, Color color) =>
        Hub(Burst(Words(key), color, 320).Turned(0, 0, 8).Pulsing(0.05f, 0.25f))
            .CentreOn(Anchor.TopLeft, 168, -80)
            .Springing()
            .Hidden();

    /// <summary>The line that is out, and the line there is.</summary>
    private Node LineReadout() => Kit.Row(
        Kit.Hud().FontSize(36).As(out m_pUILabelDistance),
        SmallText(out m_pUILabelCurrentUnit).At(0, -4),
        Kit.Text("/").FontSize(22).At(0, -4),
        SmallText(out m_pUILabelMaxDistance).At(0, -4),
        SmallText(out m_pUILabelMaxUnit).At(0, -4)).Gap(4);

    /// <summary>
    /// Layout places this hub at y -122 - 320 = -442. A mark at its own height of 122 therefore
    /// ends at -320, and changing TierMarkY alone would part it from the start position in the
    /// fight model.
    /// </summary>
    private Node TierMarks() => Hub(
        SlidingTierMark(0).As(out m_pEventMarkChallenge),
        SlidingTierMark(1).As(out m_pEventMarkBoss),
        SlidingTierMark(2).As(out m_pEventMarkSpecial),
        SlidingTierMark(3).As(out m_pEventMarkWild));

    /// <summary>
    /// The special buff starts with the same picture that ShowBuffs falls back on for a kind
    /// without its own.
    /// </summary>
    private Node BuffIcons() => Kit.Row(
        Buff("IC_stat_infinity").As(out m_pSpecialBuff_Icon),
        Buff("IM_capsule_stk").As(out m_pStkBuff_Icon),
        Buff("IM_capsule_xp").As(out m_pXpBuff_Icon),
        Buff("IM_capsule_coin").As(out m_pCoinBuff_Icon),
        Buff("lure").As(out m_pAdBuff_Icon)).Gap(8);
}
