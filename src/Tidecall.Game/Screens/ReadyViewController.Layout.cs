/*
 * Builds the screen's tree of nodes. Layout stacks the entries, buffs, hint, toast and popups in
 * one overlay, and each builder stores the controls that change later in fields through As, With
 * and Marked. Those fields are null until Layout has run, so code that switches or fills them has
 * to come after it. The builders only place things and wire clicks; what a tile shows from moment
 * to moment is set through the fields.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Services.MoreGames;

namespace Tidecall.Game.Screens;

// Rewards hang from the top corners and gear stands along the sides, which leaves the middle to the sea and the reel.
public sealed partial class ReadyViewController
{
    /// <summary>
    /// Offsets grow to the right and upwards, so a negative x moves in from a right anchor and a
    /// negative y moves down from a top one.
    /// </summary>
    private const float Margin = 16;
    private const float TileSize = 92;
    private const float TileGap = 26;
    private const float ColumnTop = -120;
    /// <summary>
    /// The dock starts at 28 and its tiles are 104 high, which reaches 132; the side columns begin
    /// 40 above that.
    /// </summary>
    private const float GearBottom = 172;

    // The mark of a finished quest sits on the pill's top right corner; the words keep clear of it.
    private const float QuestMarkRoom = 32;

    public Button _startpackBtn = null!;
    public Node _SmeltingBtn = null!;
    public Node m_pUpgradeIcon = null!;
    public Node _RealArrow = null!;

    /// <summary>
    /// Groups the quest line, map banner, columns and dock, so that they can be switched as one
    /// while the buffs, toast and popups beside them stay as they are.
    /// </summary>
    private Node _openSeaEntries = null!;
    /// <summary>
    /// Parent of the popups, each of which starts hidden.
    /// </summary>
    private Node _popups = null!;
    private Label _questTxt = null!;
    private Node _questComplete = null!;
    private Node _loginRewardNew = null!;
    private Node _leveluprewardNew = null!;
    private NumberLabel _rewardFishCount = null!;
    private Node _rewardFishReady = null!;
    private Node DirectMapSelectNew = null!;
    private Node DirectFishBookNew = null!;
    private Node FishBookEffect = null!;
    private Node _exchangeNew = null!;
    private Node _aquaSelectFullObject = null!;
    private Node _aquaSelectMaxObject = null!;
    private Node _MapName = null!;
    private Label _MapNameText = null!;
    private GearTile RodButton = null!;
    private GearTile ReelButton = null!;
    private GearTile LureButton = null!;
    private GearTile LineButton = null!;
    private CapsuleTile _stkCapsule = null!;
    private CapsuleTile _xpCapsule = null!;
    private CapsuleTile _coinCapsule = null!;

    /// <summary>
    /// Later children lie in front, so the popups come last to cover the rest.
    /// </summary>
    protected override Node Layout() =>
        Kit.Overlay(
            VisitorButtons(),
            Kit.Overlay(QuestLine(), MapBanner(), RewardColumn(), ChanceColumn(), GearTiles(), Extras(), Dock())
                .As(out _openSeaEntries),
            SecretClock(),
            BuffIcons(),
            CapsuleEffects(),
            CastHint(),
            ToastPill(),
            WithheldEntries(),
            Kit.Overlay([.. Popups().Select(popup => popup.Hidden())]).As(out _popups));

    /// <summary>
    /// The key both looks up the caption and names the node, so changing it changes both.
    /// </summary>
    private static Node Tile(string icon, string key, Action onClick, float size = TileSize) =>
        Kit.Tile(icon, Words(key), onClick, size).Named(key);

    private static Node Capsule(string icon, Action onClick, out CapsuleTile tile) =>
        new Node(icon).With(new CapsuleTile(icon, onClick), out tile);

    // From the back to the front: when two are open, the back key closes them in the order they are seen.
    private Node[] Popups() =>
    [
        RerollGuide(),
        .. GiftPanels(),
        LoginRewardPopup(),
        GoldChancePopup(),
        StartPackPopup(),
        LevelRewardsPopup(),
        FreeCoinsPopup(),
        PackagePopup(),
    ];

    /// <summary>
    /// The text's fixed height of 64, with 6 above and below, keeps the pill 76 high however long
    /// the quest's words are.
    /// </summary>
    private Node QuestLine() =>
        Kit.Pill(
                Kit.Icon("quest", 56),
                Kit.Hud().FontSize(24).Wrapped().Aligned(Anchor.Left).Height(64).As(out _questTxt))
            .Padding(new Insets(12, 6, QuestMarkRoom, 6))
            .Backed(Surfaces.Glass())
            .FitWidth(440)
            .Pin(Anchor.Top, 0, ColumnTop)
            .Clickable(QuestBtnAction)
            .Named("Quest")
            .Marked(out _questComplete);

    private Node MapBanner()
    {
        var banner = Kit.Title().FitWidth(432).CentreOn(Anchor.Top, 0, -328).Grouped(out var group);
        // One play lasts 3.3 seconds: 0.5 to fade in, 2 at rest and 0.8 to fade out. Both fades
        // state where they start, so a replay begins from transparent even if the last one was cut
        // short.
        return banner
            .As(out _MapNameText)
            .With(new TweenPlayer(self => new Sequence(self)
                .Then(group.FadeTo(1, 0.5f, from: 0))
                .Pause(2)
                .Then(group.FadeTo(0, 0.8f, from: 1))))
            .As(out _MapName);
    }

    /// <summary>
    /// Marked hands out the mark and passes the tile on, so these fields switch a tile's mark and
    /// leave the tile itself alone.
    /// </summary>
    private Node RewardColumn() =>
        Kit.Column(
                Tile("gift", "Gift", OpenTimeReward).Marked(out _loginRewardNew),
                Tile("level_up", "Levels", OpenLevelUpRewardPopup).Marked(out _leveluprewardNew),
                Tile("video", "Videos", OpenAdsPopup),
                Tile("chest_open", "Starter", OpenStartPackBtnAction).As(out _startpackBtn))
            .Gap(TileGap)
            .Pin(Anchor.TopLeft, Margin, ColumnTop);

    private Node ChanceColumn()
    {
        var column = Kit.Column(SecretButton(), FiveFishTile()).Gap(TileGap).Pin(Anchor.TopRight, -Margin, ColumnTop);
        // Asked once, while the tree is built: an offer that begins later adds no tile. Only in
        // this branch does _moreGames get a node.
        if (Moregame_ui.IsOffered)
        {
            column.Add(Tile("play", "MoreGames", MoreGameBtnAction).With(_moreGames));
        }

        return column;
    }

    /// <summary>
    /// The label calls the lambda only when the count changes, so the count can be handed to it
    /// each frame without building new text.
    /// </summary>
    private Node FiveFishTile() =>
        Kit.Button(Palette.Sand, RewardBtnAction, Kit.Icon("chest", 64).At(0, 7))
            .Size(TileSize)
            .Restyled(Palette.Sand, 28)
            .Add(Counter(
                Kit.Icon("fish", 28),
                Kit.Hud()
                    .FontSize(22)
                    .With(new NumberLabel(count => Progress(count, FishPerReward)), out _rewardFishCount)))
            .Named("FiveFish")
            .Marked(out _rewardFishReady);

    /// <summary>
    /// Each tile is a component on a node of its own. With keeps the component, so its contents can
    /// be refreshed without building the column again.
    /// </summary>
    private Node GearTiles() =>
        Kit.Column(
                new Node("MyRod").With(new GearTile("_rod", RodBtnAction), out RodButton),
                new Node("MyReel").With(new GearTile("_reel", ReelBtnAction), out ReelButton),
                new Node("MyLure").With(new GearTile("_lure", LureBtnAction), out LureButton),
                new Node("MyLine").With(new GearTile("_line", LineBtnAction), out LineButton))
            .Gap(TileGap)
            .Width(TileSize)
            .Pin(Anchor.BottomLeft, Margin, GearBottom);

    /// <summary>
    /// Skins and Reroll take GearTile.Size in place of the default, to match the gear on the
    /// opposite side.
    /// </summary>
    private Node Extras() =>
        Kit.Column(
                Capsule("IM_capsule_stk", StkBuffBtnAction, out _stkCapsule),
                Capsule("IM_capsule_xp", XpBuffBtnAction, out _xpCapsule),
                Capsule("IM_capsule_coin", CoinBuffBtnAction, out _coinCapsule),
                Tile("skin", "Skins", SkinBtnAction, GearTile.Size),
                Tile("dice", "Reroll", SmeltingBtnAction, GearTile.Size)
                    .Marked(out m_pUpgradeIcon)
                    .As(out _SmeltingBtn))
            .Gap(TileGap)
            .Width(TileSize)
            .Pin(Anchor.BottomRight, -Margin, GearBottom);

    /// <summary>
    /// Five tiles of 104 and four gaps of 36 make the row 664 wide, so a sixth tile or a wider gap
    /// must be checked against the screen's width.
    /// </summary>
    private Node Dock()
    {
        const float size = 104;
        return Kit.Row(
                Tile("map", "Map", MapSelectBtnAction, size).Marked(out DirectMapSelectNew),
                Tile("fish_book", "FishBook", FishBookBtnAction, size)
                    .Add(Kit.Icon("sparkle", 56).Floating().At(-34, 34).Pulsing(0.3f).As(out FishBookEffect))
                    .Marked(out DirectFishBookNew),
                Tile("shop", "Shop", ShopBtnAction, size),
                Tile("aquarium", "Tanks", AquaSelectBtnAction, size)
                    .Add(TankTag("Full", Palette.Coral).As(out _aquaSelectFullObject))
                    .Add(TankTag("Grown", Palette.Kelp).As(out _aquaSelectMaxObject)),
                Tile("exchange", "Exchange", OpenExChangeShopBtn, size).Marked(out _exchangeNew))
            .Gap(36)
            .Pin(Anchor.Bottom, 0, 28);

        // Both tags sit at the same spot above the tank tile and start hidden. Showing the two
        // together would put one over the other.
        static Node TankTag(string key, Color color) =>
            Kit.Tag(Words(key), color).FitWidth(136).Floating().CentreOn(Anchor.Top, 0, -4).Hidden();
    }

    /// <summary>
    /// The field holds the whole column, so switching _RealArrow takes the words away along with
    /// the arrow.
    /// </summary>
    private Node CastHint() =>
        Kit.Column(
                Kit.Pill(Kit.Hud(Words("CastHint")).FontSize(26)).FitWidth(472),
                Kit.Area(0, 40, Kit.Icon("arrow_down").At(0, -4).Bobbing(8, 0.5f)))
            .Gap(4)
            .Pin(Anchor.Bottom, 0, 440)
            .As(out _RealArrow);
}
