namespace Tidecall.Game.App.Tables;

/// <summary>A species of fish.</summary>
public sealed record tbl_fishInfo : TableRecord
{
    /// <summary>A match fish's id is this plus its map.</summary>
    public const int MatchIdBase = 1000;

    private const string WildMark = "2s9";
    private const int WhaleAnimation = 2;

    /// <summary>Below 1000 on the single-player maps, above 1000 in matches.</summary>
    public ushort fishID { get; init; }

    public int level { get; init; }

    public string name { get; init; } = "";

    public int nMap_ID { get; init; }

    /// <summary>1 to 5; 4 is the challenge fish, 5 the boss or the hidden fish.</summary>
    public int nRarity { get; init; }

    /// <summary>Names the model and the icon; "2s9" in it marks the hidden fish.</summary>
    public string szResourcePath { get; init; } = "";

    public string szResourcePathOld { get; init; } = "";

    public int nHp { get; init; }

    /// <summary>Length in hundredths of a centimetre.</summary>
    public int flength { get; init; }

    public int wReward_Exp { get; init; }

    public int wReward_Coin { get; init; }

    public int wStrength { get; init; }

    /// <summary>Swimming speed in metres a second.</summary>
    public int wDexterity { get; init; }

    /// <summary>Defence.</summary>
    public int wDP { get; init; }

    public int fBook_Position_X { get; init; }

    public int fBook_Position_Y { get; init; }

    public int fBook_Scale { get; init; }

    public float fBook_Pop_Position_X { get; init; }

    public float fBook_Pop_Position_Y { get; init; }

    /// <summary>Scale of the model on detail panels, in canvas units.</summary>
    public int fBook_Pop_Scale { get; init; }

    /// <summary>2 swims like a whale, anything else like a fish.</summary>
    public int nType_Fish_Animation { get; init; }

    /// <summary>Whether this is a map's hidden fish, which bites only once its Fish Book is complete.</summary>
    public bool IsWild => szResourcePath.Contains(WildMark, StringComparison.Ordinal);

    public bool IsWhale => nType_Fish_Animation == WhaleAnimation;

    public bool IsSinglePlayer => fishID < MatchIdBase;

    public bool IsMatchFish => fishID > MatchIdBase;

    internal static tbl_fishInfo Read(TableRow row) => new()
    {
        hasValue = true,
        fishID = row.Id(0),
        level = row.Int(1),
        name = row.Text(2),
        nMap_ID = row.Int(3),
        nRarity = row.Int(4),
        szResourcePath = row.Text(5),
        szResourcePathOld = row.Text(6),
        nHp = row.Int(7),
        flength = row.Int(8),
        wReward_Exp = row.Int(9),
        wReward_Coin = row.Int(10),
        wStrength = row.Int(11),
        wDexterity = row.Int(12),
        wDP = row.Int(13),
        fBook_Position_X = row.Int(14),
        fBook_Position_Y = row.Int(15),
        fBook_Scale = row.Int(16),
        fBook_Pop_Position_X = row.Float(17),
        fBook_Pop_Position_Y = row.Float(18),
        fBook_Pop_Scale = row.Int(19),
        nType_Fish_Animation = row.Int(20),
    };
}
