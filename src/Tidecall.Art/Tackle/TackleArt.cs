/*
 * Fills the catalog with the fishing line's material and, for each skin, a lure and a shop
 * preview, and lists which skin goes with each rod path. Register hands over factories.
 * ShopPreview bends a rod with RodRig, hangs line and lure from the tip that comes back, then
 * leans, turns and scales the whole.
 */
namespace Tidecall.Art.Tackle;

public static class TackleArt
{
    private static readonly Shader s_line = new("mesh", "line");

    /// <summary>The rods by resource path: one for each skin, and the plain and the fine rod of a match.</summary>
    public static IEnumerable<(string Path, RodSkin Skin)> Rods =>
    [
        .. RodSkins.All.Select((skin, index) => ($"ItemSkin/Skinset_{index + 1}", skin)),
        ("Prefabs/D00A", RodSkins.Shark),
        ("Prefabs/D00B", RodSkins.Royal),
    ];

    internal static void Register(Catalog catalog)
    {
        catalog.Add("FishLine/FishLine", () => new Material(s_line) { TwoSided = true, Blend = Blend.Alpha });
        foreach (var (index, skin) in RodSkins.All.Index())
        {
            // The index counts from 0 but the paths from 01, so the first skin gives S01.
            // Reordering RodSkins.All renames the templates.
            var name = $"S{(index + 1).ToText("00")}";
            catalog.AddTemplate($"ItemSkin/{name}/{name}_FlyLure", () => Lacquer.Rigid(skin.Lure));
            catalog.AddTemplate($"ItemSkin/{name}/{name}_shop", () => ShopPreview(skin));
        }
    }

    /// <summary>About 400 screen units tall, around its origin, with reel and lure larger than life.</summary>
    private static Node ShopPreview(RodSkin skin)
    {
        const float lean = 14;
        const float bow = 1.15f;
        const float lineLength = 0.42f;
        const float lureScale = 2.6f;

        var lacquer = new Lacquer();
        var tip = RodRig.Bend(lacquer, bow);
        var line = new Mesh(mesh => mesh.Stick(Motifs.White, default, new Vector2(0, -lineLength), 0.004f));
        // Undoes the lean that the rod gets below: 14 - 14 = 0, so the line hangs plumb. The lure
        // sits at -lineLength, where the line ends.
        var hanging = Lacquer.Rigid(line).At(tip.X, tip.Y, 0).Turned(0, 0, -lean)
            .Add(Lacquer.Rigid(skin.Lure).At(0, -lineLength, 0).Scaled(lureScale));
        var rod = lacquer.Coat(skin.Rod).Add(Lacquer.Rigid(skin.Reel).At(-0.21f, 0.5f, 0).Scaled(1.5f)).Add(hanging);
        var set = new Node("Set", rod.At(0.58f, -0.86f, 0).Turned(0, 0, lean)).Turned(0, 180, 0).Scaled(220);
        return new Node("", set).OnLayer(Layer.Ui);
    }
}
