namespace Tidecall.Art.Ui;

/// <summary>The pieces of every screen. Each call builds a detached node; chain sizes and places on it.</summary>
public static partial class Kit
{
    /// <summary>The usual space between things. Keep all spacing to multiples of 8.</summary>
    public const float Gap = 16;

    /// <summary>Side by side, as large as its children.</summary>
    public static Node Row(params ReadOnlySpan<Node> children) => Arranged(new Row(), children);

    /// <summary>From the top down, as large as its children.</summary>
    public static Node Column(params ReadOnlySpan<Node> children) => Arranged(new Column(), children);

    public static Node Grid(int columns, float cellWidth, float cellHeight, params ReadOnlySpan<Node> children) =>
        Arranged(new Grid(columns, new Vector2(cellWidth, cellHeight)), children);

    /// <summary>Fills its slot; its children lie over each other, each placed by its own anchors.</summary>
    public static Node Overlay(params ReadOnlySpan<Node> children) => new Node("", children).Fill();

    /// <summary>Like <see cref="Overlay"/>, with a size of its own.</summary>
    public static Node Area(float width, float height, params ReadOnlySpan<Node> children) =>
        new Node("", children).Size(width, height);

    /// <summary>Takes up what room is left in a row or a column.</summary>
    public static Node Spacer() => Overlay();

    /// <summary>Fills its slot with a scrolling view of a column or a grid.</summary>
    public static Node Scroll(Node content)
    {
        var view = new ScrollView(content.FillWidth());
        var thumb = Shape(new BoxLayer(Palette.Slate.WithAlpha(0.6f), Surfaces.Round))
            .Width(6)
            .Pin(Anchor.TopRight, -2);
        return Overlay().With(view).Add(thumb.With(new ScrollThumb(view)));
    }

    /// <summary>One node for each index, to spread among a container's children.</summary>
    public static Node[] Repeat(int count, Func<int, Node> build) => [.. Enumerable.Range(0, count).Select(build)];

    /// <summary>Adds a group, through which the whole subtree can be faded or switched off.</summary>
    public static Node Grouped(this Node node, out Group group)
    {
        group = node.GetOrAttach<Group>();
        return node;
    }

    private static Node Arranged(Arranger arranger, ReadOnlySpan<Node> children)
    {
        arranger.Gap = Gap;
        return new Node("", children).With(arranger).FitWidth().FitHeight();
    }
}
