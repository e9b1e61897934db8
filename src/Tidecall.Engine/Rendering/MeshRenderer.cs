/*
 * Draws one fixed mesh, the same from every viewpoint.
 */
namespace Tidecall.Engine.Rendering;

public class MeshRenderer(Mesh mesh, Material material) : Renderer(material)
{
    public Mesh Mesh { get; } = mesh;

    public override Mesh GetMesh(in Viewpoint view) => Mesh;
}
