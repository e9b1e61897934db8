using Tidecall.Desktop.Drawing;
using Tidecall.Desktop.Text;

namespace Tidecall.Desktop;

/// <summary>Makes in the background, while the title shows, what would otherwise hold a later frame up.</summary>
public static class Warmup
{
    /// <summary>The atlases of the first screens, in the order in which they are needed.</summary>
    private static readonly string[] s_firstAtlases = ["Title", "Ui", "RB_Icon", "Scenery"];

    /// <summary>A letter from each font that the page of languages shows.</summary>
    private static readonly string[] s_scripts = ["A", "Я", "ก", "ह", "中", "한"];

    private const string Pattern = "uRipples";

    // The driver prepares a shader again for each kind of texture that it samples: sides that are not powers of two,
    // tiling and mipmaps each count. So the rehearsals bind small textures of the kinds that the game binds.
    private static readonly Bitmap s_picture = new("picture", 3, 3, _ => Color.White);
    private static readonly Bitmap s_mipmapped = new("mipmapped", 3, 3, _ => Color.White) { HasMipmaps = true };
    private static readonly Bitmap s_tiled = new("tiled", 4, 4, _ => Color.White) { Repeats = true };

    /// <summary>
    /// The shaders that the game draws with, each blended, textured and writing depth as the game draws it, the title's
    /// first.
    /// </summary>
    public static readonly Material[] Materials = WithCores(
    [
        Drawn("sky", "sky", Blend.Opaque).WritingNoDepth(),
        Drawn("sea", "sea", Blend.Opaque, s_tiled),
        Drawn("cloud", "cloud", Blend.Alpha, s_picture),
        Drawn("stars", "unlit", Blend.Additive),
        Drawn("aurora", "aurora", Blend.Additive),
        Drawn("cutout", "unlit", Blend.Alpha, s_picture),
        Drawn("cutout", "unlit", Blend.Alpha, s_mipmapped),
        Drawn("cutout", "unlit", Blend.Opaque, s_picture),
        Drawn("reflection", "reflection", Blend.Alpha, s_picture).Set(Pattern, s_tiled),
        Drawn("reflection", "reflection", Blend.Alpha, s_mipmapped).Set(Pattern, s_tiled),
        Drawn("afloat", "unlit", Blend.Alpha, s_picture),
        Drawn("bow", "bow", Blend.Alpha, s_picture),
        Drawn("bow", "bow", Blend.Opaque, s_picture),
        Drawn("mesh", "unlit", Blend.Alpha, s_picture),
        Drawn("mesh", "unlit", Blend.Alpha, s_mipmapped),
        Drawn("mesh", "unlit", Blend.Additive, s_mipmapped),
        Drawn("mesh", "lit", Blend.Opaque),
        Drawn("mesh", "line", Blend.Alpha),
        Drawn("mesh", "waterscreen", Blend.Alpha, s_picture),
        Drawn("rod", "lit", Blend.Opaque),
        Drawn("rod", "outline", Blend.Alpha),
        Drawn("fish", "fish", Blend.Opaque, s_picture),
        Drawn("fish", "fish", Blend.Alpha, s_picture),
        Drawn("fish", "fish_special", Blend.Opaque, s_picture),
        Drawn("tank", "tank_water", Blend.Opaque, s_picture).WritingNoDepth(),
        Drawn("tank", "tank_dappled", Blend.Opaque, s_picture).Set(Pattern, s_tiled).WritingNoDepth(),
        Drawn("tank_prop", "tank_prop", Blend.Alpha, s_picture),
    ]);

    /// <summary>Call it once a stage is running.</summary>
    public static void Start(Typesetter typesetter)
    {
        var drawings = Assets.LoadAll<SpriteAtlas>(Catalog.AtlasFolder)
            .OrderBy(atlas => s_firstAtlases.TakeWhile(name => name != atlas.Name).Count())
            .SelectMany(atlas => atlas.Sprites.OfType<SvgSprite>())
            .ToList();
        InBackground("Sprites", () => drawings.ForEach(SvgLibrary.ParseAhead));
        var language = Term.Language;
        InBackground("Fonts", () => Array.ForEach(s_scripts, letter => typesetter.OpenFontsFor(letter, language)));
    }

    /// <summary>
    /// Adds the unblended twin of each blended picture: any large picture drawn with it has an opaque core, which is
    /// drawn among the opaque.
    /// </summary>
    private static Material[] WithCores(Material[] materials)
    {
        var all = new List<Material>(materials);
        foreach (var material in materials)
        {
            var core = material.Solid();
            if (material is { Blend: Blend.Alpha, Texture: var texture } && texture == s_picture
                && !all.Exists(other => other.Shader == core.Shader && other.Blend == core.Blend
                    && other.Texture == texture && other.WritesDepth == core.WritesDepth))
            {
                all.Add(core);
            }
        }

        return [.. all];
    }

    private static Material Drawn(string vertex, string fragment, Blend blend, Bitmap? texture = null) =>
        new(new Shader(vertex, fragment)) { Blend = blend, Texture = texture };

    private static Material WritingNoDepth(this Material material)
    {
        material.WritesDepth = false;
        return material;
    }

    private static void InBackground(string name, ThreadStart work) =>
        new Thread(work) { IsBackground = true, Name = name }.Start();
}
