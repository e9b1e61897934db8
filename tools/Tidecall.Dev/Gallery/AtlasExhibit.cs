/*
 * Saves every sprite of the atlases in the catalog's folder as captioned contact sheets, which
 * take turns on one bare stage.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Dev.Gallery;

/// <summary>Contact sheets of every sprite.</summary>
internal sealed class AtlasExhibit : Exhibit
{
    private const int Columns = 5;
    private const int PerSheet = 40;

    public override bool HasTerms => false;

    public override void Show(Studio studio)
    {
        using var stage = studio.Bare();
        foreach (var atlas in Assets.LoadAll<SpriteAtlas>(Catalog.AtlasFolder))
        {
            // An atlas of 90 sprites gives chunks of 40, 40 and 10, whose pictures end in 1, 2 and
            // 3.
            foreach (var (index, sprites) in atlas.Sprites.Chunk(PerSheet).Index())
            {
                var grid = Kit.Grid(Columns, 140, 156, [.. sprites.Select(Cell)]).Gap(2).Pin(Anchor.Top, 0, -8);
                var sheet = stage.Show(Kit.Solid(Palette.Ocean).Fill(), grid);
                studio.Shoot(stage, $"atlas-{atlas.Name}-{index + 1}", afterSeconds: 0);
                // The stage outlives the sheet, so a sheet left here would still be on it when the
                // next is shown.
                sheet.Destroy();
            }
        }
    }

    private static Node Cell(Sprite sprite)
    {
        var name = Kit.Hud(sprite.Name).FontSize(14).As(out Label label);
        label.MinFontSize = 7;
        return Kit.Column(Kit.Picture(sprite, 132, 128), name).Gap(0).Fill();
    }
}
