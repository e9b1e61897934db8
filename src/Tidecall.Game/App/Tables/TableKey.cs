namespace Tidecall.Game.App.Tables;

/// <summary>What a table's rows are looked up by.</summary>
internal enum TableKey
{
    FirstColumn,

    /// <summary>The position below the header, from 1. A skipped line uses up its number.</summary>
    RowNumber,

    RowNumberFromZero,
}
