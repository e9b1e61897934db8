/*
 * Carves the bait of each skin from ovals, sticks and shared motifs. RodSkins gives a skin one of
 * the public methods as its Bait. RodSkin then calls it while building the lure's mesh, adds the
 * hook and shrinks the whole so that y = 1 falls on the lure's origin. Where parts overlap, the
 * one that stands further out is seen, so related depths have to change together.
 */
using static Tidecall.Art.Tackle.Motifs;

namespace Tidecall.Art.Tackle;

/// <summary>The bodies of the lures, each hanging head up between y = 1 and y = -1.</summary>
internal static class Lures
{
    public static void Cane(MeshBuilder mesh) => mesh.Stick(0xC4C452, new(0, 0.65f), new(0, -0.7f), 0.34f)
        .Put(Band(0x7A5A2B), 0, 0.1f, 0.38f).Put(Band(0x7A5A2B), 0, -0.5f, 0.38f)
        .Put(Leaf(0x6CC04A), 0.2f, 0.1f, 0.9f, -130).Eyed(0.3f);

    public static void Pearls(MeshBuilder mesh) =>
        mesh.Row(Bead(0xF6EEFF), 3, 0.5f, -0.75f, 0.46f).Put(Scallop, 0.55f, 0.45f, 0.45f, -90);

    /// <summary>
    /// Each stripe is slightly wider and deeper than the body at its own height. At y = -0.25 the
    /// body has narrowed to about 0.44 by 0.27, and the stripe there is 0.47 by 0.3.
    /// </summary>
    public static void Clownfish(MeshBuilder mesh) => mesh.Fish(0xFF8A2B, 0xFF5E5B, girth: 0.52f)
        .Oval(White, 0, 0.25f, 0.55f, 0.14f, 0.35f).Oval(White, 0, -0.25f, 0.47f, 0.12f, 0.3f);

    public static void Frog(MeshBuilder mesh) => mesh.Oval(0x3E9150, 0, 0.35f, 0.48f, 0.65f, 0.34f).Eyed(0.28f)
        .Put(Leaf(0x9CD040), 0.1f, -0.1f, 1.2f, -155).Put(Leaf(0x9CD040), -0.1f, -0.1f, 1.2f, 155)
        .Spot(Gold, 0.15f, 0.15f, 0.09f, 0.09f, 0.29f);

    public static void Spoon(MeshBuilder mesh) =>
        mesh.Put(Spike(0xB04AA0), 0, 0, 1.3f, 180)
            .Oval(0xFF8A2B, 0, 0.2f, 0.52f, 0.78f, 0.28f)
            .Oval(0xFFD23F, 0, 0.35f, 0.34f, 0.42f, 0.32f);

    public static void Icefish(MeshBuilder mesh) =>
        mesh.Put(Crystal(0xBFE3FA), 0, -0.9f, 1.9f).Put(Tail(0x7CC0F0), 0, -0.55f, 0.6f, 180).Eyed(0.3f);

    public static void Angler(MeshBuilder mesh) =>
        mesh.Fish(0x6C48D0, 0xA468F4, girth: 0.6f).Row(Spike(White), 3, 0.75f, 0.3f, 0.75f, 75)
            .Stick(0x5A38B4, new(0.4f, 0.6f), new(0.7f, 1), 0.05f).Ball(0x3DF2D5, 0.7f, 1.1f, 0.18f);

    public static void Bones(MeshBuilder mesh) => mesh.Stick(White, new(0, 0.5f), new(0, -0.6f), 0.08f)
        .Row(rib => rib.Stick(White, new(-1, 0), new(1, 0), 0.17f), 3, 0.12f, -0.42f, 0.46f)
        .Oval(White, 0, 0.62f, 0.42f, 0.38f, 0.28f).Put(Tail(0x34405C), 0, -0.55f, 0.65f, 180).Eyed(0.26f);

    /// <summary>
    /// The white oval is shallower than the body but reaches x = -0.4, past the body's -0.36, so it
    /// shows on the side opposite the fin.
    /// </summary>
    public static void Shark(MeshBuilder mesh) =>
        mesh.Fish(0x7D94AD, 0x5C7490, girth: 0.36f).Oval(White, -0.12f, 0.2f, 0.28f, 0.66f, 0.29f);

    public static void King(MeshBuilder mesh) =>
        mesh.Fish(Gold, 0x7A44DC, girth: 0.5f).Put(Crown, 0.6f, 0.62f, 0.34f, -60);

    public static void Sweet(MeshBuilder mesh) => mesh.Put(Wrapped(Peppermint, 0), 0, 0, 0.85f);

    public static void Drake(MeshBuilder mesh) =>
        mesh.Fish(0xD9302C, 0xFFA51F, girth: 0.38f).Put(Wing, 0.2f, 0.2f, 0.8f, -100);

    public static void Float(MeshBuilder mesh) =>
        mesh.Oval(White, 0, 0.15f, 0.55f, 0.8f, 0.5f).Oval(Red, 0, -0.4f, 0.48f, 0.48f, 0.44f)
            .Spot(Red, 0, 0.35f, 0.26f, 0.09f, 0.47f).Spot(Red, 0, 0.35f, 0.09f, 0.26f, 0.47f);

    /// <summary>
    /// The girth is half the body's width. Rooting the fin at 0.7 of it, and the tail above the
    /// body's lower end, buries both roots.
    /// </summary>
    private static MeshBuilder Fish(this MeshBuilder mesh, uint body, uint fins, float girth) =>
        mesh.Oval(body, 0, 0.18f, girth, 0.82f, 0.32f)
            .Put(Tail(fins), 0, -0.48f, 0.68f, 180)
            .Put(Fin(fins), girth * 0.7f, 0, 0.55f, -90)
            .Eyed(0.24f);

    /// <summary>
    /// The depth should lie just under the head's surface. The pupil ends at depth + 0.121 and the
    /// white at depth + 0.096, so the pupil shows.
    /// </summary>
    private static MeshBuilder Eyed(this MeshBuilder mesh, float depth) =>
        mesh.Spot(White, 0.04f, 0.62f, 0.16f, 0.16f, depth).Spot(Ink, 0.04f, 0.63f, 0.085f, 0.085f, depth + 0.07f);
}
