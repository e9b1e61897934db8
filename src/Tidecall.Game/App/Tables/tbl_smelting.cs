namespace Tidecall.Game.App.Tables;

/// <summary>The range that a rerolled gear option is drawn from.</summary>
public sealed record tbl_smelting : TableRecord
{
    /// <summary>The ability, 1 attack to 8 coins.</summary>
    public int m_wType { get; init; }

    /// <summary>First section of the gear's tier band plus the drawn grade.</summary>
    public int m_wSection { get; init; }

    public float m_wMin { get; init; }

    public float m_wMax { get; init; }

    public float wProbability { get; init; }

    internal static tbl_smelting Read(TableRow row) => new()
    {
        hasValue = true,
        m_wType = row.Int(0),
        m_wSection = row.Int(1),
        m_wMin = row.Float(2),
        m_wMax = row.Float(3),
        wProbability = row.Float(4),
    };
}
