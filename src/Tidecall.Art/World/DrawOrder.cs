namespace Tidecall.Art.World;

/// <summary>The order of the world's see-through things. All come before the default, which spray uses.</summary>
internal static class DrawOrder
{
    public const int Stars = -10;
    public const int Aurora = -9;
    public const int Clouds = -8;
    public const int Reflections = -7;
    public const int FishShadow = -6;
    public const int Afloat = -5;
    public const int Foam = -4;
    public const int Scenery = -3;
    public const int Lamps = -2;
    public const int Boat = -1;
}
