/*
 * Builds the node tree of the more-games screen from the images and buttons that the class keeps
 * as fields. Scene gives the root nodes, and OnAttach hangs the parts under the screen's own node.
 * OnEnable relies on that tree, because it loads pictures into these images and then sets the
 * sizes and offsets of their nodes.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.Ui;
using MOREBUTTON_TYPE = Tidecall.Game.Services.MoreGames.MoreButton.MOREBUTTON_TYPE;

namespace Tidecall.Game.Services.MoreGames;

public sealed partial class UIMoregames
{
    private const float CloseMargin = 24;

    public static Node[] Scene() =>
    [
        new Node(nameof(SceneController)).With(new SceneController()),
        new Node(nameof(UIMoregames)).With(new Canvas()).With(new UIMoregames()),
    ];

    protected override void OnAttach()
    {
        var more = Action("More", _imgMore, MOREBUTTON_TYPE.MORE).Pin(Anchor.BottomLeft);
        more.Active = Moregame_ui.DeveloperPage.Length > 0;
        // Close and Start carry the same START type, so MoreButton cannot tell them apart by it.
        Node.Add(
            Kit.Backdrop(),
            new Node("Background").With(_imgBg),
            new Node("Games", [.. _moreBtns.Select(GameButton)]).Fill(),
            more,
            Action("Start", _imgStart, MOREBUTTON_TYPE.START).CentreOn(Anchor.BottomLeft),
            Action("Close", _imgClose, MOREBUTTON_TYPE.START).Pin(Anchor.TopRight, -CloseMargin, -CloseMargin));
    }

    /// <summary>
    /// Each place is centred on the bottom-left corner, the point from which OnEnable's offsets are
    /// measured.
    /// </summary>
    private static Node GameButton(MoreButton button, int index) => Clickable(
        new Node(
            InvariantText.Format("Game{0}", index),
            new Node("Shadow").With(button._imgShadow),
            new Node("Icon").With(button._imgIcon),
            new Node("GotIt").With(button._imgGotIt)),
        button).CentreOn(Anchor.BottomLeft);

    private static Node Action(string name, Image picture, MOREBUTTON_TYPE type) =>
        Clickable(new Node(name).With(picture), new MoreButton(type));

    private static Node Clickable(Node node, MoreButton button) => node.With(button).Clickable(button.OnClick);
}
