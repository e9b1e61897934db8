/*
 * Keeps whole files by name in one folder, for callers that can go on without them. Each operation
 * checks that the name is plain before it touches the disk. File errors are logged and become null
 * or false, or nothing at all in Delete, so a caller sees a failure as a miss.
 */
namespace Tidecall.Platform.Storage;

internal sealed class FileCache(string folder, BoundedLog log) : IFileCache
{
    private const int MaxFileBytes = 16 * 1024 * 1024;

    public bool Exists(string name) => SafeFile.IsPlainName(name) && File.Exists(PathOf(name));

    public byte[]? Read(string name)
    {
        try
        {
            // A file above the size limit makes SafeFile.Read throw an IOException, so it too is
            // logged and answered with null.
            return Exists(name) ? SafeFile.Read(PathOf(name), MaxFileBytes) : null;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            log.Write($"Cannot read {name} from the cache: {error.Message}");
            return null;
        }
    }

    public bool Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (!SafeFile.IsPlainName(name))
        {
            return false;
        }

        try
        {
            SafeFile.Write(PathOf(name), bytes);
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            log.Write($"Cannot write {name} to the cache: {error.Message}");
            return false;
        }
    }

    public void Delete(string name)
    {
        try
        {
            if (Exists(name))
            {
                File.Delete(PathOf(name));
            }
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            log.Write($"Cannot delete {name} from the cache: {error.Message}");
        }
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
