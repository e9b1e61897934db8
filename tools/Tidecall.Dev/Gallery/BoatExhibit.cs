using Tidecall.Art.Ui;

namespace Tidecall.Dev.Gallery;

/// <summary>The seven boats on one sheet: each bow as the player sees it, beside its picture in the shop.</summary>
internal sealed class BoatExhibit : Exhibit
{
    private static readonly string[] s_kinds =
        ["rowboat", "skiff", "dinghy", "trawler", "speedboat", "catamaran", "yacht"];

    public override bool HasTerms => false;

    public override void Show(Studio studio)
    {
        using var stage = studio.Bare();
        stage.Show(Kit.Solid(Palette.Ocean).Fill(), Kit.Column(Kit.Repeat(s_kinds.Length, Row)));
        studio.Shoot(stage, "boats");
    }

    private static Node Row(int index) => Kit.Row(
        Kit.Picture("RB_Icon_InSkin", $"IC_shop_boat{index + 1}", 160, 160),
        Kit.Picture("Scenery", $"bow_{s_kinds[index]}", 334, 160));
}
