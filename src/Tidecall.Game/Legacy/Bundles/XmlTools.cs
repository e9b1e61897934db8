using System.Text;
using System.Xml;
using Tidecall.Platform;

namespace Tidecall.Game.Legacy.Bundles;

/// <summary>Reads and writes XML, without ever following an entity.</summary>
public static class XmlTools
{
    private static readonly XmlReaderSettings s_withoutEntities = new()
    {
        DtdProcessing = DtdProcessing.Ignore,
        XmlResolver = null,
    };

    /// <summary>A text that does not parse is logged, and gives an empty or partial document.</summary>
    public static XmlDocument loadXml(TextResource resource)
    {
        var document = new XmlDocument { XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(resource.Bytes), s_withoutEntities);
            document.Load(reader);
        }
        catch (XmlException error)
        {
            Diagnostics.Warning($"Error loading {resource.Name}:\n{error.Message}");
        }

        Diagnostics.Info($"{resource.Name} loaded");
        return document;
    }

    /// <summary>Replaces one of the game's cached files. Where there is none, nothing is written.</summary>
    /// <exception cref="IOException">The file could not be replaced.</exception>
    public static void writeXml(string filepath, XmlDocument document)
    {
        if (!Host.Files.Exists(filepath))
        {
            return;
        }

        using var bytes = new MemoryStream();
        using (var writer = new StreamWriter(bytes, Encoding.UTF8))
        {
            document.Save(writer);
        }

        if (!Host.Files.Write(filepath, bytes.ToArray()))
        {
            throw new IOException($"{filepath} could not be written.");
        }
    }
}
