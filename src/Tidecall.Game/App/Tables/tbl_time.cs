namespace Tidecall.Game.App.Tables;

/// <summary>The length of a timer; row 1 is the refill of a hook.</summary>
public sealed record tbl_time : TableRecord
{
    public int type { get; init; }

    /// <summary>Length in seconds.</summary>
    public float fCool_Time { get; init; }

    internal static tbl_time Read(TableRow row) => new()
    {
        hasValue = true,
        type = row.Int(1),
        fCool_Time = row.Float(3),
    };
}
