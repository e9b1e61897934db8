/*
 * Opens the save file for the run, and rebuilds it when it is missing or damaged. Open reads the
 * save; if that yields nothing, Rebuild reads the backup the same way and writes a new save from
 * it, or an empty one. Either read moves a damaged file aside instead of deleting it. BackUp later
 * replaces the copy that a future Rebuild relies on.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Tidecall.Platform.Storage;

/// <summary>Looks after the save file and its last good copy, and mends the one from the other.</summary>
internal sealed class SaveKeeper(DataFolder folder, TimeProvider time, BoundedLog log)
{
    private readonly string _savePath = folder.PathOf("save.db");
    private readonly string _backupPath = folder.PathOf("save.backup.db");

    public (SaveFile File, Dictionary<string, string> Values) Open(Action<SaveNotice> tellPlayer)
    {
        try
        {
            var values = ReadOrSetAside(_savePath, out var wasDamaged) ?? Rebuild(wasDamaged, tellPlayer);
            return (SaveFile.OpenForWriting(_savePath), values);
        }
        catch (Exception error) when (IsStorageError(error))
        {
            throw new PlatformException($"Cannot open the save file {_savePath}: {error.Message}", error);
        }
    }

    /// <summary>Replaces the last good copy. A failure leaves the older copy as it is. Safe from any thread.</summary>
    public void BackUp(Dictionary<string, string?> values)
    {
        try
        {
            SaveFile.Create(_backupPath, values);
        }
        catch (Exception error) when (IsStorageError(error))
        {
            log.Write($"The backup of the save could not be written: {error.Message}");
        }
    }

    private static bool IsStorageError(Exception error) => error is SqliteException || SafeFile.IsFileError(error);

    private Dictionary<string, string> Rebuild(bool wasDamaged, Action<SaveNotice> tellPlayer)
    {
        var restored = ReadOrSetAside(_backupPath, out var wasBackupDamaged);
        var values = restored ?? [];
        SaveFile.Create(_savePath, values!);
        // On a first run neither file exists, so both flags are false, the save starts empty and
        // the player is told nothing.
        if (restored is not null)
        {
            log.Write("The save was restored from its backup.");
            tellPlayer(SaveNotice.RestoredFromBackup);
        }
        else if (wasDamaged || wasBackupDamaged)
        {
            tellPlayer(SaveNotice.StartedAfresh);
        }

        return values;
    }

    private Dictionary<string, string>? ReadOrSetAside(string path, out bool wasDamaged)
    {
        var exists = File.Exists(path);
        // TryRead gives null for damage alone. Other trouble, such as a locked file, throws, so a
        // save that may be sound is not set aside and Open ends with a PlatformException.
        var values = exists ? SaveFile.TryRead(path) : null;
        wasDamaged = exists && values is null;
        if (wasDamaged)
        {
            var stamp = time.GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            var keptAs = SafeFile.SetAside(path, "damaged-" + stamp);
            if (File.Exists(SaveFile.JournalOf(path)))
            {
                // SQLite finds a write-ahead log by the name of its database, so the log has to
                // follow the renamed file to stay readable with it.
                File.Move(SaveFile.JournalOf(path), SaveFile.JournalOf(keptAs), overwrite: true);
            }

            log.Write($"{Path.GetFileName(path)} is damaged and was kept as {Path.GetFileName(keptAs)}.");
        }

        return values;
    }
}
