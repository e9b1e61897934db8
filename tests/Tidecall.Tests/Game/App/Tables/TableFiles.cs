using Tidecall.Game.App.Tables;

namespace Tidecall.Tests.Game.App.Tables;

/// <summary>Loads tables from the shipped files or from a few lines of text.</summary>
internal static class TableFiles
{
    public const string Header = "names\nmeanings\n";

    public static string ContentFolder { get; } = FindContent();

    public static BF_Table Shipped() => Load(path => File.ReadAllText(Path.Combine(ContentFolder, path + ".txt")));

    /// <summary>One table with the given lines, in which | stands for a tab; all the others are empty.</summary>
    public static BF_Table With(string file, string lines) =>
        Load(path => path == BF_Table.szPath + file ? Header + lines.Replace('|', '\t') : Header);

    private static BF_Table Load(Func<string, string?> loadText)
    {
        var tables = new BF_Table(loadText);
        tables.Init();
        return tables;
    }

    private static string FindContent()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Tidecall.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        }

        return Path.Combine(folder.FullName, "content");
    }
}
