using Tidecall.Art.Effects;

namespace Tidecall.Art.World;

/// <summary>The creatures and weather that several maps share.</summary>
internal static class Wildlife
{
    /// <summary>Three gulls wheeling about a point, given in screen units.</summary>
    public static Node Gulls(float x, float height) => new(
        "Gulls",
        Cutout.Flying("gull", flap: 13).Wheeling(height / 0.62f, 210, 23).Seen(x, 30, 0.62f),
        Cutout.Flying("gull", flap: 13).Wheeling((height - 36) / 0.42f, -330, 29).Seen(x + 70, 34, 0.42f),
        Cutout.Flying("gull", flap: 13).Wheeling((height + 22) / 0.3f, 400, 37).Seen(x - 80, 38, 0.3f));

    /// <summary>Two dolphins that leap together. They spend most of their time under the sea, so are not drawn then.</summary>
    public static Node Dolphins(float x) => new Node(
        "Dolphins",
        Cutout.Standing("dolphin", daylit: true).Leaping(300, 19, start: 0.2f).Seen(x, 30, 0.5f),
        Cutout.Standing("dolphin", daylit: true).Leaping(300, 19, start: 0.225f).Seen(x - 46, 34, 0.42f)).OnLayer(Layer.Underwater);

    /// <summary>A whale that blows, then shows its flukes as it dives. Under the sea it is not drawn.</summary>
    public static Node Whale(float x, float distance, float scale) => new Node(
        "Whale",
        Cutout.Standing("whale_back", daylit: true).Surfacing(200, 26, start: 0.08f).Seen(x + 24, distance, scale),
        Cutout.Standing("whale_fluke", daylit: true).Surfacing(160, 26, start: 0.32f).Seen(x, distance, scale)).OnLayer(Layer.Underwater);

    public static Node Snow() => Particles.Emitter("droplet", Blend.Alpha, new ParticleSettings
    {
        Burst = 24,
        Rate = 7,
        Life = (5, 7),
        Area = new Vector3(2.6f, 1.6f, 2.5f),
        Direction = new Vector3(-0.4f, -1, 0),
        Spread = 0.3f,
        Speed = (0.2f, 0.35f),
        Size = (0.015f, 0.035f),
        FadeIn = 0.15f,
    }).At(0.2f, 2.4f, 4.5f);

    public static Node Fireflies(uint color) => Particles.Emitter("sparkle", Blend.Additive, new ParticleSettings
    {
        Burst = 16,
        Rate = 6,
        Life = (3, 6),
        Area = new Vector3(3, 0.9f, 5),
        Spread = 1.2f,
        Speed = (0.08f, 0.25f),
        Size = (0.08f, 0.2f),
        StartColor = Color.Hex(color),
        EndColor = Color.Hex(color, 0),
        FadeIn = 0.3f,
    }).At(-0.2f, 0.9f, 8);
}
