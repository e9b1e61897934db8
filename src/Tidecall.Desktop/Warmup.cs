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
