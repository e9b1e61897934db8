/*
 * Shows only the first map's water under a sky and times 300 frames of it, as the divisor for the
 * game's own frame times. FirstFrame uses Open alone to time a start.
 */
using Tidecall.Art.World;
using Tidecall.Desktop;
using Tidecall.Dev.Driving;

namespace Tidecall.Dev.Bench;

/// <summary>The yardstick: the first map's water under its sky, without clouds, islands, boat or interface.</summary>
internal static class BareSea
{
    private const int Frames = 300;

    public static StageDriver Open()
    {
        var driver = StageDriver.Bare();
        FishingCamera.Rig().EnterScene();
        driver.Stage.Sky = Assets.Load<Material>("World/Sky/rb_Sky1");
        foreach (var part in Assets.Spawn("World/map_1").Children)
        {
            // Also switches on water that the map holds inactive.
            part.Active = part.Layer == Layer.Water;
        }

        return driver;
    }

    public static FrameLog Measure(GameWindow window)
    {
        using var driver = Open();
        return new FrameMeter(driver, window).Record(() => driver.Step(Frames)).Noted("bare");
    }
}
