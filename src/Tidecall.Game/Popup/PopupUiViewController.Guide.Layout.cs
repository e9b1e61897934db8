/*
 * Builds the guide's picture, her speech panel with its gift and offers, the shade behind her and
 * the hand that shows how to pull the reel. Layout places GuideShade beneath the common frame and
 * GuidePanel above it. The panel starts hidden; ShowGuide turns it on with its shade and replaces
 * picture and text, while OnTutorial picks the extras that go with a text. The numbers here are
 * shared with that code, so a change of size or clearance moves her in the lessons too.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Popup;

// The guide keeps clear of the reel, and steps down from the gauge when she talks about that.
public sealed partial class PopupUiViewController
{
    private const string GuideAtlas = "Title";
    private const string WavingGuide = "guide";
    private const string CheeringGuide = "guide_cheer";
    /// <summary>
    /// The hand slides down from s_handOnReel by this much: from a height of 312 to 184, at the
    /// same 32 sideways.
    /// </summary>
    private const float PullLength = 128;
    /// <summary>
    /// ShowGuide lowers the guide by this distance in the bite, tension and strike phases, and puts
    /// her back at 0 in the others.
    /// </summary>
    private const float GaugeClearance = 208;
    /// <summary>
    /// Alpha of the whole shade during those same phases, so that the gauge stays visible;
    /// otherwise it is 1.
    /// </summary>
    private const float GaugeLessonShade = 0.25f;

    // Narrow enough to stand left of the fight's distance panel.
    private const float GuideWidth = 256;
    private const float GuideHeight = 317;

    private static readonly Vector2 s_handOnReel = new(32, 312);

    /// <summary>
    /// _npcSpeaker holds picture and speech but not the gesture, so that lowering the guide leaves
    /// the hand on the reel.
    /// </summary>
    private Node _npcRoot = null!, _npcGesture = null!, _npcSpeaker = null!;
    private Image _npcImg = null!;
    private Label _npcInfoTxt = null!, _npcTouchTxt = null!;
    private TweenPlayer _npcSpeechTween = null!;

    /// <summary>
    /// _npcHookAdsRoot is also a lock: while it is active, OnBackKey refuses to close the popup.
    /// HideGuide releases it.
    /// </summary>
    private Node _npcTutorialEndRoot = null!, _npcHookAdsRoot = null!, _npcSmeltingTutorialRoot = null!;
    private Button _npcTutorialEndBtn = null!, _npcHookShopBtn = null!, _npcHookAdsBtn = null!;

    /// <summary>
    /// ShowGuide looks up the Box on this node to set its alpha, so the node must go on carrying
    /// one.
    /// </summary>
    private Node GuideShade() =>
        Kit.Shape(new BoxLayer(Palette.Navy.WithAlpha(0.72f), Palette.Navy.WithAlpha(0.1f)))
            .Fill()
            .As(out _popupFullBaseRoot);

    private Node GuidePanel() =>
        Kit.Overlay(
                Kit.Overlay(
                        Kit.Picture(out _npcImg, GuideWidth, GuideHeight).Pin(Anchor.TopLeft, 8, -151).SlidingIn(-240, 0),
                        SpeechPanel().Pin(Anchor.Top, 0, -424))
                    .As(out _npcSpeaker),
                PullGesture())
            .Hidden()
            .As(out _npcRoot);

    private Node SpeechPanel() =>
        Kit.Panel(
                Kit.Body().FontSize(30).Aligned(Anchor.Left).As(out _npcInfoTxt),
                FarewellGift(),
                HookOffers(),
                Kit.Icon("dice", 112).As(out _npcSmeltingTutorialRoot),
                Kit.Note(Term.Popup("Popup_88")).Aligned(Anchor.Right).FillWidth().As(out _npcTouchTxt),
                Kit.Tag(Term.Popup("Guide_Name"), Palette.Lagoon)
                    .Scaled(1.4f)
                    .Floating()
                    .CentreOn(Anchor.TopRight, -200))
            .Padding(new Insets(36, 44, 36, 28))
            .Width(656)
            .Animated(panel => panel.ScaleTo(1, 0.22f, from: 0.92f).Eased(Ease.OutBack))
            .As(out _npcSpeechTween);

    /// <summary>
    /// The amount shown is the constant that TutorialEndBtnAction pays out, which keeps promise and
    /// payment equal.
    /// </summary>
    private Node FarewellGift() =>
        Kit.Column(
                PopupKit.Showcase(
                    PopupKit.Prize(168, Kit.Picture(ShopAtlas, "IC_shop_gold2", 168, 168)),
                    PopupKit.Winnings(Grouped(TutorialRewardCoins))),
                Kit.PrimaryButton(Term.Popup("Collect"), null).Width(320).As(out _npcTutorialEndBtn))
            .Padding(0, 8)
            .FillWidth()
            .As(out _npcTutorialEndRoot);

    /// <summary>
    /// The video button pays through HookAdsBtnAction's flag, the shop button through a change of
    /// scene.
    /// </summary>
    private Node HookOffers() =>
        Kit.Column(
                PopupKit.Lit(152, Kit.Picture(ShopAtlas, "IC_shop_hook2", 152, 152)),
                Kit.Row(
                    Kit.VideoButton(Term.Popup("FreeHooks"), null).Width(280).As(out _npcHookAdsBtn),
                    Kit.Button(Palette.Sun, null, Kit.Icon("shop"), Kit.ButtonText(Term.Popup("GoToShop")))
                        .Width(280)
                        .As(out _npcHookShopBtn)))
            .Padding(0, 8)
            .As(out _npcHookAdsRoot);

    /// <summary>A hand that pulls the reel handle down, over and over.</summary>
    private Node PullGesture() =>
        Kit.Icon("hand", 112)
            .CentreOn(Anchor.Bottom)
            .Animated(hand => hand
                .SlideTo(s_handOnReel - new Vector2(0, PullLength), 1.2f, from: s_handOnReel)
                .Eased(Ease.InOutSine)
                .Looping())
            .As(out _npcGesture);
}
