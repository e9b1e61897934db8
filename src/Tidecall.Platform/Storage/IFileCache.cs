namespace Tidecall.Platform.Storage;

/// <summary>
/// Files that the game keeps in a folder of their own within the data folder. Only plain names are served (see
/// <see cref="SafeFile.IsPlainName"/>): under any other, nothing exists and nothing can be written.
/// </summary>
public interface IFileCache
{
    bool Exists(string name);

    /// <summary>The file's bytes, or null when it is missing or unreadable.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file whole, and tells whether that worked.</summary>
    bool Write(string name, ReadOnlySpan<byte> bytes);

    void Delete(string name);
}
