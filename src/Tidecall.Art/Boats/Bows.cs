using Tidecall.Art.World;

namespace Tidecall.Art.Boats;

/// <summary>The player's boats, of which only the bow is ever in view.</summary>
internal static class Bows
{
    /// <summary>The height of the sheet that a bow is painted on: above the water, below the rod.</summary>
    private const float DeckHeight = 0.14f;

    /// <summary>Where the top of the picture is in the resting view. Its foot is well below the screen's.</summary>
    private const float ScreenTop = 856;

    private const float RockingPeriod = 9;

    private static readonly Shader s_shader = new("bow", "bow");

    private static readonly string[] s_kinds =
        ["rowboat", "skiff", "dinghy", "trawler", "speedboat", "catamaran", "yacht"];

    public static void Register(Catalog catalog)
    {
        foreach (var (index, kind) in s_kinds.Index())
        {
            catalog.AddTemplate($"Boat/B0{index + 1}A", () => Build(kind));
        }
    }

    private static Node Build(string kind)
    {
        var picture = Cutout.Picture($"bow_{kind}");
        var topCentre = new Vector2(Stage.ScreenSize.X / 2, ScreenTop);
        var sheet = new Sheet(
            Cutout.Painted(s_shader, picture, DrawOrder.Boat),
            uv => FishingCamera.Unproject(topCentre + (new Vector2(uv.X - 0.5f, uv.Y) * picture.Size), DeckHeight));
        var hull = new Node("Hull").With(sheet).With(sheet.Core);
        return new Node(kind, hull.Looping(RockingPeriod, Heave, t => 1.1f * Motions.Wave(2 * t)));

        static Vector3 Heave(float t) => new(0.008f * Motions.Wave(t), 0.012f * Motions.Wave(3 * t), 0);
    }
}
