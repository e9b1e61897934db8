namespace Tidecall.Game.Legacy;

/// <summary>Disposables that belong to one owner and are disposed together.</summary>
public static class DisposableManager
{
    private static readonly Dictionary<object, List<IDisposable>> _disposableDict = [];

    static DisposableManager() => StaticState.OnReset(_disposableDict.Clear);

    public static void Add(object owner, IDisposable disposable)
    {
        _disposableDict.TryAdd(owner, []);
        _disposableDict[owner].Add(disposable);
    }

    /// <summary>The entries stay listed, so a second call disposes them again.</summary>
    public static void Disposable(object owner)
    {
        // One that is disposed may add another to its owner; that one waits for the next call.
        var disposables = _disposableDict.GetValueOrDefault(owner) ?? [];
        for (int i = 0, count = disposables.Count; i < count; i++)
        {
            disposables[i].Dispose();
        }
    }
}
