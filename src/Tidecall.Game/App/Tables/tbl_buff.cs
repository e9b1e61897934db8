/*
 * Holds one buff row as an immutable record, which Read fills by column position, from 0 for index
 * to 6 for fCool_Time.
 */
namespace Tidecall.Game.App.Tables;

/// <summary>A timed buff.</summary>
public sealed record tbl_buff : TableRecord
{
    public int index { get; init; }

    public int type { get; init; }

    public string name { get; init; } = "";

    public int nBuff_Option_Type { get; init; }

    public float fBuff_Option_Value { get; init; }

    public float fDuration { get; init; }

    public float fCool_Time { get; init; }

    /// <summary>
    /// A column added in the middle of the table shifts the numbers after it.
    /// </summary>
    internal static tbl_buff Read(TableRow row) => new()
    {
        hasValue = true,
        index = row.Int(0),
        type = row.Int(1),
        name = row.Text(2),
        nBuff_Option_Type = row.Int(3),
        fBuff_Option_Value = row.Float(4),
        fDuration = row.Float(5),
        fCool_Time = row.Float(6),
    };
}
