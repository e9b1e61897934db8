using Tidecall.Art.Tanks;

namespace Tidecall.Game.Aquarium.School;

/// <summary>The water that the fish keep to. A spot in it runs from -1 to 1 on each axis.</summary>
public static class Water
{
    /// <summary>Where food sinks to: a little above the middle, clear of the page's header.</summary>
    public static Vector3 FeedingSpot => new(0, 0.25f, -0.2f);

    public static float Width => TankArt.SwimVolume.Size.X;

    public static Vector3 ToWorld(Vector3 spot) => TankArt.SwimVolume.Centre + (spot * TankArt.SwimVolume.Size / 2);

    public static Vector3 ToSpot(Vector3 world) => (world - TankArt.SwimVolume.Centre) / (TankArt.SwimVolume.Size / 2);
}
