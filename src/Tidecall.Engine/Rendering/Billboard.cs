namespace Tidecall.Engine.Rendering;

/// <summary>A sprite in the world that always faces the viewer.</summary>
public sealed class Billboard(Sprite? sprite, Vector2 size, Blend blend = Blend.Alpha)
    : Renderer(new Material(Shader.Unlit) { Texture = sprite, Blend = blend, TwoSided = true })
{
    private readonly Mesh _mesh = new();
    private (Vector3 Right, Vector3 Up)? _card;

    public override Matrix4x4 Model => Matrix4x4.CreateTranslation(Node.Position);

    /// <summary>Rewritten only when the view turns or the sprite is scaled, since each rewrite is sent to the screen anew.</summary>
    public override Mesh GetMesh(in Viewpoint view)
    {
        var half = size * Node.WorldMatrix.X.AsVector3().Length() / 2;
        var card = (view.Right * half.X, view.Up * half.Y);
        if (_card != card)
        {
            _card = card;
            _mesh.Rewrite().Card(Vector3.Zero, card.Item1, card.Item2);
        }

        return _mesh;
    }
}
