/*
 * Builds the blocks that the common popup frame switches between, and the separate dialog for a
 * full aquarium. The builders store the changing pictures, labels and roots in fields; methods
 * such as ShowAmount, ShowCapsules and ShowPurchase then activate a root and fill its parts. One
 * block serves several kinds of popup, so a method that shows it also turns off the parts it has
 * no use for.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Popup;

// The panels of the common frame: a message, an amount, an item, a capsule or boost.
public sealed partial class PopupUiViewController
{
    private const string HookIcon = "IC_fishhook";
    /// <summary>
    /// Multiplies the icon sizes below: 45 by 52 becomes 135 by 156, and the hook's 31 by 47
    /// becomes 93 by 141, so both fit the prize area of 168.
    /// </summary>
    private const float RewardIconZoom = 3;

    private static readonly Vector2 s_rewardIconSize = new(45, 52);
    private static readonly Vector2 s_hookIconSize = new(31, 47);

    /// <summary>
    /// None of the builders below assigns _illustration. Its Active state tells ShowMessage whether
    /// a caller's picture replaces the icon.
    /// </summary>
    private Node _illustration = null!, _noticeRoot = null!, _noticeIconRoot = null!;
    private Image _noticeIconImg = null!;
    private Label _noticeTxt = null!;

    private Node _rewardRoot = null!, _rewardRubyLine = null!, _rewardExpLine = null!;
    private Image _rewardItemImg = null!;
    private Label _rewardInfoTxt = null!, _rewardItemTxt = null!, _rewardGrowMaxTxt = null!;
    private Label _rewardRubyTxt = null!, _rewardExpTxt = null!;

    private Node _secretRoot = null!, _secret_ItemRewardRoot = null!, _secret_CoinRewardRoot = null!;
    private Image _secretItemIconImg = null!, _secretTreasureImg = null!, _secretCoinImg = null!;
    private Label _secretInfoTxt = null!, _secretItemNameTxt = null!, _secretItemCountTxt = null!;
    private Label _secretCoinTxt = null!;

    private Node _itemUseRoot = null!, _itemUseBuyRoot = null!;
    private Image _itemUseIconImg = null!;
    private Label _itemUseTitleTxt = null!, _itemUseCountTxt = null!, _itemUseInfoTxt = null!;
    private Label _itemUseBuyPriceTxt = null!;

    private Node _cautionRoot = null!;
    private Button _cautionCloseBtn = null!;

    /// <summary>
    /// The icon has a root of its own, so it can be hidden while the message stays.
    /// </summary>
    private Node NoticePanel() =>
        Kit.Column(
                PopupKit.Lit(120, Kit.Picture(out _noticeIconImg, 120, 120)).As(out _noticeIconRoot),
                PopupKit.Message().As(out _noticeTxt))
            .FillWidth()
            .As(out _noticeRoot);

    /// <summary>
    /// The grown-fish text and the ruby line belong to the tank page's question. ShowAmount hides
    /// them, and SetActiveAquaPopup turns them on again when needed.
    /// </summary>
    private Node RewardPanel() =>
        Kit.Column(
                PopupKit.Message().As(out _rewardInfoTxt),
                PopupKit.Showcase(
                    PopupKit.Prize(168, Kit.Picture(out _rewardItemImg, 45, 52).Scaled(RewardIconZoom)),
                    PopupKit.Winnings().As(out _rewardItemTxt)),
                Kit.Text(Term.Popup("Grown_Bonus")).As(out _rewardGrowMaxTxt),
                PriceTag(Kit.Icon(RubyIcon), out _rewardRubyTxt).As(out _rewardRubyLine))
            .FillWidth()
            .As(out _rewardRoot);

    /// <summary>
    /// Separate from RewardPanel because a quest shows its experience below either an amount or
    /// capsules, which use different blocks.
    /// </summary>
    private Node ExpLine() => PriceTag(Kit.Icon("xp"), out _rewardExpTxt).As(out _rewardExpLine);

    /// <summary>
    /// Two pictures share one place: the large one for treasures and goods, the counted one for
    /// capsules. The price line below is for purchases.
    /// </summary>
    private Node ItemPanel() =>
        Kit.Column(
                PopupKit.Message().As(out _secretInfoTxt),
                PopupKit.Showcase(
                    PopupKit.Prize(200, Kit.Overlay(
                        Kit.Picture(out _secretTreasureImg, 280, 200),
                        Counted(out _secretItemIconImg, out _secretItemCountTxt).As(out _secret_ItemRewardRoot))),
                    Kit.Hud().FontSize(36).As(out _secretItemNameTxt)),
                PriceTag(Kit.Picture(out _secretCoinImg, 48, 48), out _secretCoinTxt).As(out _secret_CoinRewardRoot))
            .FillWidth()
            .Named("Screct_Reward")
            .As(out _secretRoot);

    /// <summary>
    /// The ruby price has its own root, so it can be switched without touching the icon, title or
    /// text.
    /// </summary>
    private Node ItemUsePanel() =>
        Kit.Column(
                PopupKit.Showcase(
                    PopupKit.Prize(200, Counted(out _itemUseIconImg, out _itemUseCountTxt)),
                    Kit.Hud().FontSize(36).As(out _itemUseTitleTxt)),
                PopupKit.Message().As(out _itemUseInfoTxt),
                PriceTag(Kit.Icon(RubyIcon), out _itemUseBuyPriceTxt).As(out _itemUseBuyRoot))
            .FillWidth()
            .As(out _itemUseRoot);

    /// <summary>
    /// A complete dialog rather than a block of the common frame, hence CautionPopup shows it with
    /// ShowInOwnFrame.
    /// </summary>
    private Node CautionPanel() =>
        PopupKit.Dialog(
                Term.Popup("Title_AquariumFull"),
                PopupKit.Lit(160, Kit.Icon("aquarium", 160))
                    .Add(Kit.Icon("warning", 80).CentreOn(Anchor.BottomRight, 0, 24).Pulsing(0.12f)),
                PopupKit.Message(Term.Popup("AquariumFull_Advice")),
                Kit.PrimaryButton(Term.Common("System_Ok"), null).Named("OK").As(out _cautionCloseBtn))
            .As(out _cautionRoot);

    /// <summary>
    /// The count is added to the icon's node, so switching off the returned node hides both.
    /// </summary>
    private static Node Counted(out Image icon, out Label count) =>
        Kit.Picture(out icon, 176, 176).Add(Kit.Title().CentreOn(Anchor.BottomRight, 8, 24).As(out count));

    private static Node PriceTag(Node icon, out Label amount) =>
        PopupKit.DarkPill(icon, Kit.Hud().FontSize(38).As(out amount));
}
