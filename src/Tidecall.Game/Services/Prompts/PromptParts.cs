using Tidecall.Art.Ui;

namespace Tidecall.Game.Services.Prompts;

/// <summary>What the services' dialogs have in common.</summary>
internal static class PromptParts
{
    public const float RowHeight = 104;

    private const float RowGap = 8;
    private const float Margin = 12;

    private static readonly Color[] s_podium = [Palette.Sun, Color.Hex(0xC5D3E0), Color.Hex(0xD98E52)];

    public static Term Words(string key) => new("Services", key);

    /// <summary>A large picture in a sunburst, to head a dialog.</summary>
    public static Node Hero(Node picture, float size) =>
        Kit.Area(size, size, Kit.Rays(size * 1.7f, Palette.Sun.WithAlpha(0.55f)), picture.Size(size).Bobbing(6, 1.2f));

    /// <summary>A heading over a note, taking the width that the rest of a row leaves.</summary>
    public static Node TwoLines(Caption heading, Caption note) =>
        Kit.Column(Line(Kit.Heading(heading)), Line(Kit.Note(note))).Gap(0).FillWidth();

    public static Node Line(Node label) => label.FillWidth().Aligned(Anchor.Left);

    public static Node RankBadge(int rank) =>
        Kit.Shape(Surfaces.Raised(rank <= s_podium.Length ? s_podium[rank - 1] : Palette.Ocean, Surfaces.Round))
            .Size(64)
            .Add(Kit.Hud(rank.ToText()).FontSize(30).Size(52, 44).At(0, 3));

    public static Node Highlighted(this Node row) => row.Backed(Surfaces.Coloured(Palette.Sun.Lighter(0.35f)));

    /// <summary>Rows in a hollow. When there are more than fit, half a row shows that they scroll.</summary>
    public static Node List(int rowsThatFit, params Node[] rows)
    {
        var column = Kit.Column(rows).Gap(RowGap).FillWidth();
        if (rows.Length <= rowsThatFit)
        {
            return Kit.Well(column).Padding(Margin);
        }

        // The side margins go inside the view, where the scroll bar needs them.
        var view = Kit.Scroll(column.Padding(Margin, 0)).Height((rowsThatFit + 0.5f) * (RowHeight + RowGap));
        return Kit.Well(view).Padding(0, Margin);
    }
}
