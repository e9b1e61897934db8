/*
 * Keeps the list of what lies over the current full-screen interface, the last entry being the
 * topmost. PushPopup spawns an entity and lists its back handler with its node, while
 * RegisterBackEvent lists a handler that may have no node. DidInputBack calls the last handler but
 * leaves the entry, which stays until a method here takes it off.
 */
using Tidecall.Game.App;

namespace Tidecall.Game.Legacy.Navigation;

// Popups and bare handlers, which the back key reaches before the interface under them.
public sealed partial class UiNavigation
{
    private readonly List<ViewDesc> _subViews = [];

    public static Frame? PushPopup(string name, Node? parent, string? uri = null, List<object>? uriParams = null)
    {
        var entity = Instance.Spawn(name, parent);
        var node = Open(entity, uri, uriParams);
        Instance._subViews.Add(new ViewDesc(entity.ProcessBackKey, node));
        return node.FrameOrNull;
    }

    public static Frame? PushContentPopup(string name, string? uri = null, List<object>? uriParams = null) =>
        PushPopup(name, Instance._contentPopupGroup, uri, uriParams);

    public static T? PushContentPopup<T>(string name, string? uri = null, List<object>? uriParams = null)
        where T : class => PushContentPopup(name, uri, uriParams)?.Node.Get<T>();

    public void RegisterBackEvent(Action? backEvent, Node? view = null)
    {
        _subViews.Add(new ViewDesc(backEvent, view));
        Trace($"Push after m_viewList.Count: {_subViews.Count}");
    }

    /// <summary>
    /// Two delegates are equal when their method and target are; of several matches the lowest in
    /// the list goes.
    /// </summary>
    public void UnregisterBackEvent(Action? backEvent) =>
        RemoveSubView(_subViews.FindIndex(desc => desc.backEvent == backEvent));

    public void PopBackEvent() => RemoveSubView(_subViews.Count - 1);

    public void CloseView(Node? view)
    {
        // Bare handlers have a null view too, so a search for null would remove the first of them.
        if (view is not null && _subViews.FindIndex(desc => desc.view == view) is >= 0 and var index)
        {
            _subViews.RemoveAt(index);
        }

        BF_PoolManager.Instance.DespawnUi(view);
    }

    /// <summary>
    /// Loops over a copy, because a handler that closes its view changes the list meanwhile.
    /// </summary>
    public void AllClearPopup()
    {
        // Each handler takes its own view off the list.
        foreach (var desc in _subViews.ToArray())
        {
            desc.backEvent?.Invoke();
        }
    }

    public void ClearAllView()
    {
        // Despawns from the top down, calling neither the handlers nor CloseUi.
        _subViews.Reverse();
        _subViews.ForEach(desc => BF_PoolManager.Instance.DespawnUi(desc.view));
        _subViews.Clear();
        BF_PoolManager.Instance.DespawnUi(_currentEntity?.Node);
        _currentEntity = null;
    }

    /// <summary>
    /// FindIndex without a match and Count - 1 of an empty list both give -1, which removes
    /// nothing.
    /// </summary>
    private void RemoveSubView(int index)
    {
        if (index >= 0)
        {
            _subViews.RemoveAt(index);
        }

        Trace($"Pop Remaining m_viewList.Count: {_subViews.Count}");
    }

    private sealed record ViewDesc(Action? backEvent, Node? view);
}
