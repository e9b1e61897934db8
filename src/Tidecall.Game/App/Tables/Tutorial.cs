namespace Tidecall.Game.App.Tables;

/// <summary>A phase of the tutorial. What the guide says is a term, not this row.</summary>
public sealed record Tutorial : TableRecord
{
    public int index { get; init; }

    public int type { get; init; }

    public int npc { get; init; }

    public string korean { get; init; } = "";

    internal static Tutorial Read(TableRow row) => new()
    {
        hasValue = true,
        index = row.Int(0),
        type = row.Int(1),
        npc = row.Int(2),
        korean = row.Text(3),
    };
}
