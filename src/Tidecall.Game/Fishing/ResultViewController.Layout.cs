/*
 * Builds the node tree of the result and stores the nodes that change later in the controller's
 * fields, through As(out ...). Layout joins the parts that the smaller methods return. Those
 * fields are null until it has run, so Show, Hide and ResetWidgets depend on it. The tree starts
 * hidden under _content, which Show and Hide switch.
 */
using Tidecall.Art.Ui;
using static Tidecall.Game.Fishing.Hud.HudKit;

namespace Tidecall.Game.Fishing;

public sealed partial class ResultViewController
{
    private const float Margin = 24;
    /// <summary>
    /// A choice is 112 high and so ends at 144, which leaves 16 below the cards at 160.
    /// </summary>
    private const float ChoicesBottom = 32;
    private const float CardsBottom = 160;
    /// <summary>
    /// Two reward rows of 114 and their gap of 8 make 236, so the measurements on the left stand as
    /// high as the rewards on the right.
    /// </summary>
    private const float CardsHeight = 236;

    /// <summary>When the first mark's chime sounds.</summary>
    private const float MarkDelay = 2;

    /// <summary>
    /// m_pReward holds the reward rows together with the Sell and ad buttons, so that one node
    /// switches them all. Keep, Release and the measurements lie outside it and are switched on
    /// their own.
    /// </summary>
    protected override Node Layout() => Kit.Overlay(
        Limelight(),
        new Node("Fish").With(new LooseModelSlot()),
        Hub(Heading()).CentreOn(Anchor.Top, 0, -96),
        Marks().CentreOn(Anchor.Top, 0, -224),
        Measurements().Pin(Anchor.BottomLeft, Margin, CardsBottom).SlidingIn(-400, 0).As(out _measurements),
        Rewards().As(out m_pReward),
        Choice("aquarium", "Result_Keep", Palette.Sky, AddBtnAction)
            .Pin(Anchor.BottomLeft, Margin, ChoicesBottom)
            .Named("Keep")
            .As(out _addBtn)
            .Add(Kit.NewMark().Hidden().As(out m_pAquaButton_AddFull)),
        Choice("release", "Result_Release", Palette.Kelp, ReleaseBtnAction)
            .Pin(Anchor.BottomRight, -Margin, ChoicesBottom)
            .Named("Release")
            .As(out _releaseBtn),
        DropItem().CentreOn(Anchor.BottomRight, -184, 264).Hidden().As(out m_pDropItem)).Hidden().As(out _content);

    private static Node Limelight() => Kit.Overlay(
        Kit.Shape(new BoxLayer(Color.Hex(0x06408F, 0.78f), Palette.Navy.WithAlpha(0.88f))).Fill(),
        Hub(
            Kit.Glow(1400, Color.Hex(0x19D3F0)),
            Kit.Rays(1200, Color.White.WithAlpha(0.45f)),
            Kit.Icon("sparkle", 48).At(-264, 208).Pulsing(-0.6f, 0.7f),
            Kit.Icon("sparkle", 64).At(272, 152).Pulsing(-0.6f, 0.9f),
            Kit.Icon("sparkle", 36).At(-216, -216).Pulsing(-0.6f, 0.55f)).At(0, 104));

    private static Node Choice(string icon, string key, Color color, Action onClick) =>
        Kit.Button(color, onClick, Kit.Column(Kit.Icon(icon, 52), Kit.ButtonText(Words(key)).FontSize(26)).Gap(0))
            .Size(184, 112);

    /// <summary>
    /// The order staggers the marks by a tenth: 0, 1 and 2 give delays of 2, 2.1 and 2.2.
    /// </summary>
    private static Node Mark(string icon, string key, Color color, int order) =>
        Badge(Kit.Icon(icon, 60), Words(key), color).Springing(MarkDelay + (0.1f * order));

    private Node Heading()
    {
        var heading = Hub(
            Kit.Plaque(Kit.Title().As(out m_pUILabelFishName)).FitWidth(656).At(0, 16),
            Kit.Stars(out var stars, size: 52).At(0, -56));
        // Fills the controller's own array in place. CopyTo throws if there are more lit stars
        // than StarCount.
        stars.Lit.CopyTo(m_pStar, 0);
        // The slide starts one screen width to the right and plays when the player is enabled.
        // ResetWidgets disables it and puts the name back out there, so that Show can start it
        // again.
        return heading.With(
            new TweenPlayer(
                self => self.MoveTo(Vector3.Zero, 0.5f, new Vector3(Stage.ScreenSize.X, 0, 0)).Eased(Ease.OutBack),
                playOnEnable: true),
            out m_pTweenPositionName);
    }

