/*
 * Builds the moving extras of a tank from particle emitters, a drifting picture and an animated
 * clip. Sizes and speeds are in screen units, so a caller places the result with Over or
 * OnTheFloor, which scale it for its depth; Motes and Passer do this themselves, and the two tap
 * effects go without. Bubbles turns its height into lifetimes: 600 gives 4 to 5 seconds.
 */
using Tidecall.Art.Effects;
using Tidecall.Art.Ui;
using Tidecall.Art.World;

namespace Tidecall.Art.Tanks;

/// <summary>What drifts in a tank, and what a tap on it throws up. All are built in screen units.</summary>
internal static class TankEffects
{
    /// <summary>
    /// The longest life of a touch bubble; the shortest is half of it.
    /// </summary>
    private const float TouchSeconds = 1.4f;
    private const float GiftSeconds = 1.2f;
    private const float GiftRise = 110;

    /// <summary>A string of bubbles that rises by about <paramref name="height"/>.</summary>
    public static Node Bubbles(float height, float rate = 2.5f) => Emitter("bubble", new ParticleSettings
    {
        Rate = rate,
        Life = (height / 150, height / 120),
        Area = new Vector3(8, 4, 0),
        Spread = 0.07f,
        Speed = (110, 160),
        Size = (6, 19),
        Growth = 1.5f,
        EndColor = Color.White.WithAlpha(0.25f),
        FadeIn = 0.03f,
    });

    /// <summary>Specks that hang in the whole of the water and catch the light.</summary>
    public static Node Motes(uint color, string picture = "droplet", float size = 5) =>
        Particles.Emitter(picture, Blend.Additive, new ParticleSettings
        {
            Burst = 30,
            Rate = 6,
            Life = (4, 8),
            Area = new Vector3(420, 600, 300),
            Direction = new Vector3(1, 0.3f, 0),
            Spread = 1.2f,
            Speed = (4, 16),
            Size = (size / 2, size),
            StartColor = Color.Hex(color, 0.9f),
            EndColor = Color.Hex(color, 0),
            FadeIn = 0.3f,
        }).Over(360, 560, depth: 0);

    /// <summary>A halo that swells and sinks.</summary>
    public static Node Glow(uint color, float size) => Particles.Emitter("glow", Blend.Additive, new ParticleSettings
    {
        Burst = 1,
        Rate = 0.5f,
        Life = (3.4f, 3.4f),
        Size = (size, size),
        StartColor = Color.Hex(color),
        EndColor = Color.Hex(color, 0),
        FadeIn = 0.4f,
    });

    /// <summary>A distant creature that crosses the tank again and again. A negative scale sends it left.</summary>
    public static Node Passer(string picture, float y, float scale, float period)
    {
        const float stretch = 1300;
        var sprite = Tank.Picture(picture);
        var sheet = new Sheet(Cutout.Painted(Shader.Unlit, sprite, order: 0), Cutout.OnItsFoot(sprite));
        // Only x takes the sign, so a negative scale mirrors the creature without turning it
        // upside down.
        var swimmer = new Node(picture).With(sheet).Scaled(scale, MathF.Abs(scale), 1).Bobbing(24, 3, period: 6);
        // Travel follows the sign too: -0.8 gives -1300, so the creature faces the way it goes.
        // The outer node holds the place and the unit scale, which keeps the stretch in screen
        // units. One unit before the wall, it passes behind the plants on the floor.
        return new Node(picture, swimmer.Sailing(stretch * MathF.Sign(scale), period))
            .Over(360, y, TankView.WallDepth - 1);
    }

    /// <summary>
    /// Bubbles burst out widely, drag takes that first speed away, and the upward gravity then
    /// lifts them.
    /// </summary>
    public static Node TouchBubbles() => Emitter("bubble", new ParticleSettings
    {
        Burst = 10,
        Life = (0.7f, TouchSeconds),
        Area = new Vector3(14, 14, 0),
        Spread = 3,
        Speed = (60, 190),
        Drag = 3,
        Gravity = new Vector3(0, 420, 0),
        Size = (12, 36),
        Growth = 1.3f,
        EndColor = Color.White.WithAlpha(0.2f),
    }).OnLayer(Layer.Ui);

    public static Node GiftDrop()
    {
        // The clip and AutoPlay must use the same name, or the clip would not be found and
        // started.
        const string name = "Rise";
        var gift = Kit.Row(
            Kit.Icon("IC_gold").Named("IC_coin_icon"),
            Kit.Hud().FontSize(34).Named("fish_drop_item_Label")).With(new Group(), out var group);
        var rise = new Clip(name, GiftSeconds, WrapMode.Once, (node, time, _) =>
        {
            // From 0 to 1 over the clip; the rise, the pop and the fade all derive from it.
            var progress = time / GiftSeconds;
            node.Frame.Offset = new Vector2(0, GiftRise * Ease.OutQuad.At(progress));
            // Four times as fast as the rise, so the pop is over after a quarter, 0.3 s. The clamp
            // holds it at full size from then on.
            node.LocalScale = new Vector3(Ease.OutBack.At(Maths.Clamp01(progress * 4)));
            // Opaque until 0.7 of the way, 0.84 s, and gone at the end.
            group.Alpha = 1 - Maths.SmoothStep(0.7f, 1, progress);
        })
        {
            Events = [(GiftSeconds, "Finish")],
        };
        gift.With(new ClipPlayer(rise) { AutoPlay = name });
        // The clip writes the offset and scale of the inner node, so the outer one can be placed
        // without the animation overwriting it.
        return new Node("Gift", gift);
    }

    private static Node Emitter(string picture, ParticleSettings settings) => new Node(picture)
        .With(new ParticleEmitter(settings, Cutout.Painted(Shader.Unlit, Tank.Picture(picture), order: 0)));
}
