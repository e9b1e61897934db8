namespace Tidecall.Engine.Resources;

/// <summary>The files that ship with the game. Paths use '/', have their extension and ignore letter case.</summary>
public interface IContentSource
{
    IEnumerable<string> Files { get; }

    /// <summary>The file's text, or null when there is no such file.</summary>
    string? ReadText(string path);
}
