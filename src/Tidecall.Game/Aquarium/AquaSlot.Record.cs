using System.Text;

namespace Tidecall.Game.Aquarium;

// A fish's twelve fields in the aquarium's record.
public sealed partial class AquaSlot
{
    internal const int FieldCount = 12;

    /// <inheritdoc cref="SetUp(string[], int)"/>
    public AquaSlot(string[] fields, int offset)
    {
        SetUp(fields, offset);
    }

    /// <summary>Reads the fields that begin at <paramref name="offset"/>.</summary>
    /// <exception cref="FormatException">A field is missing or unreadable.</exception>
    public void SetUp(string[] fields, int offset)
    {
        var reader = new FieldReader(fields, offset);
        m_AquaID = reader.Number<int>();
        m_MaxMark = reader.Bool();
        m_isSpecialFish = reader.Bool();
        m_FishID = reader.Number<ushort>();
        m_FishRarity = reader.Number<int>();
        m_FishLength = reader.Number<float>();
        m_MapID = reader.Number<int>();
        m_CatchSellMoney = reader.Number<int>();
        m_Date = reader.Text();
        m_CatchTime = reader.Text();
        m_GetFeed = reader.Number<uint>();
        m_GrowTime = reader.Number<uint>();
    }

    /// <summary>The stored fields, each preceded by a semicolon.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        WriteTo(new FieldWriter(text));
        return text.ToString();
    }

    internal void WriteTo(FieldWriter fields) => fields
        .Number(m_AquaID).Bool(m_MaxMark).Bool(m_isSpecialFish)
        .Number(m_FishID).Number(m_FishRarity).Number(m_FishLength, "G7")
        .Number(m_MapID).Number(m_CatchSellMoney).Text(m_Date).Text(m_CatchTime)
        .Number(m_GetFeed).Number(m_GrowTime);
}
