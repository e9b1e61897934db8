using Tidecall.Art.Ui;
using Tidecall.Game.Fishing.Hud;
using Tidecall.Game.Ui.Animation;
using static Tidecall.Game.Fishing.Hud.HudKit;

namespace Tidecall.Game.Fishing;

public sealed partial class FightingViewController
{
    private const string FishAtlas = "Tc_Etc00";
    private const int FishFrames = 8;

    /// <summary>The fight model puts a tier mark at this height, off the screen, and its tween brings it in.</summary>
    private const float TierMarkY = 122;

    protected override Node Layout() => Kit.Overlay(
        Alarm().Hidden().As(out m_pDangerEffect),
        Hub(FishBubble().At(-64, -88))
            .With(new MakeWay(() => _fightingVm.m_pFish?.Node.Layer == Layer.Default))
            .Hidden()
            .As(out m_pFishIcon),
        Dial(TensionPanel().Hidden().As(out m_pTensionUI)),
        TierMarks().At(0, -TierMarkY - 320).Hidden().As(out m_pEventMark),
        BuffIcons().Pin(Anchor.BottomLeft, 24, 24).Hidden().As(out m_pBuffIconGroup),
        StrikeBanner("Strike", Palette.Sun).As(out m_pStrike),
        StrikeBanner("Strike_Crazy", Palette.Coral).As(out m_pCrazy),
        StrikeBonus().CentreOn(Anchor.BottomRight, -120, 320).Hidden().As(out m_pStrikeBuff),
        FightHints().At(0, -168),
        Hub(Setback("Lost")).At(0, 400).With(new Prompter(() => IsFishEscaping ? 0 : Prompter.None)),
        FailurePanel().Hidden().As(out m_pFailFish));

    private static Node FishState(string mood) =>
        Kit.Picture(FishAtlas, $"IC_fish_{mood}_00", 84, 84).With(new SpriteAnimation(Enumerable
            .Range(0, FishFrames)
            .Select(frame => Assets.Sprite(FishAtlas, $"IC_fish_{mood}_{frame.ToText("00")}"))
            .OfType<Sprite>())
        { framesPerSecond = 12 });

    private static Node SlidingTierMark(int tier) => TierBadge(tier)
        .With(new TweenPlayer(self => self.MoveTo(new Vector3(-240, TierMarkY, 0), 0.4f).Eased(Ease.OutBack)));

    private static Node Buff(string icon) =>
        Kit.Area(72, 72, Kit.Icon(icon, 56)).Backed(Surfaces.Glass(Surfaces.Round));

    private static Node SmallText(out Label label) => Kit.Text().FontSize(22).As(out label);

    /// <summary>Follows the fish with the line that is out, the line there is, and the strength that is left.</summary>
    private Node FishBubble() => Kit.Area(300, 92,
        Picture("bubble_tail").Pin(Anchor.Bottom, 0, -21),
        Kit.Shape(
            new BoxLayer(Palette.Navy, 30),
            new BoxLayer(Palette.Lagoon.Lighter(0.45f), Palette.Lagoon, 26, 4)).Fill(),
        Hub(
                Kit.Rays(200, Palette.Sun).Hidden().As(out m_pStrikeFishIconBackImg),
                Hub(
                        FishState("normal").As(out m_pFishState[0]).As(out m_pUISpriteFishIcon),
                        FishState("fever").Hidden().As(out m_pFishState[1]),
                        FishState("death").Hidden().As(out m_pFishState[2]))
                    .Pulsing(0.2f, 0.14f)
                    .As(out m_pStrikeFishIconScale))
            .At(-108, 2),
        Kit.Row(
                Kit.Hud().FontSize(36).As(out m_pUILabelDistance),
                SmallText(out m_pUILabelCurrentUnit).At(0, -4),
                Kit.Text("/").FontSize(22).At(0, -4),
                SmallText(out m_pUILabelMaxDistance).At(0, -4),
                SmallText(out m_pUILabelMaxUnit).At(0, -4))
            .Gap(4)
            .FitWidth(204)
            .At(38, 18),
        StrengthBar().At(38, -22),
        Kit.Icon("warning", 64).CentreOn(Anchor.TopRight, 4, 12).Pulsing(0.2f, 0.2f).Hidden().As(out m_pDanger),
        Kit.Title().Outlined(Palette.Sun).At(112, -80).SlidingIn(-48, -32).Hidden().As(out m_pUILabelDamage));

    private Node StrengthBar() => Kit.Solid(Palette.Navy, Surfaces.Round).Size(196, 26).Add(
        Picture("bar_fill").Stretched().Fill(3).As(out m_pUISpriteHP).Add(Kit.Hud().FontSize(22)));

    private Node TierMarks() => Hub(
        SlidingTierMark(0).As(out m_pEventMarkChallenge),
        SlidingTierMark(1).As(out m_pEventMarkBoss),
        SlidingTierMark(2).As(out m_pEventMarkSpecial),
        SlidingTierMark(3).As(out m_pEventMarkWild));

    private Node BuffIcons() => Kit.Row(
        Buff("IC_stat_infinity").As(out m_pSpecialBuff_Icon),
        Buff("IM_capsule_stk").As(out m_pStkBuff_Icon),
        Buff("IM_capsule_xp").As(out m_pXpBuff_Icon),
        Buff("IM_capsule_coin").As(out m_pCoinBuff_Icon),
        Buff("lure").As(out m_pAdBuff_Icon)).Gap(8);
}
