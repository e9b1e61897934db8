using System.Text;
using Microsoft.Data.Sqlite;

namespace Tidecall.Platform.Storage;

/// <summary>One SQLite file of keys and values.</summary>
internal sealed class SaveFile : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const int MissingTableOrColumn = 1;

    private readonly SqliteConnection _connection;

    private SaveFile(string path, SqliteOpenMode mode)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        source.DefaultTimeout = 1;
        _connection = new SqliteConnection(source.ToString());
        _connection.Open();
    }

    /// <summary>Makes a complete file under a temporary name, then puts it in the place of any other.</summary>
    public static void Create(string path, Dictionary<string, string?> values)
    {
        var draft = path + ".new";
        File.Delete(draft);
        using (var file = new SaveFile(draft, SqliteOpenMode.ReadWriteCreate))
        {
            file.Execute("""
                PRAGMA journal_mode = MEMORY;
                CREATE TABLE preferences (key TEXT PRIMARY KEY, value TEXT NOT NULL, checksum INTEGER NOT NULL)
                WITHOUT ROWID
                """);
            file.Write(values);
        }

        File.Delete(JournalOf(path));
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Reads a whole file. Null when it is damaged; any other trouble is thrown.</summary>
    public static Dictionary<string, string>? TryRead(string path)
    {
        try
        {
            // Read-only, so that looking at a damaged file cannot change it.
            using var file = new SaveFile(path, SqliteOpenMode.ReadOnly);
            return file.Execute("PRAGMA quick_check(1)") is "ok" ? file.ReadRows() : null;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase or MissingTableOrColumn)
        {
            return null;
        }
    }

    /// <summary>Opens a sound file for the run. With a write-ahead log a commit does not wait for the disk.</summary>
    public static SaveFile OpenForWriting(string path)
    {
        var file = new SaveFile(path, SqliteOpenMode.ReadWrite);
        file.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        return file;
    }

    public static string JournalOf(string path) => path + "-wal";

    /// <summary>Applies all of the changes or none. A null value removes its key.</summary>
    public void Write(Dictionary<string, string?> changes)
    {
        using var transaction = _connection.BeginTransaction();
        using var put = new SqliteCommand("REPLACE INTO preferences VALUES ($key, $value, $checksum)");
        using var remove = new SqliteCommand("DELETE FROM preferences WHERE key = $key");
        put.Connection = remove.Connection = _connection;
        put.Transaction = remove.Transaction = transaction;
        var putKey = put.Parameters.Add("$key", SqliteType.Text);
        var putValue = put.Parameters.Add("$value", SqliteType.Text);
        var putChecksum = put.Parameters.Add("$checksum", SqliteType.Integer);
        var removeKey = remove.Parameters.Add("$key", SqliteType.Text);

        foreach (var (key, value) in changes)
        {
            if (value is null)
            {
                removeKey.Value = key;
                remove.ExecuteNonQuery();
            }
            else
            {
                (putKey.Value, putValue.Value, putChecksum.Value) = (key, value, Checksum(key, value));
                put.ExecuteNonQuery();
            }
        }

        transaction.Commit();
    }

    public object? Execute(string sql)
    {
        using var command = new SqliteCommand(sql, _connection);
        return command.ExecuteScalar();
    }

    public void Dispose() => _connection.Dispose();

    /// <summary>
    /// SQLite checks its own structure but not the bytes in a row, so each row carries an FNV-1a hash.
    /// </summary>
    private static long Checksum(string key, string value)
    {
        const uint OffsetBasis = 2166136261;
        const uint Prime = 16777619;

        var hash = OffsetBasis;
        foreach (var part in Encoding.UTF8.GetBytes($"{key}={value}"))
        {
            hash = (hash ^ part) * Prime;
        }

        return hash;
    }

    private Dictionary<string, string>? ReadRows()
    {
        using var command = new SqliteCommand("SELECT key, value, checksum FROM preferences", _connection);
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, string>();
        while (rows.Read())
        {
            if (rows[0] is not string key || rows[1] is not string value || !Checksum(key, value).Equals(rows[2]))
            {
                return null;
            }

            values[key] = value;
        }

        return values;
    }
}
