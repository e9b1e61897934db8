/*
 * Lays out the free coins dialog: an explanation, a countdown and a row for each tier. AdTier
 * stores a row's controls in the arrays at the tier's index, where OpenAdsPopup and SetAdsPopup
 * find them, so the dialog must be built before either runs.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Screens;

public sealed partial class ReadyViewController
{
    public Node _adsPopupRoot = null!;

    private readonly Label[] _adsPriceText = new Label[AdTierCount];
    private readonly Image[] _adsRewardImg = new Image[AdTierCount];
    private readonly Node[] _adsCompleted = new Node[AdTierCount];
    private readonly Image[] _adsBtnImg = new Image[AdTierCount];
    private readonly Box[] _adsBgImg = new Box[AdTierCount];
    /// <summary>
    /// SetFreeCoinTime shows either the explanation or the countdown, never both.
    /// </summary>
    private Node _adsInfo = null!;
    private Node _adsTimer = null!;
    private NumberLabel _adsTimeText = null!;

    /// <summary>
    /// Seconds are padded and minutes are not: 1800 gives 30:00 and 65 gives 1:05.
    /// </summary>
    private static string MinutesText(long seconds) => InvariantText.Format("{0}:{1:00}", seconds / 60, seconds % 60);

    private Node FreeCoinsPopup() =>
        Kit.Dialog(
                Words("FreeCoins"),
                CloseAdsPopup,
                Kit.Body(Words("FreeCoins_Info")).As(out _adsInfo),
                Kit.Row(
                        Kit.Text(Words("FreeCoins_Wait")),
                        Kit.Icon("clock"),
                        Kit.Heading().Width(104).With(new NumberLabel(MinutesText), out _adsTimeText))
                    .Gap(8)
                    .As(out _adsTimer),
                Kit.Column(Kit.Repeat(AdTierCount, AdTier)).Gap(8).FillWidth())
            .As(out _adsPopupRoot);

    /// <summary>
    /// Tiers count from 0 here, but the handler and the button's name count from 1, so tier 0 is
    /// AdTier1. The claimed mark shares the button's area and appears once the tier is watched.
    /// </summary>
    private Node AdTier(int tier) =>
        Kit.ListRow(
                Kit.Picture(out _adsRewardImg[tier], 96, 96),
                Kit.Heading().Aligned(Anchor.Left).FillWidth().As(out _adsPriceText[tier]),
                Kit.Area(
                    208,
                    76,
                    Kit.Picture(out _adsBtnImg[tier], 208, 76)
                        .Clickable(() => AdsBtnAction(tier + 1))
                        .Named("AdTier" + (tier + 1).ToText())
                        .Add(Kit.Row(Kit.Icon("video", 40), Kit.Hud(Words("Watch"))).Gap(8).FitWidth(184).At(0, 3)),
                    ClaimedMark().As(out _adsCompleted[tier])))
            .Padding(16, 8)
            .Backed(new BoxLayer(Color.White.Darker(0.14f), 22), new BoxLayer(Color.White, 20, new Insets(3, 3, 3, 7)))
            .As(out _adsBgImg[tier]);
}
