/*
 * Assembles the node tree of the popup: dimming, guide shade, common frame, guide, and the panels
 * that bring a frame of their own. The common frame is one column that holds the illustration, the
 * shared panels, the button group and the links, and a popup shows just the parts it needs. The
 * builders assign the fields through out parameters, so code that shows a popup depends on Layout
 * having run. Many buttons are built with a null action, because what they do differs from popup
 * to popup.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Services.MoreGames;

namespace Tidecall.Game.Popup;

// The frame and the buttons that the panels share.
public sealed partial class PopupUiViewController
{
    private const float PairedButtonWidth = 264;

    private readonly Vector2 _commonPos = new(0, 24);
    private readonly Vector2 _gameExitPos = new(0, 64);

    /// <summary>
    /// _popupRoot is the whole common column, _popupBaseRoot only its background with the title.
    /// _popupFullBaseRoot is the guide's shade.
    /// </summary>
    private Node _dim = null!, _popupRoot = null!, _popupBaseRoot = null!, _popupFullBaseRoot = null!;
    private Node[] _ownFramePanels = [];
    /// <summary>
    /// The button on the outermost node. ShowGuide enables it so that a click anywhere moves her
    /// speech on.
    /// </summary>
    private Button _baseTouchBtn = null!;
    private Label _baseTitleTxt = null!;
    private Node _baseTouchText = null!;

    private Node _btnGroupRoot = null!;
    private Button _btnGroupOkBtn = null!, _btnGroupCancelBtn = null!;
    private Label _btnGroupOkTxt = null!;
    private Image _btnAdsImg = null!;
    private Button _moreGameRootBtn = null!, _saltmoorGameBtn = null!;

    // Everything lies inside the touch area, so that a click on a panel counts as a click anywhere.
    protected override Node Layout()
    {
        // Building the panels also fills their fields, including the two enchant results. A new
        // panel with its own frame belongs in this list, which is what adds it to the tree.
        _ownFramePanels =
        [
            LevelUpPanel(), BookRewardPanel(), SecretRewardPanel(), MaterialPanel(), SpecialPanel(), CautionPanel(),
            ReservationPanel(), EnchantPanel(), AnvilPanel(),
            EnchantResultPanel.Success().As(out _enchantsuccespopup),
            EnchantResultPanel.Failure().As(out _enchantfailpopup),
        ];
        return Kit.Overlay(Kit.Scrim().As(out _dim), GuideShade(), CommonFrame(), GuidePanel())
            .Add(_ownFramePanels)
            .Named("Continue")
            .With(new Button(), out _baseTouchBtn);
    }

    // The sand is the first child; the frame is as tall as the panels that are shown after it.
    private Node CommonFrame() =>
        Kit.Column(
                Kit.Overlay(Kit.Plaque(Kit.Title().As(out _baseTitleTxt)).CentreOn(Anchor.Top))
                    .Backed(Surfaces.Panel)
                    .Floating()
                    .As(out _popupBaseRoot),
                Kit.Column().As(out _illustration),
                NoticePanel(),
                RewardPanel(),
                ItemPanel(),
                ExpLine(),
                ItemUsePanel(),
                SupportPanel(),
                ButtonGroup(),
                LinkButton("gift", Term.Popup("MoreGames")).With(new Moregame_ui()).As(out _moreGameRootBtn),
                LinkButton("play", Term.Popup("SisterGame")).As(out _saltmoorGameBtn),
                PopupKit.Hint().As(out _baseTouchText))
            .Gap(24)
            .Padding(new Insets(32, 72, 32, 44))
            .Width(Kit.DialogWidth)
            .Springing()
            .Named("Popup_Root")
            .As(out _popupRoot);

    /// <summary>
    /// OK and Cancel have the same width, 528 together without the gap. The OK button carries an
    /// icon that SetBtnGroupADIcon shows or hides, and a caption that the popup sets, such as Buy
    /// or SwitchOff.
    /// </summary>
    private Node ButtonGroup() =>
        Kit.Row(
                CancelButton().As(out _btnGroupCancelBtn),
                Kit.Button(Palette.Sun, null)
                    .Add(Kit.Picture(out _btnAdsImg, 44, 44), Kit.ButtonText().As(out _btnGroupOkTxt))
                    .Width(PairedButtonWidth)
                    .Named("OK")
                    .As(out _btnGroupOkBtn))
            .As(out _btnGroupRoot);

    /// <summary>
    /// Builds a new button at each call and keeps no reference, so the caller has to store it to
    /// bind an action.
    /// </summary>
    private static Node CancelButton() =>
        Kit.SecondaryButton(Term.Common("System_Cancel"), null).Width(PairedButtonWidth).Named("Cancel");

    /// <summary>
    /// Also built without an action; the MoreGames link gets a Moregame_ui component from
    /// CommonFrame.
    /// </summary>
    private static Node LinkButton(string icon, Term caption) =>
        Kit.Button(Palette.Lagoon, null, Kit.Icon(icon), Kit.ButtonText(caption)).Small(360);
}
