namespace Tidecall.Game.App.Tables;

/// <summary>A row of a table. Records are immutable, so tables share them with their callers.</summary>
public abstract record TableRecord
{
    /// <summary>False only in the empty record that stands in for a missing row.</summary>
    public bool hasValue { get; init; }
}
