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

    /// <summary>Every pair of shader files that the game draws with, the interface's and the title's first.</summary>
    internal static readonly Shader[] Shaders =
    [
        new("interface", "interface_filtered"),
        new("interface", "interface_exact"),
        new("interface", "interface_plain"),
        new("sky", "sky"),
        new("sea", "sea"),
        new("cloud", "cloud"),
        new("stars", "unlit"),
        new("aurora", "aurora"),
        new("cutout", "unlit"),
        new("reflection", "reflection"),
        new("afloat", "unlit"),
        new("bow", "bow"),
        Shader.Unlit,
        Shader.Lit,
        new("mesh", "line"),
        new("rod", "lit"),
        new("rod", "outline"),
        new("fish", "fish"),
        new("fish", "fish_special"),
        new("tank", "tank_water"),
        new("tank", "tank_dappled"),
        new("tank_prop", "tank_prop"),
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

    private static void InBackground(string name, ThreadStart work) =>
        new Thread(work) { IsBackground = true, Name = name }.Start();
}
