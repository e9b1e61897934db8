namespace Tidecall.Game.Aquarium;

/// <summary>An entry of a tank's grid: a kept fish, or a placeholder with one of the two special ids.</summary>
public sealed class AquaCellData(int index, AquaSlot record)
{
    public const ushort EmptySlotID = 0;
    public const ushort AddSlotID = 9999;

    public AquaSlot m_pAquaSaveTemplate = record;

    private readonly int m_Index = index;

    /// <summary>The place in the grid, which for a fish is its place in the tank.</summary>
    public int Index => m_Index;
}