    /// <summary>
    /// The indexes are the meanings of m_pMark, not places in the row: the rarity picture, 2, sits
    /// inside m_pTier, and the challenge badge stands between it and the Secret Cove's mark. That
    /// last mark takes order 0, so it springs together with the first.
    /// </summary>
    private Node Marks() => Kit.Row(
        Mark("fish_book", "Mark_New", Palette.Coral, 0).As(out m_pMark[0]),
        Mark("trophy", "Mark_Record", Palette.Sun, 1).As(out m_pMark[1]),
        Kit.Area(88, 48, Kit.Glow(160, Palette.Sun), Kit.Picture(null, 88, 88).Springing().As(out m_pMark[2]))
            .Springing(MarkDelay + 0.2f)
            .Hidden()
            .As(out m_pTier),
        TierBadge(0).Springing(MarkDelay + 0.2f).As(out m_pChallenge),
        Mark("portal", "Mark_Secret", Palette.Violet, 0).As(out m_pMark[3])).FitWidth(688);

    private Node Measurements() => Kit.Column(
            Kit.Row(Kit.Icon("ruler", 40), Kit.Hud(Words("Result_Length")).FontSize(24)).Gap(8),
            Kit.Title().FontSize(56).Outlined(Palette.Sun).FillWidth().As(out m_pUILabelLength),
            Kit.Solid(Color.White.WithAlpha(0.16f), 1).Height(2).FillWidth(),
            Kit.Row(
                Kit.Icon("medal", 48),
                Kit.Hud(Words("Result_Ranking")).FontSize(24),
                Kit.Hud().FontSize(34).As(out m_pUILabelRankingPoint)).Gap(8).FitWidth(304))
        .Gap(10)
        .Padding(20, 16)
        .Size(345, CardsHeight)
        .Backed(Surfaces.Glass(28));

    /// <summary>
    /// The rows are pinned by their bottom right corner, so opening them widens them to the left.
    /// </summary>
    private Node Rewards() => Kit.Overlay(
        Kit.Column(
                RewardRow("xp", out m_pUILabelExpValue).As(out m_pUIRewardBG),
                RewardRow("IC_gold", out m_pUILabelCoinValue).As(out m_pUIRewardBG2))
            .Gap(8)
            .Pin(Anchor.BottomRight, -Margin, CardsBottom)
            .SlidingIn(400, 0)
            .Add(
                RowsHandle("arrow_left", RewardLeft).As(out _openRewards),
                RowsHandle("arrow_right", RewardRight).Hidden().As(out _closeRewards)),
        Kit.Button(Palette.Sun, SellBtnAction, Kit.Icon("sell", 64), Kit.ButtonText(Words("Result_Sell")).FontSize(42))
            .Size(272, 112)
            .Pin(Anchor.Bottom, 0, ChoicesBottom)
            .Named("Sell")
            .As(out _sellBtn),
        Kit.Button(Palette.Violet, RandomAdsBtnAction, Kit.Icon("video", 44), Kit.Icon("IC_ruby", 44))
            .Small(128)
            .Pin(Anchor.BottomRight, -Margin, CardsBottom + CardsHeight + Kit.Gap)
            .Named("FreeRubies")
            .As(out _randomAdsBtn));

    /// <summary>
    /// A row starts at the closed size, which agrees with the arrows' first state: the left one
    /// shown, the right one hidden.
    /// </summary>
    private static Node RewardRow(string icon, out Label value) =>
        Kit.Row(Kit.Icon(icon, 68), Kit.Heading().FontSize(42).FillWidth().As(out value))
            .Padding(new Insets(36, 0, 20, 6))
            .Size(s_rewardClosedSize.X, s_rewardClosedSize.Y)
            .Backed(Surfaces.Raised(Palette.Sand, 28));

    private static Node RowsHandle(string icon, Action onClick) =>
        Kit.IconButton(icon, onClick, 56).Restyled(Palette.Sky, Surfaces.Round).Floating().CentreOn(Anchor.Left, 4);

    /// <summary>
    /// Only the chest and its label take the click that runs Drop_item, not the rays around them.
    /// </summary>
    private Node DropItem() => Hub(
        Kit.Rays(440, Palette.Sun),
        Kit.Area(240, 264,
                Kit.Icon("chest", 200).At(0, 24).Bobbing(10, 0.5f),
                Kit.Hud(Words("Result_Open")).FontSize(32).FitWidth(300).Pin(Anchor.Bottom, 0, 8))
            .Clickable(Drop_item)
            .Named("Prize")).Springing();
}
