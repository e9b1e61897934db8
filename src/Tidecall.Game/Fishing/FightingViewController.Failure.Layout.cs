/*
 * Builds the panel of a lost fight: the escaped fish with its name, length and stars, then the
 * offers to retry for coins or a video, then the ways out. Building it also fills the m_pFail and
 * m_pRetry fields, which are null or empty arrays until then. The buttons call the handlers of
 * this same class.
 */
using Tidecall.Art.Ui;
using static Tidecall.Game.Fishing.Hud.HudKit;

namespace Tidecall.Game.Fishing;

public sealed partial class FightingViewController
{
    /// <summary>
    /// Layout hides the returned node and keeps it as m_pFailFish.
    /// </summary>
    private Node FailurePanel()
    {
        // The null onClose gives the dialog no close handler, so the player leaves through one of
        // the four buttons.
        var panel = Kit.Dialog(Words("Fail_Title"), onClose: null,
            LostFish(),
            Kit.Column(
                Kit.Heading().FontSize(38).FitWidth(540).As(out m_pFailFishName),
                Kit.Row(
                    Kit.Stars(out var stars),
                    Kit.Row(
                        Kit.Icon("ruler", 40),
                        Kit.Heading().As(out m_pFailFishLength),
                        Kit.Text().As(out m_pFailFishLengthUSAUnit)).Gap(4)).Gap(32)).Gap(8),
            Kit.Well(
                Kit.Body(Words("Fail_Retry_Offer")),
                Kit.Row(
                    Kit.PriceButton("IC_gold", out m_pRetryCoin, OnButtonCoinRetry)
                        .Named("CoinRetry")
                        .As(out m_pRetryCoinBtn),
                    Kit.VideoButton(Words("Fail_Retry_Free"), OnButtonADRetry).Named("VideoRetry"))),
            Kit.Row(
                Kit.DangerButton(Words("Fail_Give_Up"), OnButtonGiveUp).Named("GiveUp"),
                Kit.SecondaryButton(Words("Fail_Shop"), OnButtonMoveShop).Named("ToShop")));
        // The copy starts at index 0 of an array of StarCount entries, so the row may light at
        // most five stars; a longer one would make CopyTo throw.
        stars.Lit.CopyTo(m_pFailStar, 0);
        return panel.As(out m_pFailAni);
    }

    /// <summary>A window on deep water, in which the fish that got away swims on.</summary>
    private Node LostFish() => Kit.Area(560, 400,
            Kit.Glow(440, Palette.Lagoon.WithAlpha(0.7f)),
            Kit.Icon("bubble", 40).At(-224, 96).Bobbing(16, 1.6f),
            Kit.Icon("bubble", 24).At(-248, 40).Bobbing(20, 1.2f),
            Hub(new Node("LostFish").As(out m_pFailFishPos)).At(0, 42).Scaled(0.9f),
            Kit.Row(Kit.Repeat(TierCount, tier => TierBadge(tier).Hidden().As(out m_pFailTierList[tier])))
                .Pin(Anchor.TopRight, -16, -16)
                .As(out m_pFailTier))
        .Backed(new BoxLayer(Palette.Navy, 28), new BoxLayer(Palette.Ocean, Palette.Navy.Lighter(0.08f), 24, 4));
}
