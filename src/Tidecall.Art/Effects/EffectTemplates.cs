/*
 * Registers the effects of a fishing round with the catalog, each as a factory under the path that
 * it is looked up by. One-off effects, the splashes and the coins, are put together from emitters
 * and passed through Fleeting, which holds them on the water and later removes them. The lure's
 * glitter and the strike light skip that step, so what they are attached to decides how long they
 * last.
 */
using Tidecall.Art.World;

namespace Tidecall.Art.Effects;

/// <summary>The effects of a fishing round.</summary>
internal static class EffectTemplates
{
    private const string Folder = "Effect/Prefabs/";
    /// <summary>
    /// Has to outlast the slowest part: a splash sends out rings for 0.6 seconds and each lives
    /// 1.7, so the last is gone at about 2.3.
    /// </summary>
    private const float SplashLifetime = 2.6f;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(Folder + "Water_Move", FishWake.Create);
        catalog.AddTemplate(Folder + "Water_Foam", StrikeFoam.Create);
        catalog.AddTemplate(Folder + "Water_Plop", () => Splash(width: 0.7f, height: 0.7f, drops: 14));
        catalog.AddTemplate(Folder + "Water_Jumping", () => Splash(width: 1.5f, height: 1.5f, drops: 34));
        catalog.AddTemplate(Folder + "Water_Splash", () => Splash(width: 2, height: 1.3f, drops: 44));
        catalog.AddTemplate(Folder + "Whale_Water_Jumping", () => Splash(width: 2.6f, height: 2.4f, drops: 60));
        catalog.AddTemplate(Folder + "Whale_Water_Splash", () => Splash(width: 3.6f, height: 2.1f, drops: 80));
        catalog.AddTemplate(Folder + "Coin_Splash", Coins);
        catalog.AddTemplate(Folder + "Lure_effect_fighting_temp", LureGlitter);
        catalog.AddTemplate("Prefabs/Sprite_StrikeBuffLight", StrikeLight);
        WaterScreen.Register(catalog);
    }

    /// <summary>
    /// Spray is thrown a fifth higher than the crown, so a plop 0.7 high tosses its drops to about
    /// 0.84.
    /// </summary>
    private static Node Splash(float width, float height, int drops) => Fleeting(
        WaterEffects.Rings(width * 0.5f, rate: 4, life: 1.7f, growth: 5, duration: 0.6f),
        WaterEffects.Foam(width * 0.55f, burst: 7),
        WaterEffects.Crown(width, height),
        WaterEffects.Spray(height * 1.2f, burst: drops));

    private static Node Coins() => Fleeting(
        Particles.Emitter("coin", Blend.Alpha, new ParticleSettings
        {
            Burst = 12,
            Life = (1, 1.3f),
            Spread = 0.6f,
            Speed = (3, 5.6f),
            Gravity = new Vector3(0, -8, 0),
            Size = (0.2f, 0.3f),
            Spin = 360,
            EndColor = Color.White,
        }),
        Sparkles(size: 0.4f, reach: 2.4f, burst: 12));

    private static Node LureGlitter() => Sparkles(size: 0.09f, reach: 0.14f, rate: 14);

    private static Node StrikeLight()
    {
        // The player starts its clip by name, so the clip and AutoPlay must share this one.
        const string name = "Twinkle";
        const float period = 1.2f;
        var twinkle = new Clip(name, period, WrapMode.Loop, Clip.Scale(time =>
            new Vector3(1 + (0.16f * Motions.Wave(time / period)))));
        var star = new Node("Star").Size(72)
            .With(new Image(Cutout.Picture("strike_light")))
            .With(new ClipPlayer(twinkle) { AutoPlay = name });
        return new Node("Light", star).Size(0);
    }

    /// <summary>
    /// Burst and rate both default to 0, so a caller has to give one of them. With a top speed of
    /// reach and a life of at most one second, a sparkle flies about that far.
    /// </summary>
    private static Node Sparkles(float size, float reach, int burst = 0, float rate = 0) =>
        Particles.Emitter("sparkle", Blend.Alpha, new ParticleSettings
        {
            Burst = burst,
            Rate = rate,
            Life = (0.5f, 1),
            Spread = 1.5f,
            Speed = (reach / 2, reach),
            Size = (size / 2, size),
            Spin = 90,
            StartColor = Color.Hex(0xFFE680),
            EndColor = Color.Hex(0xFFB627, 0),
            FadeIn = 0.15f,
            WorldSpace = true,
        });

    /// <summary>
    /// Lifetime destroys the root and the parts go with it.
    /// </summary>
    private static Node Fleeting(params ReadOnlySpan<Node> parts) =>
        new Node("Effect", parts).With(new OnTheSurface()).With(new Lifetime(SplashLifetime));
}
