/*
 * Holds the fixed sky descriptions that WorldArt registers, either turned into a material by
 * SkyLook.ToMaterial or handed to FadingSky.Create. Each is one shared, init-only instance, so
 * changing Tropical or Sunset alters both a map's sky and a fading sky. Properties left out take
 * SkyLook's defaults: white Daylight, no stars and no aurora.
 */
namespace Tidecall.Art.World;

/// <summary>Every sky of the game.</summary>
internal static class Skies
{
    /// <summary>
    /// With no Daylight given, the light stays white, so models get the sun and ambient colours of
    /// ToMaterial untinted.
    /// </summary>
    public static readonly SkyLook Tropical = new()
    {
        Gradient = (0x1C86E8, 0x62C6F8, 0xD6F6FA),
        Clouds = (0xFFFFFF, 0xA6D2F2),
        Disc = (170, 262, 24),
        Glow = 0xFFF8DC,
        Glitter = 0.45f,
    };

    public static readonly SkyLook Morning = new()
    {
        Gradient = (0x4C92CE, 0xA2CEE4, 0xFFF0D2),
        Clouds = (0xFFF9EA, 0xAABFD8),
        Disc = (-70, 190, 26),
        Glow = 0xFFE8B0,
        Glitter = 0.62f,
        Daylight = 0xFFF8EC,
    };

    public static readonly SkyLook Sunset = new()
    {
        Gradient = (0x4A3690, 0xE8648A, 0xFFB45C),
        Clouds = (0xFFC080, 0xA04C90),
        Disc = (10, 62, 50),
        Glow = 0xFFC050,
        Glitter = 1,
        Daylight = 0xF2BCB0,
    };

    public static readonly SkyLook PolarNight = new()
    {
        Gradient = (0x070C2C, 0x10285A, 0x2A7C90),
        Clouds = (0x5C84B4, 0x1C3464),
        Disc = (30, 178, 15),
        Glow = 0x6CF0CC,
        Glitter = 0.55f,
        Daylight = 0xB4B4EC,
        HasStars = true,
        HasAurora = true,
    };

    public static readonly SkyLook OpenSea = new()
    {
        Gradient = (0x1450BE, 0x4A9AEA, 0xCAE6FA),
        Clouds = (0xFFFFFF, 0x7CACE8),
        Disc = (-40, 420, 22),
        Glow = 0xF2F8FF,
        Glitter = 0.5f,
    };

    public static readonly SkyLook Enchanted = new()
    {
        Gradient = (0x180E48, 0x4A2C96, 0xB060D0),
        Clouds = (0xB48CE8, 0x4A348C),
        Disc = (0, 232, 34),
        Glow = 0x8CE8FF,
        Glitter = 0.7f,
        Daylight = 0xB0ACF0,
        HasStars = true,
    };

    public static readonly SkyLook Dawn = new()
    {
        Gradient = (0x6478C8, 0xE8A8C8, 0xFFDCC0),
        Clouds = (0xFFF0E8, 0xC094C4),
        Disc = (-110, 150, 30),
        Glow = 0xFFD8B8,
        Glitter = 0.7f,
        Daylight = 0xFFDCDC,
    };

    /// <summary>
    /// Copies PolarNight and so keeps its clouds, Glitter of 0.55, Daylight and stars. It must stay
    /// below PolarNight, because static fields are initialised in textual order and the copy would
    /// otherwise start from null.
    /// </summary>
    public static readonly SkyLook Night = PolarNight with
    {
        Gradient = (0x080E34, 0x16306C, 0x3C6CA8),
        Disc = (90, 240, 22),
        Glow = 0xB8D8FF,
        HasAurora = false,
    };
}
