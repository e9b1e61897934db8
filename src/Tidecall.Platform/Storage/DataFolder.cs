namespace Tidecall.Platform.Storage;

/// <summary>The player's data folder, held by one running game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    private readonly FileStream _lock;

    private DataFolder(string root, FileStream heldLock)
    {
        Root = root;
        _lock = heldLock;
    }

    public string Root { get; }

    /// <summary>
    /// Takes the folder's lock. The system releases it however the process ends, so it never goes stale.
    /// </summary>
    public static DataFolder Claim(string path)
    {
        try
        {
            var root = Directory.CreateDirectory(path).FullName;
            var lockPath = Path.Combine(root, LockName);
            var heldLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return new DataFolder(root, heldLock);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new PlatformException($"Tidecall is already running with the data folder {path}.", error);
        }
        catch (Exception error) when (error is ArgumentException || SafeFile.IsFileError(error))
        {
            throw new PlatformException($"Cannot use the data folder \"{path}\": {error.Message}", error);
        }
    }

    /// <summary>A path inside the folder; an absolute one stays as it is.</summary>
    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose() => _lock.Dispose();

    private static bool IsHeldElsewhere(IOException error)
    {
        const int WouldBlockOnLinux = 11;
        const int WouldBlockOnMac = 35;
        const int SharingViolationOnWindows = unchecked((int)0x80070020);

        return error.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolationOnWindows;
    }
}
