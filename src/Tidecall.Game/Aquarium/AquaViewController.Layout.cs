/*
 * Builds the tank page's tree of controls and keeps the handles through which the page's other
 * methods show, hide, fade and fill them. Layout puts the page together from one method per
 * region, and the As and With calls store nodes, labels and fades in fields on the way. Those
 * fields are null until Layout has run, so code that touches them must come later. Buttons are
 * wired here to the page's actions, which do the work.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Screens;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

// The controls keep to the top and bottom edges, and leave the water to the fish.
public sealed partial class AquaViewController
{
    /// <summary>
    /// Tiles are placed by their centres, measured from the middle of the menu. A tile 104 wide at
    /// 176 spans 124 to 228, and one at 296 spans 244 to 348. That leaves 16 between them, and 16
    /// beside the feed button, whose half width is 108, so these numbers have to change together.
    /// </summary>
    private const float TileSize = 104;
    private const float InnerTile = 176;
    private const float OuterTile = 296;
    private const float WaveButtonSize = 72;

    public Label m_pUILabelFeedInfoBtnText = null!;

    private Label m_pUILabelAquaName = null!;
    private Label m_pUILabelAquaNameCount = null!;
    private Node _previewTag = null!;
    private Node _stillMark = null!;
    private Node _emptyHint = null!;
    private Node _bottomMenu = null!;
    private ControlFade _backBtnTween = null!;
    private ControlFade _shopBtnTween = null!;
    private ControlFade _slotBtnTween = null!;
    private Node m_pShopBtn = null!;
    private Node m_pSlotBtn = null!;
    private Node m_pFishSlotOpneBtn = null!;
    private Node m_pAquaWaterPlant_Btn = null!;
    private Node m_pFishFeedInfoBtn = null!;
    private Button m_pFishFeedBtn = null!;
    private NumberLabel m_pUILabelFeedBtnTimeText = null!;
    private Node m_pFeedFX = null!;
    private Node pFeedPopup = null!;
    private Node pAds = null!;
    private Node pShop = null!;
    private Node m_pAquaViewBtn = null!;
    private ControlFade m_pAquaViewBtnAni = null!;
    private Node m_ShareBtn = null!;
    private Node m_pScreenShotLogo = null!;
    private Node m_pPurchaseBack = null!;

    /// <summary>
    /// Children are listed from back to front, as with the scrim and the dialog in FeedPanel. The
    /// popups therefore follow the header and the menu, and a control added after them would lie
    /// over them.
    /// </summary>
    protected override Node Layout() =>
        Kit.Overlay(
                FallingFood().Hidden().As(out m_pFeedFX),
                Header().With(new ControlFade(), out _backBtnTween),
                BottomMenu().As(out _bottomMenu),
                WatchViewButton().As(out m_pAquaViewBtn),
                Kit.Title(Words("Title")).Pin(Anchor.Top, 0, -48).As(out m_pScreenShotLogo),
                Kit.IconButton("mail", ShareBtnAction).Pin(Anchor.Right, -16).As(out m_ShareBtn),
                Curtain().As(out _curtain),
                SlotPanel().As(out m_pFishSlot),
                GrowPanel().As(out m_pFishGrow),
                ExplainPanel().As(out m_pFishExplain),
                MoveList().As(out m_pAquaSelectPopup),
                DecorationPopup().As(out m_pAquaDecoPopupRoot),
                PlantShop().As(out m_pAquaWaterPlantRoot),
                PlantPreview().As(out m_pAquaWaterPlantPreView),
                PlantQuestion().As(out m_pBuyWaterPlantPopup),
                PlantBought().As(out m_pSuccessBuyPopup),
                FeedPanel().As(out pFeedPopup),
                PurchaseCover().As(out m_pPurchaseBack));

    protected override void OnAttach()
    {
        base.OnAttach();
        // The name is the school controller's own constant, so that both screens keep using the
        // same one.
        Node.Add(Kit.Overlay().Named(School.SchoolController.TouchEffectName));
    }

    /// <summary>
    /// The emitter sits in an area without size, so the spot at the top edge is the middle of the
    /// shower. Direction and gravity both point down the Y axis, while drag slows the food as it
    /// sinks.
    /// </summary>
    private static Node FallingFood() =>
        Kit.Area(0, 0, Emitter("disc", new ParticleSettings
        {
            Burst = 14,
            Rate = 9,
            Duration = 6,
            Life = (2.6f, 3.8f),
            Area = new Vector3(170, 16, 0),
            Direction = -Vector3.UnitY,
            Spread = 0.3f,
            Speed = (240, 420),
            Gravity = new Vector3(0, -70, 0),
            Drag = 0.7f,
            Size = (12, 19),
            Growth = 0.8f,
            StartColor = Palette.Sun,
            EndColor = Palette.Coral.WithAlpha(0.6f),
        })).CentreOn(Anchor.Top, 0, 16);

    /// <summary>
    /// Handed to the NumberLabel in FeedButton, which calls it to turn its number into text. A
    /// cool-down of exactly 0 reads as the word for free, and any other value goes through
    /// Countdown.
    /// </summary>
    private static string FeedCaption(long coolDown) =>
        coolDown == 0 ? Term.Common("Common_Title_Free_L").Text : Countdown(coolDown);

    /// <summary>
    /// One overlay holds the back button, the wave button, the name pill and the hint for an empty
    /// tank, so the single fade that Layout attaches moves them together.
    /// </summary>
    private Node Header() =>
        Kit.Overlay(
            Kit.IconButton("back", OnBackKey).Named("Back").Pin(Anchor.TopLeft, 24, -Kit.StatusBarHeight),
            WaveButton(),
            Kit.Pill(
                    Kit.Hud().As(out m_pUILabelAquaName),
                    Kit.Row(Kit.Icon("fish", 40), Kit.Hud().As(out m_pUILabelAquaNameCount)).Gap(8).Padding(8, 0),
                    Kit.Tag(Words("Preview"), Palette.Violet).As(out _previewTag))
                .FitWidth(560)
                .Height(64)
                .Pin(Anchor.TopRight, -24, -Kit.StatusBarHeight - 8),
            Kit.Pill(Kit.Hud(Words("EmptyTank")).Wrapped())
                .Padding(40, 16)
                .FitWidth(560)
                .At(0, 160)
                .As(out _emptyHint));

    /// <summary>
    /// The fish tile has a fade of its own, while the plant, reward and shop tiles share another,
    /// so the two groups can come and go separately. The feed button and the food counter stand
    /// outside both and are not touched by either fade.
    /// </summary>
    private Node BottomMenu() =>
        Kit.Area(
                Stage.ScreenSize.X,
                MenuHeight,
                Kit.Overlay(MenuTile("fish", "Fish", AquaSlotBtnAction, -OuterTile).As(out m_pFishSlotOpneBtn))
                    .With(new ControlFade(), out _slotBtnTween)
                    .As(out m_pSlotBtn),
                Kit.Overlay(
                        PlantButton().As(out m_pAquaWaterPlant_Btn),
                        RewardButton().As(out m_pAquaRewardBtn),
                        MenuTile("shop", "Shop", ShopBtnAction, OuterTile).As(out m_pShopBtn))
                    .With(new ControlFade(), out _shopBtnTween),
                FeedButton().Pin(Anchor.Top),
                FoodCounter().Pin(Anchor.Bottom, 0, 14).As(out m_pFishFeedInfoBtn))
            .Pin(Anchor.Bottom, 0, MenuHeight)
            .Pivoted(Anchor.Top);

    /// <summary>
    /// The key serves both as the key of the caption and as the node's name, so changing it changes
    /// both.
    /// </summary>
    private static Node MenuTile(string icon, string key, Action onClick, float x) =>
        Kit.Tile(icon, Words(key), onClick, TileSize).Named(key).Pin(Anchor.Bottom, x, 28);

    private Node FeedButton() =>
        Kit.Button(
                Palette.Sun,
                FishFeedBtnAction,
                Kit.Icon("IC_feed", 64),
                Kit.Column(
                        Kit.Hud(Words("Feed")).FontSize(32),
                        Kit.Text().FontSize(24).With(new NumberLabel(FeedCaption), out m_pUILabelFeedBtnTimeText))
                    .Gap(-6))
            .Size(216, 104)
            .Named("Feed")
            .As(out m_pFishFeedBtn)
            .Springing();

    private Node FoodCounter() =>
        Kit.Pill(Kit.Icon("IC_feed", 36), Kit.Hud().As(out m_pUILabelFeedInfoBtnText), Kit.Icon("plus", 28))
            .Padding(20, 4)
            .Clickable(OpenFeedPopup)
            .Named("Food");

    private Node WaveButton() =>
        Kit.IconButton("waves", AquaWaveBtnAction, WaveButtonSize)
            .Named("Waves")
            .Pin(Anchor.TopLeft, 32, -Kit.StatusBarHeight - 104)
            .Add(Kit.Icon("pause", 36).Floating().Pin(Anchor.BottomRight, 8, -8).As(out _stillMark));

    private Node WatchViewButton() =>
        Kit.Button(Palette.Sky, AquaWindowBtnAction, Kit.Icon("eye", 48), Kit.Hud(Words("ShowControls")))
            .Width(344)
            .Pin(Anchor.Bottom, 0, 48)
            .With(new ControlFade(), out m_pAquaViewBtnAni);

    /// <summary>
    /// A tap beside the dialog and its close button run the same action. The video button and the
    /// shop button share one action too, which gets no argument to tell them apart, so pAds and
    /// pShop are kept to choose which of them is on offer.
    /// </summary>
    private Node FeedPanel() =>
        Kit.Overlay(
            Kit.Scrim().With(new Button(FeedPopupBackGroundBtnAction)),
            Kit.DialogPanel(
                    Kit.Title(Term.Common("Common_Title_Feed_M")),
                    FeedPopupBackGroundBtnAction,
                    Kit.Icon("IC_feed", 160),
                    Kit.Body(Words("MoreFood")),
                    Kit.VideoButton(Term.Common("Common_Title_Free_L"), FeedPopupBtnAction).As(out pAds),
                    Kit.PrimaryButton(Words("Shop"), FeedPopupBtnAction).Named("ToShop").As(out pShop))
                .Springing());
}
