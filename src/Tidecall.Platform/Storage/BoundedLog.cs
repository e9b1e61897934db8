/*
 * Appends time-stamped lines to one open file and, before that file would outgrow its limit,
 * renames it over the single older one and starts anew. Write prepares the bytes outside the lock,
 * and Append adds them under it; the stream and its flags are touched only while the lock is held.
 * File errors end in IgnoringFileErrors, so a line can be lost without the caller knowing. After
 * Dispose, Write does nothing.
 */
using System.Globalization;
using System.Text;

namespace Tidecall.Platform.Storage;

/// <summary>A text log that keeps its newest lines in two files of a fixed size. Safe from any thread.</summary>
public sealed class BoundedLog : IDisposable
{
    public const int MaxFileBytes = 512 * 1024;

    private const int MaxEntryLength = 8 * 1024;

    private readonly Lock _gate = new();
    private readonly string _path;
    private readonly TimeProvider _time;
    private FileStream? _file;
    private bool _hasUnflushedLines;
    private bool _isDisposed;

    internal BoundedLog(string path, TimeProvider time)
    {
        _path = path;
        _time = time;
    }

    public void Write(string entry)
    {
        var text = entry.AsSpan(0, Math.Min(entry.Length, MaxEntryLength));
        var now = _time.GetLocalNow();
        var line = string.Create(CultureInfo.InvariantCulture, $"{now:yyyy-MM-dd HH:mm:ss.fff} {text}\n");
        var bytes = Encoding.UTF8.GetBytes(line);
        lock (_gate)
        {
            if (!_isDisposed)
            {
                IgnoringFileErrors(() => Append(bytes));
            }
        }
    }

    public void Flush()
    {
        lock (_gate)
        {
            if (_hasUnflushedLines && _file is not null)
            {
                _hasUnflushedLines = false;
                IgnoringFileErrors(_file.Flush);
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isDisposed = true;
            IgnoringFileErrors(Close);
        }
    }

    private static void IgnoringFileErrors(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // There is nowhere left to report this, and a full disk must not stop the game.
        }
    }

    private void Append(byte[] line)
    {
        _file ??= OpenFile();
        // Position includes bytes from earlier runs, since the file opens in append mode. At
        // 524,200 bytes a line of 100 would reach 524,300, past the limit of 524,288, so the files
        // turn over first.
        if (_file.Position + line.Length > MaxFileBytes)
        {
            Close();
            File.Move(_path, Path.ChangeExtension(_path, ".old.log"), overwrite: true);
            _file = OpenFile();
        }

        _file.Write(line);
        _hasUnflushedLines = true;
    }

    private FileStream OpenFile() => new(_path, FileMode.Append, FileAccess.Write, FileShare.Read);

    private void Close()
    {
        using var file = _file;
        // Cleared before the stream is disposed at the end of the method, so even after a failing
        // dispose the next Append opens the file afresh.
        _file = null;
    }
}
