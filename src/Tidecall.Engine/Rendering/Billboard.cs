namespace Tidecall.Engine.Rendering;

/// <summary>A sprite in the world that always faces the viewer.</summary>
public sealed class Billboard(Sprite? sprite, Vector2 size, Blend blend = Blend.Alpha)
    : Renderer(new Material(Shader.Unlit) { Texture = sprite, Blend = blend, TwoSided = true })
{
    private readonly Mesh _mesh = new();

    public override Matrix4x4 Model => Matrix4x4.CreateTranslation(Node.Position);

    public override Mesh GetMesh(in Viewpoint view)
    {
        var half = size * Node.WorldMatrix.X.AsVector3().Length() / 2;
        _mesh.Rewrite().Card(Vector3.Zero, view.Right * half.X, view.Up * half.Y);
        return _mesh;
    }
}
