namespace Tidecall.Engine.Rendering;

/// <summary>
/// Sprites in the world that face the viewer, one at each of a set of nodes, drawn together: each apart would be a draw
/// of its own, which costs far more than its four corners. A node shows its sprite while it is active.
/// </summary>
/// <remarks>Among blended things it is drawn where its nearest sprite is, so sprites show over what lies about them.</remarks>
public sealed class BillboardGroup(Sprite? sprite, Vector2 size, Blend blend = Blend.Alpha)
    : Renderer(Billboard.Paint(sprite, blend))
{
    private readonly List<Node> _spots = [];
    private readonly Mesh _mesh = new();
    private Vector3 _nearest;

    public override Matrix4x4 Model => Matrix4x4.Identity;

    public override Vector3 SortPoint => _nearest;

    /// <summary>Shows the sprite at a node, scaled as the node is, while the node is active.</summary>
    public Node Add(Node spot)
    {
        _spots.Add(spot);
        return spot;
    }

    public void Remove(Node spot) => _spots.Remove(spot);

    /// <summary>Rewritten every time, since the nodes move.</summary>
    public override Mesh GetMesh(in Viewpoint view)
    {
        var cards = _mesh.Rewrite();
        var nearest = float.MaxValue;
        foreach (var spot in _spots)
        {
            if (!spot.ActiveInHierarchy)
            {
                continue;
            }

            var (centre, half) = (spot.Position, size * spot.WorldMatrix.X.AsVector3().Length() / 2);
            cards.Card(centre, view.Right * half.X, view.Up * half.Y);
            var distance = Vector3.Dot(centre - view.Position, view.Forward);
            (nearest, _nearest) = distance < nearest ? (distance, centre) : (nearest, _nearest);
        }

        return _mesh;
    }
}
