namespace Tidecall.Engine.Rendering;

/// <summary>A sprite in the world that always faces the viewer.</summary>
public sealed class Billboard(Sprite? sprite, Vector2 size, Blend blend = Blend.Alpha)
    : Renderer(Paint(sprite, blend))
{
    /// <summary>
    /// A share of the card's size that no one sees change. The scale read from a turning parent wobbles in its last
    /// digits, and without this the card would be rewritten nearly every frame.
    /// </summary>
    private const float Unseen = 1e-4f;

    private readonly Mesh _mesh = new();
    private (Vector3 Right, Vector3 Up)? _card;

    public override Matrix4x4 Model => Matrix4x4.CreateTranslation(Node.Position);

    internal static Material Paint(Sprite? sprite, Blend blend) =>
        new(Shader.Unlit) { Texture = sprite, Blend = blend, TwoSided = true };

    /// <summary>Rewritten only when the view turns or the sprite is scaled, since each rewrite is sent to the screen anew.</summary>
    public override Mesh GetMesh(in Viewpoint view)
    {
        var half = size * Node.WorldMatrix.X.AsVector3().Length() / 2;
        var (right, up) = (view.Right * half.X, view.Up * half.Y);
        if (_card is not { } drawn || Differs(drawn.Right, right) || Differs(drawn.Up, up))
        {
            _card = (right, up);
            _mesh.Rewrite().Card(Vector3.Zero, right, up);
        }

        return _mesh;
    }

    private static bool Differs(Vector3 drawn, Vector3 wanted) =>
        Vector3.DistanceSquared(drawn, wanted) > Unseen * Unseen * wanted.LengthSquared();
}
