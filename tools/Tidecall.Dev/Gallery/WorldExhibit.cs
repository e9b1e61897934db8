/*
 * Stages each scene afresh through Open, which puts a map, a boat and perhaps a sky on a bare
 * stage, and passes the stage to the studio for its pictures. Show goes through the maps, the
 * visitors and the match skies, and leaves moving fish and splashes to ShowEffects. Each stage is
 * disposed before the next one opens. The spawning calls are not told which stage to use, so Open
 * must come before them.
 */
using Tidecall.Art.Fish;
using Tidecall.Art.World;
using Tidecall.Dev.Driving;

namespace Tidecall.Dev.Gallery;

/// <summary>Every map, sky, boat, visitor and water effect, without the interface.</summary>
internal sealed class WorldExhibit : Exhibit
{
    private const int MapCount = 5;

    /// <summary>Long enough for the dolphins and whales to come up.</summary>
    private const float LifeSeconds = 4.9f;

    /// <summary>The map to show under each of the match's skies.</summary>
    private static readonly int[] s_matchMaps = [2, 1, 5, 4];

    /// <summary>
    /// Keeps this exhibit out of TextCheck.Sweep, which shows only those with terms.
    /// </summary>
    public override bool HasTerms => false;

    public override void Show(Studio studio)
    {
        for (var map = 1; map <= MapCount; map++)
        {
            using var stage = Open(studio, $"map_{map}", boat: map, sky: $"rb_Sky{map}");
            studio.Shoot(stage, $"world-map-{map}", LifeSeconds);
        }

        using (var stage = Open(studio, "scmap01", boat: 6, sky: "rb_SCSky1"))
        {
            studio.Shoot(stage, "world-secret-cove", LifeSeconds);
        }

        using (var stage = Open(studio, "map_1", boat: 7, sky: "rb_Sky1"))
        {
            Place("Prefabs/Ad_1", 1, 0.83f, 11);
            Place("Prefabs/Ad_2", -1.5f, 0, 11);
            studio.Shoot(stage, "world-visitors", afterSeconds: 2);
        }

        for (var sky = 1; sky <= s_matchMaps.Length; sky++)
        {
            // Sky 1 goes over map_2 with boat 1, and sky 4 over map_4 with boat 4. Open gets no
            // sky material here, as the sky is spawned as an object of its own.
            using var stage = Open(studio, $"map_{s_matchMaps[sky - 1]}", boat: sky);
            Assets.Spawn($"Sky/sky_0{sky}");
            studio.Shoot(stage, $"world-match-sky-{sky}");
        }

        ShowEffects(studio);
    }

    private static void ShowEffects(Studio studio)
    {
        using var stage = Open(studio, "map_4", boat: 1, sky: "rb_Sky4");
        var fish = Hooked("clownfish", -1.4f);
        var shark = Hooked("blacktip_reef_shark", 0.6f);
        Swim(stage, [fish, shark], new Vector3(1.2f, 0, 0));
        // Swim has just stepped a whole second, so the picture needs no settling time, during
        // which the pose would go stale.
        studio.Shoot(stage, "world-fish-far", afterSeconds: 0);

        shark.Destroy();
        fish.Position = new Vector3(0, -0.5f, 9);
        var foam = Assets.Spawn("Effect/Prefabs/Water_Foam");
        Swim(stage, [fish], new Vector3(0, 0, -2));
        studio.Shoot(stage, "world-fish-strike", afterSeconds: 0);

        foam.Destroy();
        stage.StepSeconds(2);
        Place("Effect/Prefabs/Water_Plop", -1.6f, 0, 8);
        Place("Effect/Prefabs/Water_Jumping", 0, -0.5f, 14);
        Place("Effect/Prefabs/Coin_Splash", 1.8f, -0.1f, 10);
        studio.Shoot(stage, "world-splashes", afterSeconds: 0.3f);
    }

    /// <summary>A fish of an ordinary size under the water, with its wake and shadow.</summary>
    private static Node Hooked(string species, float x)
    {
        var fish = Assets.Spawn(FishArt.ModelFolder + species).At(x, -0.5f, 14).Scaled(0.25f).OnLayer(Layer.Underwater);
        Assets.Spawn("Effect/Prefabs/Water_Move", fish);
        return fish;
    }

    /// <summary>
    /// Moves the fish in equal parts over one second of frames, with a step of the stage after each
    /// part, so that the game runs along with the movement. A fish at x -1.4 that moves by 1.2 ends
    /// near -0.2.
    /// </summary>
    private static void Swim(StageDriver stage, Node[] fish, Vector3 inOneSecond)
    {
        for (var frame = 0; frame < StageDriver.FramesPerSecond; frame++)
        {
            Array.ForEach(fish, one => one.Position += inOneSecond / StageDriver.FramesPerSecond);
            stage.Step();
        }
    }

    /// <summary>
    /// The caller owns the stage and must dispose it. Without a sky name, the stage's sky is set to
    /// null.
    /// </summary>
    private static StageDriver Open(Studio studio, string map, int boat, string? sky = null)
    {
        var stage = studio.Bare();
        FishingCamera.Rig().EnterScene();
        Assets.Spawn($"World/{map}");
        Assets.Spawn($"Boat/B0{boat}A");
        stage.Stage.Sky = sky is null ? null : Assets.Load<Material>($"World/Sky/{sky}");
        return stage;
    }

    private static void Place(string path, float x, float y, float z) =>
        Assets.Load<Template>(path).Spawn(new Vector3(x, y, z), Quaternion.Identity);
}
