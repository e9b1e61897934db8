namespace Tidecall.Game.Aquarium;

/// <summary>A stored aquarium that was read to its end and makes sense, so that it can be applied whole.</summary>
internal sealed record AquaRecord(int FishFood, bool IsAllFull, List<AquaRecord.Tank> Tanks, List<AquaSlot> Fish)
{
    public const char Separator = ';';

    private const int TankCount = (int)eAquaIndex.Max;

    /// <summary>Whether the fields stand for a player who never saved an aquarium.</summary>
    public static bool IsEmpty(string[] fields, int offset) => fields.AsSpan(offset) is [] or [""];

    /// <summary>The record that begins at <paramref name="offset"/>, or null when it is damaged.</summary>
    public static AquaRecord? Parse(string[] fields, int offset)
    {
        try
        {
            return Read(fields, offset);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static AquaRecord? Read(string[] fields, int offset)
    {
        var reader = new FieldReader(fields, offset);
        var fishCount = reader.Number<uint>();
        var record = new AquaRecord(reader.Number<int>(), reader.Bool(), [], []);
        for (var i = 0; i < TankCount; i++)
        {
            record.Tanks.Add(
                new Tank(reader.Bool(), reader.Bool(), reader.Number<ushort>(), reader.Text(), reader.Number<uint>()));
        }

        for (var i = 0; i < fishCount; i++)
        {
            record.Fish.Add(new AquaSlot(fields, reader.Position + i * AquaSlot.FieldCount));
        }

        return record.Fish.TrueForAll(fish => fish.m_AquaID is >= 0 and < TankCount) && record.TanksHoldTheirFish()
            ? record
            : null;
    }

    // A tank past its most slots, or with more fish than slots, would hide fish and count negative room; one of a size
    // that enlarging never makes would be enlarged past its most.
    private bool TanksHoldTheirFish() =>
        Tanks.Index().All(entry => AquaSlotManager.IsGrownSize(entry.Item.Slots)
            && Fish.Count(fish => fish.m_AquaID == entry.Index) <= entry.Item.Slots);

    internal sealed record Tank(bool IsOwned, bool IsFull, int Slots, string LastFreeFeed, uint FeedCoolTime);
}
