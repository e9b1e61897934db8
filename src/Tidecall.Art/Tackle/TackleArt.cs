namespace Tidecall.Art.Tackle;

public static class TackleArt
{
    /// <summary>In the order of the skin table.</summary>
    private static readonly RodSkin[] s_skins =
    [
        new(0xB5B84A, 0x7A5A2B, 0xD9A05B),
        new(0xEFE6F7, 0xF2A7C3, 0xC9B3E6),
        new(0xFF6B61, 0x2EC4B6, 0xFFF3D6),
        new(0x3E9150, 0xC9A23A, 0x6B3F22),
        new(0xFF8A2B, 0xFFD23F, 0x8E3B9A),
        new(0xBFE3FA, 0xFFFFFF, 0x2F8FE0),
        new(0x4A2C9C, 0x3DF2D5, 0x2B3355),
        new(0x6E4426, 0xFFB627, 0xD8363C),
        new(0x7D94AD, 0xFFFFFF, 0x27344A),
        new(0x6A36C9, 0xFFB627, 0xE0234E),
        new(0xFF7EB6, 0x8EF0CF, 0xEAF2FA),
        new(0xD9302C, 0xFFA51F, 0x3A2B45),
        new(0xE8323C, 0xFFFFFF, 0xFFDD45),
    ];

    /// <summary>The rods by resource path: one for each skin, and the plain and the fine rod of a match.</summary>
    public static IEnumerable<(string Path, RodSkin Skin)> Rods =>
    [
        .. s_skins.Select((skin, index) => ($"ItemSkin/Skinset_{index + 1}", skin)),
        ("Prefabs/D00A", s_skins[8]),
        ("Prefabs/D00B", s_skins[9]),
    ];

    internal static void Register(Catalog catalog)
    {
        catalog.Add("FishLine/FishLine", () => new Material(Shader.Unlit) { TwoSided = true });
        foreach (var (index, skin) in s_skins.Index())
        {
            var name = $"S{(index + 1).ToText("00")}";
            catalog.AddTemplate($"ItemSkin/{name}/{name}_FlyLure", () => RodRig.Part(skin.Lure));
            catalog.AddTemplate($"ItemSkin/{name}/{name}_shop", () => ShopPreview(skin));
        }
    }

    /// <summary>About 400 screen units tall, around its origin.</summary>
    private static Node ShopPreview(RodSkin skin) => new Node(
        "",
        new Node("", RodRig.Part(skin.Rod), RodRig.Part(skin.Reel).At(0, 0.6f, -0.08f))
            .At(-100, -170, 0).Turned(0, 0, -30).Scaled(180)).OnLayer(Layer.Ui);
}
