/*
 * Runs the scenery, effects and camera on a bare stage and checks what would reach the screen.
 * Each test starts with the fishing camera already in the scene, then spawns templates, steps the
 * stage and reads positions, meshes or viewport coordinates, where 0 to 1 spans the view. Dispose
 * ends the stage after each test.
 */
using Tidecall.Art.World;
using Tidecall.Dev.Driving;

namespace Tidecall.Tests.Art;

public sealed class WorldArtTests : IDisposable
{
    private readonly StageDriver _stage = StageDriver.Bare();
    /// <summary>
    /// Must stay below the stage field: initializers run in textual order, and the rig needs a
    /// stage to enter.
    /// </summary>
    private readonly Node _rig = FishingCamera.Rig().EnterScene();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Every_map_sky_boat_and_effect_runs_and_makes_sound_meshes()
    {
        string[] folders = ["World/", "Sky/", "Boat/", "Effect/", "Prefabs/Ad_"];
        // The paths are copied to a list before anything is spawned, so spawning cannot disturb
        // the enumeration.
        foreach (var path in _stage.Stage.Catalog.Paths.Where(path => folders.Any(path.StartsWith)).ToList())
        {
            // A path that holds no template gives null and is skipped.
            Assets.Find<Template>(path)?.Spawn();
        }

        _stage.Step(10);

        // Without this check, a stage with no renderers would pass the loop below.
        Assert.NotEmpty(_stage.Stage.Renderers);
        foreach (var renderer in _stage.Stage.Renderers)
        {
            var vertices = renderer.GetMesh(Camera.Main!.View).Data.Vertices.ToArray();
            Assert.True(vertices.All(vertex => float.IsFinite(vertex.Position.Length())), renderer.Node.Path);
        }
    }

    [Theory]
    [InlineData("Water_Plop")]
    [InlineData("Water_Jumping")]
    [InlineData("Whale_Water_Splash")]
    [InlineData("Coin_Splash")]
    public void A_splash_made_under_water_shows_on_the_surface_and_removes_itself(string name)
    {
        var splash = Assets.Load<Template>($"Effect/Prefabs/{name}").Spawn(new(0, -0.5f, 10), Quaternion.Identity);
        _stage.Step();
        // Spawned at -0.5, the splash must have been lifted to the surface after one step.
        Assert.InRange(splash.Position.Y, 0, 0.1f);

        _stage.StepSeconds(3);
        Assert.True(splash.IsDestroyed);
    }

    [Theory]
    [InlineData(-4, 23)]
    [InlineData(2, 23)]
    [InlineData(-0.43f, 2.5f)]
    public void The_whole_range_of_a_fish_is_in_view(float x, float z)
    {
        var seen = Camera.Main!.WorldToViewport(new Vector3(x, -0.5f, z));
        Assert.InRange(seen.X, 0.1f, 0.9f);
        Assert.InRange(seen.Y, 0.1f, 0.67f);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void The_advert_boat_is_wholly_in_view_while_it_waits_and_wholly_out_once_it_has_left(float x, bool inView)
    {
        var boat = Assets.Load<Template>("Prefabs/Ad_1").Spawn(new Vector3(x, 0.83f, 11), Quaternion.Identity);
        var picture = boat.GetInChildren<Renderer>()!;
        // Each vertex must be on the same side of the right edge, so a boat straddling it fails in
        // both cases.
        Assert.All(picture.GetMesh(Camera.Main!.View).Data.Vertices.ToArray(), vertex =>
            Assert.Equal(inView, Camera.Main!.WorldToViewport(picture.Node.ToWorld(vertex.Position)).X < 1));
    }

    [Fact]
    public void The_camera_is_home_by_the_time_a_caught_fish_hangs_before_it()
    {
        var anchor = LandingAnchors.Create()[0].EnterScene();
        anchor.Require<ClipPlayer>().Play(anchor.Name);
        _rig.Require<ClipPlayer>().Play("Landing");

        // Waits for the anchor's clip alone, so the camera's Landing clip must have brought the
        // rig back to its resting pitch by then.
        _stage.StepUntil(() => !anchor.Require<ClipPlayer>().IsPlaying());

        Assert.Equal(FishingCamera.Pitch, _rig.Euler.X, 0.05f);
        Assert.True(Vector2.Distance(Camera.Main!.WorldToViewport(anchor.Position).Xy(), new Vector2(0.5f)) < 0.15f);
    }

    [Fact]
    public void A_match_sky_takes_over_the_stage_as_it_fades_in()
    {
        var day = Assets.Spawn("Sky/sky_02").Require<Renderer>().Material;
        var night = Assets.Spawn("Sky/sky_04").Require<Renderer>().Material;

        // The two skies' alphas add up to 1. At the ends the value must be exact; halfway it need
        // only lie near the middle.
        Assert.Equal(0, NightAfterFading(0));
        Assert.InRange(NightAfterFading(0.5f), 0.3f, 0.7f);
        Assert.Equal(1, NightAfterFading(1));

        float NightAfterFading(float t)
        {
            (day.Color, night.Color) = (Color.White.WithAlpha(1 - t), Color.White.WithAlpha(t));
            // The stage is stepped after the colours change, so that the sky read next reflects
            // them.
            _stage.Step(5);
            _stage.Stage.Sky!.TryGet("uNight", out var value);
            return value.X;
        }
    }
}
