/*
 * Lists all files under a folder once, in the constructor, and answers lookups from that list by
 * relative path. Files yields the paths in sorted order, and ReadText maps one to its full path
 * and reads the disk on each call. A file added later is not found.
 */
namespace Tidecall.Platform.Storage;

/// <summary>The game's content, read from a folder that is listed once.</summary>
public sealed class FolderContent : IContentSource
{
    private static readonly Lazy<FolderContent> s_shipped =
        new(() => new FolderContent(Path.Combine(AppContext.BaseDirectory, "content")));

    private readonly SortedDictionary<string, string> _fullPaths = new(StringComparer.OrdinalIgnoreCase);

    /// <exception cref="PlatformException">The folder is missing.</exception>
    public FolderContent(string folder)
    {
        if (!Directory.Exists(folder))
        {
            throw new PlatformException($"The game's content is missing from {folder}.");
        }

        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            // Keys use forward slashes, so "maps\one.txt" is found as "maps/one.txt". Of two paths
            // that differ only in case, the one listed later wins.
            _fullPaths[Path.GetRelativePath(folder, file).Replace('\\', '/')] = file;
        }
    }

    /// <summary>The content folder beside the program.</summary>
    public static FolderContent Shipped => s_shipped.Value;

    public IEnumerable<string> Files => _fullPaths.Keys;

    public string? ReadText(string path) => _fullPaths.TryGetValue(path, out var file) ? File.ReadAllText(file) : null;
}
