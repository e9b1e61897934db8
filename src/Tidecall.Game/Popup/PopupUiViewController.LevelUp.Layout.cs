/*
 * Builds two celebration panels, one for a new level and one for a completed fish book, on the
 * frame that Cheered puts around their content. The builders return a node tree and, through
 * As(out ...), store the nodes that the class shows or fills later. Until a builder has run its
 * fields hold null, so the panels must be built before a popup method touches them.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Popup;

// The panels in which the guide cheers.
public sealed partial class PopupUiViewController
{
    private Node _npcLevelUpRoot = null!, _npcBookRewardRoot = null!;
    private Button _npcCoinRewardBtn = null!, _npcCoinAdsBtn = null!;
    private Label _npcCoinRewardCoinTxt = null!, _npcNowLevelTxt = null!, _npcNextLevelTxt = null!;

    /// <summary>
    /// Levels and coins stay blank here; SetLevelupPopup writes them when it shows the panel.
    /// </summary>
    private Node LevelUpPanel() =>
        Cheered(
                Term.Popup("Title_LevelUp"),
                Kit.Row(
                        LevelBadge(Palette.Grey, 104, out _npcNowLevelTxt),
                        Kit.Icon("arrow_right", 64),
                        PopupKit.Lit(152, LevelBadge(Palette.Sun, 152, out _npcNextLevelTxt)).Springing(0.3f))
                    .Gap(32),
                Kit.Well(
                    Kit.Row(Kit.Icon(CoinIcon, 64), PopupKit.Winnings().As(out _npcCoinRewardCoinTxt)).Gap(8),
                    Kit.Row(Kit.Icon("IC_fishhook", 40), Kit.Text(Term.Popup("LevelUp_Hooks"))).Gap(8)),
                Kit.Row(
                    Kit.VideoButton(Term.Popup("Double"), null).Width(PairedButtonWidth).As(out _npcCoinAdsBtn),
                    Kit.PrimaryButton(Term.Popup("Collect"), null).Width(PairedButtonWidth).As(out _npcCoinRewardBtn)))
            .As(out _npcLevelUpRoot);

    /// <summary>
    /// The content is fixed, so the root is all that is kept.
    /// </summary>
    private Node BookRewardPanel() =>
        Cheered(
                Term.Popup("Title_Reward"),
                PopupKit.Showcase(PopupKit.Prize(176, Kit.Icon("fish_book", 176))),
                PopupKit.Message(Term.Popup("Book_Complete")),
                PopupKit.Hint())
            .As(out _npcBookRewardRoot);

    /// <summary>
    /// These offsets depend on each other: the guide starts at 128 and is 416 high, reaching 544,
    /// so it overlaps the dialog at 504 by 40.
    /// </summary>
    private static Node Cheered(Term title, params ReadOnlySpan<Node> content) =>
        Kit.Overlay(
            Kit.Rays(880, Palette.Sun.WithAlpha(0.45f)).CentreOn(Anchor.Top, 0, -328),
            Kit.Picture(GuideAtlas, CheeringGuide, 336, 416).Pin(Anchor.Top, 0, -128).SlidingIn(0, -160),
            PopupKit.Dialog(title, content).Pin(Anchor.Top, 0, -504));

    /// <summary>
    /// Text scales with the badge: size 104 gives font 52, size 152 gives 76.
    /// </summary>
    private static Node LevelBadge(Color color, float size, out Label level) =>
        Kit.Shape(Surfaces.Raised(color, Surfaces.Round))
            .Size(size)
            .Add(Kit.Hud().FontSize(size / 2).Size(size * 0.76f).At(0, 4).As(out level));
}
