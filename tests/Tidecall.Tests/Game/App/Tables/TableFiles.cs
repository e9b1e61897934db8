using Tidecall.Game.App.Tables;
using Tidecall.Platform.Storage;

namespace Tidecall.Tests.Game.App.Tables;

/// <summary>Loads tables from the shipped files or from a few lines of text.</summary>
internal static class TableFiles
{
    public const string Header = "names\nmeanings\n";

    public static BF_Table Shipped() => Load(path => FolderContent.Shipped.ReadText(path + ".txt"));

    /// <summary>One table with the given lines, in which | stands for a tab; all the others are empty.</summary>
    public static BF_Table With(string file, string lines) =>
        Load(path => path == BF_Table.szPath + file ? Header + lines.Replace('|', '\t') : Header);

    private static BF_Table Load(Func<string, string?> loadText)
    {
        var tables = new BF_Table(loadText);
        tables.Init();
        return tables;
    }
}
