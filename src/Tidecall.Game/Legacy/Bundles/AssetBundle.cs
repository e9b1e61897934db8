using System.IO.Compression;
using System.Text;

namespace Tidecall.Game.Legacy.Bundles;

/// <summary>A named piece of data.</summary>
public sealed class TextResource(string name, byte[] bytes)
{
    public string Name { get; } = name;

    /// <summary>Empty once its bundle has been unloaded with all its objects.</summary>
    public byte[] Bytes { get; internal set; } = bytes;

    public string Text => Encoding.UTF8.GetString(Bytes);
}

/// <summary>A zip of data. It is read in memory, so no entry's name ever becomes a path.</summary>
public sealed class AssetBundle
{
    private const long MostUnpackedBytes = 64 * 1024 * 1024;

    private readonly Dictionary<string, TextResource> _resources = new(StringComparer.OrdinalIgnoreCase);

    /// <exception cref="InvalidDataException">It is no zip, or unpacks to too much.</exception>
    public AssetBundle(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        var room = MostUnpackedBytes;
        foreach (var entry in archive.Entries)
        {
            if (entry.Length < 0 || (room -= entry.Length) < 0)
            {
                throw new InvalidDataException("The bundle is too large.");
            }

            var bytes = new byte[entry.Length];
            using var stream = entry.Open();
            if (stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) < bytes.Length)
            {
                throw new InvalidDataException("The bundle is cut short.");
            }

            _resources[entry.FullName] = new TextResource(entry.Name, bytes);
        }
    }

    public TextResource? Load(string path) => _resources.GetValueOrDefault(path);

    /// <param name="allObjects">Also empty the resources that were handed out.</param>
    public void Unload(bool allObjects)
    {
        if (allObjects)
        {
            foreach (var resource in _resources.Values)
            {
                resource.Bytes = [];
            }
        }

        _resources.Clear();
    }
}
