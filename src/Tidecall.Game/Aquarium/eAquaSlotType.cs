namespace Tidecall.Game.Aquarium;

/// <summary>The faces of an <see cref="AquaCell"/>.</summary>
public enum eAquaSlotType
{
    FishSlot,
    EmptySlot,
    AddSlot,
    Max,
}
