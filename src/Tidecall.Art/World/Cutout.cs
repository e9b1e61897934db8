namespace Tidecall.Art.World;

/// <summary>
/// Painted scenery, standing on the water like the flats of a theatre. The camera never leaves the boat, so a
/// picture does what a model would, with smooth edges and for a handful of triangles. A cutout is built in the units
/// of its picture, with its origin in the middle of its foot.
/// </summary>
internal static class Cutout
{
    public const string Atlas = "Scenery";

    /// <summary>How far ripples push a reflection sideways, in the units of its picture.</summary>
    private const float Waver = 44;

    /// <summary>The most of its waver that the ripples move a reflection by, in the reflection shader.</summary>
    private const float Wandering = 0.625f;

    /// <summary>Ripples break up whatever is higher than this in a picture, so it is not drawn at all.</summary>
    private const float TallestReflection = 260;

    private static readonly Shader s_upright = new("cutout", "unlit");
    private static readonly Shader s_mirrored = new("reflection", "reflection");
    private static readonly Shader s_floating = new("afloat", "unlit");

    public static Sprite Picture(string name) => Assets.Sprite(Atlas, name)!;

    /// <summary>A picture and its reflection. Whatever sinks below y = 0 is hidden by the sea.</summary>
    /// <param name="sway">How far the wind moves its top, in its own units.</param>
    /// <param name="daylit">Whether it takes the colour of the sky's light, not being painted for one map.</param>
    public static Node Standing(string name, float sway = 0, bool daylit = false)
    {
        var picture = Picture(name);
        var upright = Upright(picture, daylit).Set("uSway", sway);
        var mirrored = Painted(s_mirrored, picture, DrawOrder.Reflections)
            .Set("uRipples", Ripples.Texture)
            .Set("uWaver", Waver / picture.Size.X);
        var mirroredShare = MathF.Min(1, TallestReflection / picture.Size.Y);
        var isRigid = sway == 0;
        var sheet = new Sheet(upright, OnItsFoot(picture)) { Rows = sway > 0 ? 3 : 1, LeavesGaps = true, IsRigid = isRigid };
        return new Node(name)
            .With(sheet)
            .With(sheet.Core)
            .With(new Sheet(mirrored, OnItsFoot(picture))
            {
                Rows = 2,
                Share = mirroredShare,
                Wander = Wandering * Waver / picture.Size.X,
                IsRigid = isRigid,
            });
    }

    /// <summary>A picture in the air.</summary>
    /// <param name="flap">How far its left and right ends beat up and down, in its own units.</param>
    public static Node Flying(string name, float flap = 0)
    {
        var picture = Picture(name);
        var material = Upright(picture, daylit: true).Set("uFlap", flap);
        return new Node(name).With(new Sheet(material, OnItsFoot(picture)));
    }

    /// <summary>A picture lying on the water with its top away from the boat. It is sized in world units.</summary>
    public static Node Afloat(string name, float width, float length, float opacity = 1, float wag = 0) =>
        Afloat(Picture(name), width, length, opacity, wag);

    /// <param name="outline">Where a painted picture is clear above and below, column by column.</param>
    public static Node Afloat(
        Sprite picture, float width, float length, float opacity = 1, float wag = 0, (float[], float[])? outline = null)
    {
        const float lift = 0.02f;
        var material = Painted(s_floating, picture, DrawOrder.Afloat).Set("uWag", wag);
        material.Color = Color.White.WithAlpha(opacity);
        var sheet = new Sheet(material, uv => new Vector3((uv.X - 0.5f) * width, lift, (0.5f - uv.Y) * length))
        {
            Rows = 6,
            Outline = outline,
        };
        return new Node(picture.Name).With(sheet);
    }

    /// <summary>Stands a node on the water, scaled so that a unit of its picture covers a unit of the screen.</summary>
    /// <param name="x">Screen units right of the centre of the resting view.</param>
    /// <param name="distance">World units from the camera.</param>
    public static Node Seen(this Node node, float x, float distance, float scale = 1)
    {
        var unit = distance / FishingCamera.Focal;
        var eye = FishingCamera.RestPosition;
        return new Node(node.Name, node).At(eye.X + (x * unit), 0, eye.Z + distance).Scaled(unit * scale);
    }

    public static Material Painted(Shader shader, Sprite? picture, int order) =>
        new(shader) { Texture = picture, Blend = Blend.Alpha, TwoSided = true, Order = order };

    private static Material Upright(Sprite picture, bool daylit) =>
        Painted(s_upright, picture, DrawOrder.Scenery).Set("uDaylit", daylit ? 1 : 0);

    /// <summary>Places the points of an upright picture, in its own units.</summary>
    public static Func<Vector2, Vector3> OnItsFoot(Sprite picture) =>
        uv => new Vector3(new Vector2(uv.X - 0.5f, 1 - uv.Y) * picture.Size, 0);
}
