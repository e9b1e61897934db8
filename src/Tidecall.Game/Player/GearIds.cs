namespace Tidecall.Game.Player;

/// <summary>An item's id is the id of the first of its kind, which every player starts with, plus its tier.</summary>
public static class GearIds
{
    public const ushort FirstRod = 1000;
    public const ushort FirstReel = 2000;
    public const ushort FirstLure = 3000;
    public const ushort FirstLine = 4000;
    public const ushort FirstBoat = 5000;

    /// <summary>The highest tier of rods, reels, lures and lines.</summary>
    public const int TopTier = 30;

    private const int BoatCount = 7;

    /// <summary>The path of a boat's template; the first boat's for an unknown id.</summary>
    public static string BoatModel(int id) =>
        InvariantText.Format("Boat/B0{0}A", id - FirstBoat is >= 0 and < BoatCount ? id - FirstBoat + 1 : 1);
}
