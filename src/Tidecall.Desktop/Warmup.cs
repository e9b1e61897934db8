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

    /// <summary>The shaders that the game draws with, each blended as it is drawn, the title's first.</summary>
    public static readonly Material[] Materials =
    [
        Drawn("sky", "sky", Blend.Opaque),
        Drawn("sea", "sea", Blend.Opaque),
        Drawn("cloud", "cloud", Blend.Alpha),
        Drawn("stars", "unlit", Blend.Additive),
        Drawn("aurora", "aurora", Blend.Additive),
        Drawn("cutout", "unlit", Blend.Alpha),
        Drawn("reflection", "reflection", Blend.Alpha),
        Drawn("afloat", "unlit", Blend.Alpha),
        Drawn("bow", "bow", Blend.Alpha),
        Drawn("mesh", "unlit", Blend.Alpha),
        Drawn("mesh", "unlit", Blend.Additive),
        Drawn("mesh", "lit", Blend.Opaque),
        Drawn("mesh", "line", Blend.Alpha),
        Drawn("rod", "lit", Blend.Opaque),
        Drawn("rod", "outline", Blend.Alpha),
        Drawn("fish", "fish", Blend.Opaque),
        Drawn("fish", "fish", Blend.Alpha),
        Drawn("fish", "fish_special", Blend.Opaque),
        Drawn("tank", "tank_water", Blend.Opaque),
        Drawn("tank", "tank_dappled", Blend.Opaque),
        Drawn("tank_prop", "tank_prop", Blend.Alpha),
    ];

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

    private static Material Drawn(string vertex, string fragment, Blend blend) =>
        new(new Shader(vertex, fragment)) { Blend = blend };

    private static void InBackground(string name, ThreadStart work) =>
        new Thread(work) { IsBackground = true, Name = name }.Start();
}
