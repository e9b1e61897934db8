namespace Tidecall.Art.World;

/// <summary>
/// A picture on a mesh that is cut along the picture's skyline. Without a graphics card, blending the clear part of a
/// plain rectangle would cost as much as the painted part.
/// </summary>
/// <param name="place">Gives the position of a point of the picture, from (0, 0) at its top left to (1, 1).</param>
internal sealed class Sheet(Material material, Func<Vector2, Vector3> place) : Renderer(material)
{
    /// <summary>What stands for the skyline until the host has seen the picture.</summary>
    private static readonly float[] s_uncut = [0, 0, 0];

    private readonly Mesh _mesh = new();
    private IReadOnlyList<float>? _cutAlong;

    /// <summary>The share of the height that is drawn, from the foot. The vertex alpha falls to 0 there.</summary>
    public float Share { get; init; } = 1;

    /// <summary>More than one lets a shader bend the sheet.</summary>
    public int Rows { get; init; } = 1;

    public override Mesh GetMesh(in Viewpoint view)
    {
        var skyline = (Material.Texture as SvgSprite)?.Skyline ?? s_uncut;
        if (skyline != _cutAlong)
        {
            Cut(_mesh.Rewrite(), _cutAlong = skyline);
        }

        return _mesh;
    }

    private void Cut(MeshBuilder mesh, IReadOnlyList<float> skyline)
    {
        for (var column = 0; column < skyline.Count; column++)
        {
            var top = MathF.Max(skyline[column], 1 - Share);
            for (var row = 0; row <= Rows; row++)
            {
                var uv = new Vector2(column / (skyline.Count - 1f), float.Lerp(top, 1, (float)row / Rows));
                var fade = Color.White.WithAlpha(1 - ((1 - uv.Y) / Share));
                var index = mesh.Add(new Vertex(place(uv), default, uv, fade));
                if (row > 0 && column > 0)
                {
                    mesh.Quad(index - Rows - 2, index - 1, index, index - Rows - 1);
                }
            }
        }
    }
}
