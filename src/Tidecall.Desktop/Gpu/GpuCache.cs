/*
 * Makes a value on the first read of its key and frees it by marking and sweeping. The indexer
 * marks what it reads, and each 600th call of EndFrame clears the marks and disposes entries that
 * had none.
 */
namespace Tidecall.Desktop.Gpu;

/// <summary>Keeps graphics resources while they are drawn, and frees those that have not been for a while.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create)
    where TKey : notnull
    where TValue : IDisposable
{
    private const int FramesToKeep = 600;

    private readonly Dictionary<TKey, (TValue Value, bool WasUsed)> _entries = [];
    private int _frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry) || !entry.WasUsed)
            {
                // An entry that a sweep unmarked keeps its value and is only marked again.
                _entries[key] = entry = (entry.Value ?? create(key), true);
            }

            return entry.Value;
        }
    }

    public bool Contains(TKey key) => _entries.ContainsKey(key);

    public void EndFrame()
    {
        if (++_frame % FramesToKeep != 0)
        {
            return;
        }

        // An entry last read in frame 10 is unmarked at 600 and disposed at 1200.
        foreach (var (key, entry) in _entries.ToArray())
        {
            _entries[key] = (entry.Value, false);
            if (!entry.WasUsed)
            {
                entry.Value.Dispose();
                _entries.Remove(key);
            }
        }
    }

    public void Clear()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Value.Dispose();
        }

        _entries.Clear();
    }
}
