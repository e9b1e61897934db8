using Tidecall.Game.App;

namespace Tidecall.Game.Ui;

/// <summary>
/// The navigator: one history of pushed screens and loaded scenes. It places screens, tells them when they are covered
/// or uncovered, and hands the back key to the top one. Showing and hiding is the screens' own business.
/// </summary>
public sealed partial class FlowNavigation : ComponentSingleton<FlowNavigation>
{
    private const string NothingToPop = "Pop 할 이전 기록이 없다.";

    private readonly List<PathDescription> _history = [];

    public enum PathType
    {
        Ui,
        Scene,
    }

    /// <summary>Makes the screen of a name.</summary>
    public Func<string, FlowNavigationUiEntity?>? OnUiSpawn { get; set; }

    /// <summary>Takes back the node of a popped screen.</summary>
    public Action<Node>? OnUiDespawn { get; set; }

    /// <summary>Hears the name of the screen that is on top after a pop.</summary>
    public Action<string>? OnForegroundUi { get; set; }

    private PathDescription? Top => _history.Count > 0 ? _history[^1] : null;

    /// <summary>Makes, places and records a screen. It does not show it.</summary>
    public Node PushUi(FlowNavigationConfiguration configuration)
    {
        if (configuration.IsSingle)
        {
            PopAll();
        }

        var parent = GetLayerTransform(configuration.Layer);
        var entity = Util.CheckNotNull(OnUiSpawn)(configuration.Name)
            ?? throw new KeyNotFoundException($"There is no screen named '{configuration.Name}'.");

        // A limited pool may have taken this very screen back from an older entry.
        _history.RemoveAll(entry => entry.uiEntity == entity);
        var node = entity.Node;
        node.SetParent(parent);
        (node.Frame.SizeDelta, node.Frame.Offset, node.Frame.Depth) = (Vector2.Zero, Vector2.Zero, 0);
        node.LocalScale = Vector3.One;

        Top?.uiEntity?.OnBackground();
        _history.Add(new PathDescription(PathType.Ui, configuration) { uiEntity = entity });
        if (!string.IsNullOrEmpty(configuration.Uri))
        {
            entity.OpenUri(configuration.Uri, configuration.UriParameters);
        }

        return node;
    }

    public T? PushUi<T>(FlowNavigationConfiguration configuration)
        where T : class => PushUi(configuration).Get<T>();

    public void Pop()
    {
        if (Top is { } top)
        {
            Pop(top);
        }
        else
        {
            Log.Warning(LogCategory.Navigation, NothingToPop);
        }
    }

    /// <summary>Pops the newest entry of that name.</summary>
    public void Pop(string name)
    {
        if (_history.FindLast(entry => entry.name == name) is { } newest)
        {
            Pop(newest);
        }
        else
        {
            Log.Warning(LogCategory.Navigation, $"{name} 기록이 없다");
        }
    }

    /// <summary>Pops the newest entry that has this screen's name, which may hold another copy of the screen.</summary>
    public void Pop(FlowNavigationUiEntity entity)
    {
        if (_history.Count == 0)
        {
            Log.Warning(LogCategory.Navigation, NothingToPop);
        }
        else if (_history.Find(entry => entry.uiEntity == entity) is { } holder)
        {
            Pop(holder.name);
        }
    }

    public void Pop(PathDescription pathDesc)
    {
        _history.Remove(pathDesc);
        if (pathDesc.uiEntity is not { } entity)
        {
            CloseScene(pathDesc);
            return;
        }

        Util.CheckNotNull(OnUiDespawn)(entity.Node);
        if (Top is { uiEntity: { } uncovered } top)
        {
            uncovered.OnForeground(pathDesc.name);
            OnForegroundUi?.Invoke(top.name);
        }
    }

    public void PopAll()
    {
        while (_history.Count > 0)
        {
            Pop();
        }
    }

    /// <summary>Forgets the history. No screen is given back or told.</summary>
    public void Clear() => _history.Clear();

    /// <summary>Stops every screen of the history from running and showing, without giving it back.</summary>
    public void SwitchScreensOff()
    {
        foreach (var entry in _history)
        {
            entry.uiEntity?.Node.Active = false;
        }
    }

    public void ProcessBackKey()
    {
        if (Top?.uiEntity is { } screen && screen.IsCloseableAsBackKey())
        {
            screen.OnBackKey();
        }
    }

    public int GetHistoryCount() => _history.Count;

    public bool HasHistory(string name) => FindOldest(name) is not null;

    /// <summary>The name of the top entry; empty when there is none.</summary>
    public string PeekHistory() => Top?.name ?? "";

    /// <summary>The screen of the oldest entry of that name.</summary>
    public T? GetHistoryUiEntity<T>(string name)
        where T : class => FindOldest(name)?.uiEntity as T;

    protected override void OnUpdate()
    {
        WatchScene();
        if (BackKey.WasPressed)
        {
            ProcessBackKey();
        }
    }

    protected override void OnDestroy() => Diagnostics.Info("FlowNavigation Destroy");

    private PathDescription? FindOldest(string name)
    {
        foreach (var entry in _history)
        {
            if (entry.name == name)
            {
                return entry;
            }
        }

        return null;
    }

    /// <summary>One entry of the history: a screen or a scene.</summary>
    public sealed class PathDescription(PathType type, FlowNavigationConfiguration request)
    {
        /// <summary>Whether this is a scene that replaced all others.</summary>
        public bool isSingle { get; init; }

        public string name { get; } = request.Name;

        public PathType type { get; } = type;

        public string? uri { get; } = request.Uri;

        public List<object>? uriParams { get; } = request.UriParameters;

        public FlowNavigationUiEntity? uiEntity { get; init; }

        public SceneController? sceneController { get; set; }
    }
}
