using Tidecall.Art.Ui;

namespace Tidecall.Game.Progression;

/// <summary>The pieces that the two books share.</summary>
internal static class BookKit
{
    public const int Columns = 3;
    public const float CellWidth = 204;
    public const float CellGap = 8;

    /// <summary>The tint that leaves only the outline of something not yet found.</summary>
    public static Color Silhouette { get; } = new Color(0.06f, 0.04f, 0).WithAlpha(0.3f);

    /// <summary>A heading on glass between the arrows that turn the page.</summary>
    public static Node Pager(Action onLeft, Action onRight, Node heading) =>
        Kit.Row(
                Kit.IconButton("arrow_left", onLeft, 72),
                heading.FillWidth(),
                Kit.IconButton("arrow_right", onRight, 72))
            .Padding(16, 8)
            .Backed(Surfaces.Glass(32))
            .FillWidth();

    /// <summary>The sheet that the cells lie on.</summary>
    public static Node Sheet(params ReadOnlySpan<Node> children) =>
        Kit.Panel(children).Gap(CellGap).Padding(new Insets(20, 24, 20, 28)).FillWidth();

    public static Node Cells(float height, params ReadOnlySpan<Node> cells) =>
        Kit.Grid(Columns, CellWidth, height, cells).Gap(CellGap);

    /// <summary>A light card with a rim and a wash of one colour.</summary>
    public static BoxLayer[] Card(Color color) =>
    [
        new(color, 22),
        new(color.Lighter(0.6f), Color.White, 18, new Insets(4, 4, 4, 8)),
    ];
}
