/*
 * Shows one full-screen interface at a time and remembers those beneath it as descriptions, not as
 * nodes. PushGameUi and ChangeGameUi clear what is showing, record the new interface on the stack
 * and let SpawnGameUi take it from the pool. The back key goes from OnUpdate to DidInputBack,
 * which pops the top and lets RestoreGameUi spawn the one below anew.
 */
using R3;
using Tidecall.Game.App;
using eGameUi = Tidecall.Game.App.Enum.eGameUi;

namespace Tidecall.Game.Legacy.Navigation;

/// <summary>A stack of full-screen interfaces of which only the top one exists, with sub-views over it.</summary>
public sealed partial class UiNavigation : ComponentSingleton<UiNavigation>
{
    private const int RestoredSiblingIndex = 2;

    private readonly Stack<GameUiDesc> _gameUiStack = [];
    private UiNavigationEntity? _currentEntity;
    private eGameUi _prevUi;

    public Node? _contentGroup { get; init; }

    public Node? _contentPopupGroup { get; init; }

    public ReactiveProperty<eGameUi> CurrentGameUi { get; } = new();

    public static Node PushGameUi(eGameUi gameUi, string? uri = null, List<object>? uriParams = null)
    {
        var self = Instance;
        Trace($"Push GameUi : {gameUi}");
        if (self._gameUiStack.TryPeek(out var top))
        {
            // On an empty stack _prevUi keeps its former value.
            self._prevUi = top.uiType;
        }

        self.ClearAllView();
        self._gameUiStack.Push(new GameUiDesc(gameUi, uriParams) { uri = uri });
        return self.SpawnGameUi(gameUi, uri, uriParams);
    }

    public static T? PushGameUi<T>(eGameUi gameUi, string? uri = null, List<object>? uriParams = null)
        where T : class => PushGameUi(gameUi, uri, uriParams).Get<T>();

    public static void SetUriInCurrentGameUi(string uri)
    {
        if (Instance._gameUiStack.TryPeek(out var top))
        {
            top.uri = uri;
        }
    }

    /// <summary>Starts the stack afresh. The uri is not remembered for a return.</summary>
    public Node ChangeGameUi(eGameUi gameUi, string? uri = null, List<object>? uriParams = null)
    {
        Trace($"Change GameUi : {gameUi}");
        Trace("SetNextUi");
        // Read before SpawnGameUi overwrites it.
        _prevUi = CurrentGameUi.Value;
        _gameUiStack.Clear();
        ClearAllView();
        _gameUiStack.Push(new GameUiDesc(gameUi, null));
        return SpawnGameUi(gameUi, uri, uriParams);
    }

    /// <summary>
    /// Neither touches the stack nor despawns the former _currentEntity, so ClearAllView has to run
    /// first.
    /// </summary>
    public Node SpawnGameUi(eGameUi gameUi, string? uri, List<object>? uriParams)
    {
        _currentEntity = Spawn(gameUi.ToString(), _contentGroup);
        // The entity is stored first, so a subscriber already finds the new one through
        // GetCurrentBaseUi; OpenUri runs after the subscribers. Setting the type it already has
        // notifies nobody.
        CurrentGameUi.Value = gameUi;
        return Open(_currentEntity, uri, uriParams);
    }

    /// <summary>Opens the interface on top of the stack again, or the fishing one when there is none.</summary>
    public void RestoreGameUi()
    {
        if (!_gameUiStack.TryPeek(out var top))
        {
            ChangeGameUi(eGameUi.InGame_Ui);
            return;
        }

        Trace($"Restore GameUi : {top.uiType}");
        // Null while the interface opens, then the type below the top: with A, B and C pushed,
        // going back from C reopens B and leaves A here, and going back from B leaves Null.
        _prevUi = eGameUi.Null;
        SpawnGameUi(top.uiType, top.uri, null).SiblingIndex = RestoredSiblingIndex;
        _prevUi = _gameUiStack.ElementAtOrDefault(1)?.uiType ?? _prevUi;
    }

    public void DidInputBack()
    {
        if (_subViews is [.., var last])
        {
            last.backEvent?.Invoke();
            Trace($"Remaining m_viewList.Count: {_subViews.Count}");
        }
        else if (_currentEntity?.IsCloseableAsBackKey() == true)
        {
            // ProcessBackKey may clear the current interface, hence the null check after it. The
            // pop has to precede RestoreGameUi, which reads the new top: if the last entry has
            // just gone, InGame_Ui starts the stack afresh.
            _currentEntity.ProcessBackKey();
            _currentEntity?.CloseUi();
            _gameUiStack.TryPop(out _);
            ClearAllView();
            RestoreGameUi();
        }
    }

    public eGameUi GetPrevGameUi() => _prevUi;

    public T? GetCurrentBaseUi<T>()
        where T : class => _currentEntity as T;

    protected override void OnUpdate()
    {
        if (BackKey.WasPressed && !BF_App.Instance.isRestartApp)
        {
            Trace("Escape ");
            DidInputBack();
        }
    }

    private static void Trace(string message) => Diagnostics.Info($"[UiNavigation] {message}");

    private static Node Open(UiNavigationEntity entity, string? uri, List<object>? uriParams)
    {
        if (!string.IsNullOrEmpty(uri))
        {
            entity.OpenUri(uri, uriParams);
        }

        return entity.Node;
    }

    private UiNavigationEntity Spawn(string name, Node? parent)
    {
        var node = BF_PoolManager.Instance.SpawnUi(name, parent)
            ?? throw new ArgumentException($"The pool has no interface named {name}.", nameof(name));
        var entity = node.Named(name).Require<UiNavigationEntity>();
        // Assigned rather than added, so an entity that comes back from the pool does not call
        // CloseView twice.
        entity.onPostClose = CloseView;
        return entity;
    }

    private sealed record GameUiDesc(eGameUi uiType, List<object>? uriParams)
    {
        /// <summary>
        /// Settable, so that SetUriInCurrentGameUi can change what a later return opens.
        /// </summary>
        public string? uri { get; set; }
    }
}
