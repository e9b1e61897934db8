/*
 * Builds the groups that screens are parented to and sets how deep the popups lie. OnAttach makes
 * the groups under the navigator's own canvas, and PushUi asks GetLayerTransform for the parent of
 * a new screen. OnUpdate runs WatchScene, which touches the popup depth only when the active
 * scene's name has changed.
 */
namespace Tidecall.Game.Ui;

public sealed partial class FlowNavigation
{
    private const float FishingPopupDepth = -500;
    private const float AquariumPopupDepth = -1000;

    private Node _pageGroup = null!;
    private Node _popupGroup = null!;
    private Node _systemGroup = null!;
    private Node _baseUiGroup = null!;
    /// <summary>
    /// Null until the first look, so the first scene counts as a change too.
    /// </summary>
    private string? _watchedScene;

    public enum UiLayer
    {
        Page,
        Popup,
        System,
        Custom,
    }

    /// <summary>Where the status bar lives, outside the history.</summary>
    public Node GetBaseUiGroup() => _baseUiGroup;

    /// <summary>Whether no other page covers this one. Popups don't count.</summary>
    public bool IsTopPage(FlowNavigationUiEntity page) =>
        _pageGroup.Children is [.., var top] && top == page.Node;

    /// <summary>
    /// Custom screens hang directly on the navigator's node, beside the groups. No layer leads to
    /// the base group, so a push cannot land there.
    /// </summary>
    public Node GetLayerTransform(UiLayer layer) => layer switch
    {
        UiLayer.Page => _pageGroup,
        UiLayer.Popup => _popupGroup,
        UiLayer.System => _systemGroup,
        UiLayer.Custom => Node,
        _ => throw new ArgumentOutOfRangeException(nameof(layer)),
    };

    protected override void OnAttach() => Node.With(new Canvas(Bootstrap.CanvasOrder)).Add(
        new Node("PageGroup").Fill().As(out _pageGroup),
        new Node("BaseUiGroup").Fill().As(out _baseUiGroup),
        new Node("PopupGroup").Fill().As(out _popupGroup),
        new Node("SystemGroup").Fill().As(out _systemGroup));

    // Popups must lie in front of the models that a scene's pages show.
    private void WatchScene()
    {
        var scene = Stage.Current.Scenes.Active.Name;
        if (scene == _watchedScene)
        {
            return;
        }

        _watchedScene = scene;
        // A scene without a depth of its own keeps the last one: going from TC_02_InGame to
        // TC_01_Title leaves the popups at -500.
        _popupGroup.Frame.Depth = scene switch
        {
            nameof(eScene.TC_02_InGame) => FishingPopupDepth,
            nameof(eScene.TC_03_Aqua) => AquariumPopupDepth,
            _ => _popupGroup.Frame.Depth,
        };
    }
}
