namespace Tidecall.Art.World;

/// <summary>The nodes that carry up to three caught fish out of the water and up to the angler's face.</summary>
public static class LandingAnchors
{
    /// <summary>Longer than a fish's jump, and than the camera's move, which must be over by the end.</summary>
    private const float Length = 1.8f;

    private const float ApexTime = 0.85f;
    private const float UsualFishScale = 0.25f;

    private static readonly Vector3 s_start = new(0, -0.5f, 2.5f);

    /// <summary>Three root nodes, each playing a clip of its own name.</summary>
    public static Node[] Create() =>
    [
        Anchor("FishPosAni", new Vector3(-0.2f, 1.4f, -0.5f), facing: -1),
        Anchor("FishPosAni_1", new Vector3(-0.48f, 1, 0), facing: 1),
        Anchor("FishPosAni_2", new Vector3(0.08f, 1.75f, 0.1f), facing: -1),
    ];

    private static Node Anchor(string name, Vector3 end, float facing)
    {
        var angles = Clip.Keys(
            (0, new Vector3(-75, 90 * facing, 0)),
            (ApexTime, new Vector3(-30, 100 * facing, 0)),
            (Length, new Vector3(-8, 115 * facing, 0)));
        var clip = new Clip(name, Length, WrapMode.Once, Carry, Clip.Rotation(angles));
        return new Node(name).At(s_start.X, s_start.Y, s_start.Z).With(new ClipPlayer(clip));

        void Carry(Node anchor, float time, float weight)
        {
            // A big catch stays further along the same line of sight, so that all of it is seen.
            var size = anchor.Children.Count > 0 ? anchor.Children[0].LocalScale.X : UsualFishScale;
            var rest = Vector3.Lerp(FishingCamera.RestPosition, end, MathF.Max(1, size / UsualFishScale * 0.7f));
            rest.Y = MathF.Max(rest.Y, size * 0.7f);
            var apex = new Vector3(rest.X, end.Y + 0.55f, MathF.Max(rest.Z, 1.3f));
            anchor.LocalPosition =
                Curves.Bezier(s_start, apex with { Z = s_start.Z }, apex, rest, Ease.OutQuad.At(time / Length));
        }
    }
}
