/*
 * Builds the pieces of moving water that the splashes, wakes and visitors combine. The crown is a
 * single card driven by its own clip, while spray, rings and foam are particle emitters that
 * differ in their settings. Rings and foam are flat, which puts them in the foam's drawing order,
 * and spray and crown use order 0. No piece holds itself to the surface or removes itself, so
 * callers add OnTheSurface, FloatOver or Lifetime as they need.
 */
using Tidecall.Art.World;

namespace Tidecall.Art.Effects;

/// <summary>The pieces that splashes, wakes and foam are made of. Sizes are in world units.</summary>
internal static class WaterEffects
{
    /// <summary>How far above the sea flat things lie, to stay clear of it.</summary>
    public const float Lift = 0.03f;

    /// <summary>
    /// Rings keep coming at their rate for as long as the emitter exists, unless a caller passes a
    /// duration, as a splash does.
    /// </summary>
    private const float Endless = float.PositiveInfinity;
    private const float CrownTime = 0.75f;

    /// <summary>A sheet of water that shoots up, spreads and falls back.</summary>
    public static Node Crown(float width, float height)
    {
        const string name = "Burst";
        var picture = Cutout.Picture("splash_crown");
        var material = Cutout.Painted(Shader.Unlit, picture, order: 0);
        // The card's centre is raised by nearly half its height, so its foot stays at the water as
        // the clip stretches it upwards.
        var mesh = new Mesh(builder => builder.Card(Vector3.UnitY * 0.48f, Vector3.UnitX / 2, Vector3.UnitY / 2));
        var burst = new Clip(name, CrownTime, WrapMode.Once, (node, time, _) =>
        {
            var t = time / CrownTime;
            // The power below 1 hurries the rise: the peak comes at t = 0.34, about 0.26 seconds
            // in. At t = 1 the sine is still 0.31, so the crown never drops flat and the fade has
            // to hide it.
            var rise = MathF.Sin(MathF.Pow(t, 0.55f) * MathF.PI * 0.9f);
            node.LocalScale = new Vector3(width * (0.45f + (0.75f * Ease.OutQuad.At(t))), height * rise, 1);
            material.Color = Color.White.WithAlpha(1 - Maths.SmoothStep(0.55f, 1, t));
        });
        // Starts almost invisibly small, so that no full-sized card shows before the clip first
        // sets the scale.
        return new Node("Crown").Scaled(0.01f)
            .With(new MeshRenderer(mesh, material))
            .With(new ClipPlayer(burst) { AutoPlay = name });
    }

    /// <summary>Drops thrown up to about <paramref name="height"/>.</summary>
    public static Node Spray(float height, int burst = 0, float rate = 0)
    {
        const float gravity = 7;
        // The launch speed that just reaches the height, from v² = 2gh. A height of 0.84 gives
        // 3.43, which takes 0.49 seconds to rise, so drops live 0.64 to 0.98 seconds, the longest
        // being a full flight up and back.
        var speed = MathF.Sqrt(2 * gravity * height);
        return Particles.Emitter("droplet", Blend.Alpha, new ParticleSettings
        {
            Burst = burst,
            Rate = rate,
            Life = (speed / gravity * 1.3f, speed / gravity * 2),
            Area = new Vector3(0.15f, 0, 0.15f) * height,
            Spread = 0.55f,
            Speed = (speed * 0.5f, speed),
            Gravity = -Vector3.UnitY * gravity,
            Size = (0.025f + (height * 0.015f), 0.05f + (height * 0.045f)),
            Growth = 0.6f,
            EndColor = Color.White.WithAlpha(0.6f),
            WorldSpace = true,
        });
    }

    /// <summary>Rings that spread from <paramref name="size"/> across.</summary>
    public static Node Rings(
        float size, float rate, float life, float growth, float opacity = 0.9f, float duration = Endless) =>
        Particles.Emitter("ripple_ring", Blend.Alpha, new ParticleSettings
        {
            Burst = 1,
            Rate = rate,
            Duration = duration,
            Life = (life, life),
            Size = (size, size),
            Growth = growth,
            Spin = 8,
            StartColor = Color.White.WithAlpha(opacity),
            FadeIn = 0.08f,
            Flat = true,
            WorldSpace = true,
        });

    /// <summary>Patches of white water that drift apart and melt.</summary>
    public static Node Foam(float size, int burst = 0, float rate = 0) =>
        Particles.Emitter("foam", Blend.Alpha, new ParticleSettings
        {
            Burst = burst,
            Rate = rate,
            Life = (0.8f, 1.5f),
            Area = new Vector3(0.8f, 0, 1.4f) * size,
            Size = (size * 0.5f, size),
            Growth = 1.7f,
            Spin = 30,
            FadeIn = 0.08f,
            Flat = true,
            WorldSpace = true,
        });
}
