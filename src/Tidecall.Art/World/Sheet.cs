namespace Tidecall.Art.World;

/// <summary>
/// A picture on a mesh that is cut along the picture's skyline and footline. Without a graphics card, blending the
/// clear part of a plain rectangle would cost as much as the painted part.
/// </summary>
/// <param name="place">Gives the position of a point of the picture, from (0, 0) at its top left to (1, 1).</param>
internal sealed class Sheet(Material material, Func<Vector2, Vector3> place) : Renderer(material)
{
    /// <summary>What stands for the skyline until the host has seen the picture.</summary>
    private static readonly float[] s_uncut = [0, 0, 0];

    private readonly Mesh _mesh = new();
    private IReadOnlyList<float>? _cutAlong;
    private SolidPart? _core;

    /// <summary>The share of the height that is drawn, from the foot. The vertex alpha falls to 0 there.</summary>
    public float Share { get; init; } = 1;

    /// <summary>More than one lets a shader bend the sheet.</summary>
    public int Rows { get; init; } = 1;

    /// <summary>
    /// Whether the clear gaps within the picture are left out too. Where a shader bends the sheet much, the two sides
    /// of a gap would bend apart.
    /// </summary>
    public bool LeavesGaps { get; init; }

    /// <summary>Where a painted picture, which the host does not measure, is clear above and below, column by column.</summary>
    public (float[] Tops, float[] Feet)? Outline { get; init; }

    /// <summary>How far a shader may move the picture sideways on the sheet, as a share of its width.</summary>
    public float Wander { get; init; }

    /// <summary>
    /// Draws the part of the picture that is opaque down to its foot without blending, among the opaque, which then
    /// hides the sea and sky behind it before they are shaded. This sheet keeps only the rest.
    /// </summary>
    public Renderer Core => _core ??= new SolidPart(this) { IsRigid = IsRigid };

    public override Mesh GetMesh(in Viewpoint view)
    {
        var skyline = Skyline;
        if (skyline != _cutAlong)
        {
            _cutAlong = skyline;
            var feet = (_core is null ? null : CoreOf(skyline)) ?? Matching(Picture?.Footline ?? Outline?.Feet, skyline);
            Cut(_mesh.Rewrite(), skyline, feet, LeavesGaps);
        }

        return _mesh;
    }

    private SvgSprite? Picture => Material.Texture as SvgSprite;

    private IReadOnlyList<float> Skyline => Picture?.Skyline ?? Outline?.Tops ?? s_uncut;

    /// <summary>Only a picture whose core is known has one, and it is cut at the same points as its skyline.</summary>
    private IReadOnlyList<float>? CoreOf(IReadOnlyList<float> skyline) =>
        Matching(Picture?.Core, skyline);

    private static IReadOnlyList<float>? Matching(IReadOnlyList<float>? line, IReadOnlyList<float> skyline) =>
        line?.Count == skyline.Count ? line : null;

    /// <summary>
    /// Cuts the picture from the tops given down to the feet given, or to its foot, leaving out its clear gaps if it is
    /// told them.
    /// </summary>
    private void Cut(MeshBuilder mesh, IReadOnlyList<float> tops, IReadOnlyList<float>? feet, bool hasGaps = false)
    {
        var count = tops.Count;
        var reach = (int)MathF.Ceiling(Wander * (count - 1));
        Span<float> top = stackalloc float[count];
        Span<float> foot = stackalloc float[count];
        for (var column = 0; column < count; column++)
        {
            // Whatever may wander in from the neighbours' columns is drawn too.
            var (highest, lowest) = (1f, 0f);
            for (var near = Math.Max(column - reach, 0); near <= Math.Min(column + reach, count - 1); near++)
            {
                highest = MathF.Min(highest, tops[near]);
                lowest = MathF.Max(lowest, feet is null ? 1 : feet[near]);
            }

            top[column] = MathF.Max(highest, 1 - Share);
            foot[column] = MathF.Max(lowest, top[column]);
        }

        var clear = reach == 0 && hasGaps && Picture?.Gaps is { } found && found.Count == count ? found : null;
        var gaps = clear is null ? null : Gaps.Fit(top, foot, clear);
        var bands = gaps is null ? 1 : 2;
        var stride = bands * (Rows + 1);
        for (var column = 0; column < count; column++)
        {
            for (var band = 0; band < bands; band++)
            {
                var (from, to) = gaps is null ? (top[column], foot[column])
                    : band == 0 ? (top[column], gaps[column].X) : (gaps[column].Y, foot[column]);
                for (var row = 0; row <= Rows; row++)
                {
                    var uv = new Vector2(column / (count - 1f), float.Lerp(from, to, (float)row / Rows));
                    var fade = Color.White.WithAlpha(1 - ((1 - uv.Y) / Share));
                    var index = mesh.Add(new Vertex(place(uv), default, uv, fade));
                    if (row > 0 && column > 0)
                    {
                        mesh.Quad(index - stride - 1, index - 1, index, index - stride);
                    }
                }
            }
        }
    }

    private sealed class SolidPart(Sheet sheet) : Renderer(sheet.Material.Solid())
    {
        private readonly Mesh _mesh = new();
        private IReadOnlyList<float>? _cutAlong;

        public override Mesh GetMesh(in Viewpoint view)
        {
            var core = sheet.CoreOf(sheet.Skyline);
            if (core != _cutAlong)
            {
                var mesh = _mesh.Rewrite();
                _cutAlong = core;
                if (core is not null)
                {
                    sheet.Cut(mesh, core, feet: null);
                }
            }

            return _mesh;
        }
    }
}
