namespace Tidecall.Game.Aquarium;

/// <summary>The tanks, in the order in which they are sold. A tank's table row is its number plus one.</summary>
public enum eAquaIndex
{
    Aqua1,
    Aqua2,
    Aqua3,
    Aqua4,
    Aqua5,
    Max,
}
