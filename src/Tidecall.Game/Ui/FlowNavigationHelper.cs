using Tidecall.Game.App;
using UiLayer = Tidecall.Game.Ui.FlowNavigation.UiLayer;

namespace Tidecall.Game.Ui;

/// <summary>How the game opens and closes screens and changes scenes. Screens come from the pools.</summary>
public static class FlowNavigationHelper
{
    private static FlowNavigation Navigator
    {
        get
        {
            var navigator = FlowNavigation.Instance;
            navigator.OnUiSpawn ??= SpawnUiFromPool;
            navigator.OnUiDespawn ??= DespawnUiToPool;
            return navigator;
        }
    }

    public static ViewController PushPage(ePageUi pageUi) => PushPage<ViewController>(pageUi);

    public static T PushPage<T>(ePageUi pageUi)
        where T : ViewController => Open<T>(Request(pageUi.ToString(), UiLayer.Page));

    public static ViewController ChangePage(ePageUi pageUi) => ChangePage<ViewController>(pageUi);

    /// <summary>Pushes a page in place of the whole history.</summary>
    public static T ChangePage<T>(ePageUi pageUi)
        where T : ViewController => Open<T>(Request(pageUi.ToString(), UiLayer.Page).SetSingleMode());

    public static ViewController PushPopup(ePopupUi popupUi) => PushPopup<ViewController>(popupUi);

    public static T PushPopup<T>(ePopupUi popupUi)
        where T : ViewController => Open<T>(Request(popupUi.ToString(), UiLayer.Popup));

    public static ViewController PushSystem(string name) => PushSystem<ViewController>(name);

    /// <summary>Unlike the other pushes, leaves it to the caller to show the screen.</summary>
    public static T PushSystem<T>(string name)
        where T : ViewController => Navigator.PushUi<T>(Request(name, UiLayer.System).Build())!;

    public static ViewController PushCustom(string name) => PushCustom<ViewController>(name);

    public static T PushCustom<T>(string name)
        where T : ViewController => Open<T>(Request(name, UiLayer.Custom));

    /// <summary>Starts a scene change. The new scene's controller is asked to open the page.</summary>
    public static void ChangeScene(eScene scene, ePageUi pageUi) =>
        ChangeScene(scene, pageUi == ePageUi.Null ? null : pageUi.ToString());

    /// <param name="pageUi">An empty name stands for the fishing page.</param>
    public static void ChangeScene(eScene scene, string? pageUi) => Navigator.ChangeScene(
        Request(scene.ToString(), UiLayer.Page).SetUri(pageUi is "" ? nameof(ePageUi.InGame_Ui) : pageUi).Build());

    public static void Pop(FlowNavigationUiEntity entity) => Navigator.Pop(entity);

    public static void BackKey() => Navigator.ProcessBackKey();

    public static int GetHistoryCount() => Navigator.GetHistoryCount();

    public static bool HasPage(ePageUi pageUi) => Navigator.HasHistory(NameOf(pageUi));

    public static bool HasPopup(ePopupUi popupUi) => Navigator.HasHistory(NameOf(popupUi));

    public static bool IsForegroundPage(ePageUi pageUi) => IsForegroundUi(NameOf(pageUi));

    public static bool IsForegroundPopup(ePopupUi popupUi) => IsForegroundUi(NameOf(popupUi));

    public static bool IsForegroundUi(string name) => Navigator.PeekHistory() == name;

    public static T? GetPageViewController<T>(ePageUi pageUi)
        where T : ViewController => Navigator.GetHistoryUiEntity<T>(NameOf(pageUi));

    public static T? GetPopupViewController<T>(ePopupUi popupUi)
        where T : ViewController => Navigator.GetHistoryUiEntity<T>(NameOf(popupUi));

    // The queries run in every frame, and ToString would box the value.
    private static string NameOf<T>(T value)
        where T : struct, System.Enum => System.Enum.GetName(value)!;

    private static FlowNavigationConfiguration.Builder Request(string name, UiLayer layer) =>
        new FlowNavigationConfiguration.Builder().SetName(name).SetLayer(layer);

    // Null only when the caller names a type that the screen does not have.
    private static T Open<T>(FlowNavigationConfiguration.Builder request)
        where T : ViewController
    {
        var screen = Navigator.PushUi<T>(request.Build());
        screen?.Show();
        return screen!;
    }

    private static FlowNavigationUiEntity? SpawnUiFromPool(string name) =>
        BF_PoolManager.Instance.Spawn<FlowNavigationUiEntity>(BF_PoolManager.Category.Ui, name, null);

    private static void DespawnUiToPool(Node node) => BF_PoolManager.Instance.Despawn(node);
}
