/*
 * Answers reads from a dictionary and records each change again in a pending set, which Commit
 * writes to the save file as one transaction. A failed write leaves that set whole, so later
 * changes merge into it and the next attempt carries everything. After a successful write, Commit
 * may start a backup on a worker thread. The fields have no lock, so calls must not overlap.
 * Dispose makes a last attempt to save and then brings the backup up to date.
 */
using Microsoft.Data.Sqlite;

namespace Tidecall.Platform.Storage;

/// <summary>Serves every read from memory and hands each frame's changes to the save file in one piece.</summary>
internal sealed class PreferenceStore : IPreferences, IDisposable
{
    private static readonly TimeSpan s_retryInterval = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan s_backupInterval = TimeSpan.FromMinutes(2);

    private readonly Dictionary<string, string> _values;
    /// <summary>
    /// Holds the newest change for each key, with null for a deletion: a key set and then deleted
    /// in one frame leaves only the deletion.
    /// </summary>
    private readonly Dictionary<string, string?> _pending = [];
    private readonly SaveKeeper _keeper;
    private readonly TimeProvider _time;
    private readonly BoundedLog _log;
    private readonly Action<SaveNotice> _tellPlayer;
    private Task _backup = Task.CompletedTask;
    private long _lastBackupAt;
    private bool _isBackupStale;
    private long? _failedAt;
    private bool _isSaveRequested;

    public PreferenceStore(DataFolder folder, TimeProvider time, BoundedLog log, Action<SaveNotice> tellPlayer)
    {
        _time = time;
        _log = log;
        _tellPlayer = tellPlayer;
        _keeper = new SaveKeeper(folder, time, log);
        (File, _values) = _keeper.Open(tellPlayer);
        _lastBackupAt = time.GetTimestamp();
    }

    public SaveFile File { get; }

    public bool HasPendingWrites => _pending.Count > 0;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key, defaultValue);

    public void SetString(string key, string value)
    {
        if (!_values.TryGetValue(key, out var current) || current != value)
        {
            _values[key] = value;
            _pending[key] = value;
        }
    }

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
        {
            _pending[key] = null;
        }
    }

    public void DeleteAll()
    {
        foreach (var key in _values.Keys)
        {
            _pending[key] = null;
        }

        _values.Clear();
    }

    public void Save() => _isSaveRequested = true;

    public void Commit()
    {
        // With no failure on record, any commit may try. After a failure at 10.0 s, a commit at
        // 11.5 s is held back and one at 12.0 s goes through, unless Save was called first.
        var mayTry = _isSaveRequested
            || _failedAt is not { } failedAt
            || _time.GetElapsedTime(failedAt) >= s_retryInterval;
        _isSaveRequested = false;
        if (HasPendingWrites && mayTry && TryWrite())
        {
            BackUpWhenDue();
        }
    }

    public void Dispose()
    {
        if (HasPendingWrites && !TryWrite())
        {
            _log.Write($"Closing with {_pending.Count} changes that could not be saved.");
        }

        File.Dispose();
        _backup.Wait();
        // Covers saves made since the last backup began, whatever the interval says.
        if (_isBackupStale)
        {
            _keeper.BackUp(Snapshot());
        }
    }

    private bool TryWrite()
    {
        try
        {
            File.Write(_pending);
        }
        catch (SqliteException error)
        {
            // Only the first of several failures in a row is logged and shown; each one restarts
            // the wait below.
            if (_failedAt is null)
            {
                _log.Write($"Saving failed and will be retried: {error.Message}");
                _tellPlayer(SaveNotice.WriteFailed);
            }

            _failedAt = _time.GetTimestamp();
            return false;
        }

        if (_failedAt is not null)
        {
            _log.Write("Saving works again.");
            _failedAt = null;
        }

        _pending.Clear();
        _isBackupStale = true;
        return true;
    }

    private void BackUpWhenDue()
    {
        // SaveFile.Create uses one fixed draft name, so a backup must not start while another
        // still runs.
        if (_backup.IsCompleted && _time.GetElapsedTime(_lastBackupAt) >= s_backupInterval)
        {
            _lastBackupAt = _time.GetTimestamp();
            _isBackupStale = false;
            // Copied on this thread, because _values may change while the worker writes.
            var snapshot = Snapshot();
            _backup = Task.Run(() => _keeper.BackUp(snapshot));
        }
    }

    private Dictionary<string, string?> Snapshot() => new(_values!);
}
