/*
 * Assembles the grotto as one node, with the mist as a child of the waterfall's cutout so that it
 * shares the cutout's place and scale.
 */
using Tidecall.Art.Effects;

namespace Tidecall.Art.World.Maps;

/// <summary>A moonlit grotto of crystals and ruins, whose water glows.</summary>
internal static class SecretCove
{
    public static Node Build() => new(
        "Secret Cove",
        new Sea(Near: 0x14247C, Far: 0x1C7CC0, Net: Color.Hex(0x30FFE8, 0.7f), Swell: 0.15f).Build(),
        Heavens.Stars(),
        Cutout.Standing("cove_falls").Add(Mist()).Seen(0, 110, 0.74f),
        Cutout.Standing("cove_arch").Seen(0, 30, 0.96f),
        Cutout.Standing("cove_treasure").Seen(-205, 15, 0.9f),
        Cutout.Afloat("lily_pads", 0.9f, 1.2f).At(-1.25f, 0, 2.7f),
        Cutout.Afloat("lily_pads", -1.3f, 2).At(1.3f, 0, 5),
        Wildlife.Fireflies(0x8CFFE0),
        Wildlife.Fireflies(0xF8A0FF));

    /// <summary>
    /// Places are in the waterfall picture's units, so 146 above its foot becomes 146 * 0.74 = 108
    /// screen units. Direction and gravity both point down, so the puffs speed up as they fall.
    /// </summary>
    private static Node Mist() => Particles.Emitter("glow", Blend.Additive, new ParticleSettings
    {
        Rate = 9,
        Life = (1, 1.6f),
        Area = new Vector3(30, 2, 0),
        Direction = -Vector3.UnitY,
        Speed = (30, 60),
        Gravity = new Vector3(0, -90, 0),
        Size = (20, 38),
        StartColor = Color.Hex(0xC8FFFF, 0.6f),
        FadeIn = 0.2f,
    }).At(0, 146, 0);
}
