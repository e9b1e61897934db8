namespace Tidecall.Art.Ui;

public static partial class Kit
{
    public const float DialogWidth = 624;

    /// <summary>The top of the screen that pages leave to the status bar.</summary>
    public const float StatusBarHeight = 112;

    private const float PageMargin = 24;
    private const float HeaderHeight = 88;

    /// <summary>A box of any layers. Give it a size.</summary>
    public static Node Shape(params BoxLayer[] layers) => new Node().With(new Box(layers));

    public static Node Solid(Color color, float radius = 0) => Shape(new BoxLayer(color, radius));

    /// <summary>Puts a box behind a node's children, or changes the one that is there.</summary>
    public static Node Backed(this Node node, params BoxLayer[] layers)
    {
        (node.Get<Box>() ?? node.Attach(new Box())).Layers = layers;
        return node;
    }

    /// <summary>A column on sand.</summary>
    public static Node Panel(params ReadOnlySpan<Node> children) =>
        Column(children).Padding(new Insets(24, 28, 24, 32)).Backed(Surfaces.Panel).Blocking();

    /// <summary>A column on a light card, for use on sand.</summary>
    public static Node Card(params ReadOnlySpan<Node> children) =>
        Column(children).Gap(8).Padding(new Insets(12, 12, 12, 16)).Backed(Surfaces.Card);

    public static Node RarityCard(int rarity, params ReadOnlySpan<Node> children) =>
        Card(children).Backed(Surfaces.Coloured(Palette.Rarity(rarity)));

    /// <summary>A column in a hollow of the sand, as wide as its slot.</summary>
    public static Node Well(params ReadOnlySpan<Node> children) =>
        Column(children).Gap(8).Padding(16).Backed(Surfaces.Well).FillWidth();

    /// <summary>A row on a card as wide as its slot. Let one child fill the width.</summary>
    public static Node ListRow(params ReadOnlySpan<Node> children) =>
        Row(children).Padding(new Insets(16, 12, 16, 16)).Backed(Surfaces.Card).FillWidth();

    /// <summary>A row on a capsule of dark glass, for use over the scene.</summary>
    public static Node Pill(params ReadOnlySpan<Node> children) =>
        Row(children).Gap(8).Padding(20, 8).Backed(Surfaces.Glass(Surfaces.Round));

    /// <summary>A small coloured label such as "NEW" or "MAX".</summary>
    public static Node Tag(Caption caption, Color color) =>
        Row(Hud(caption).FontSize(22))
            .Padding(16, 6)
            .Backed(
                new BoxLayer(Palette.Navy, Surfaces.Round),
                new BoxLayer(color.Lighter(0.2f), color, Surfaces.Round, 3));

    /// <summary>Dims the whole screen and swallows every press.</summary>
    public static Node Scrim() => Solid(Palette.Navy.Darker(0.35f).WithAlpha(0.66f)).Fill().Blocking();

    /// <summary>The plaque that carries a dialog's title.</summary>
    public static Node Plaque(Node title) =>
        Row(title.FontSize(38))
            .Padding(new Insets(48, 0, 48, Surfaces.Depth))
            .FitWidth(DialogWidth - 152)
            .Height(HeaderHeight)
            .Backed(Surfaces.Raised(Palette.Lagoon, 32));

    /// <summary>A scrim with a titled panel that springs up in the middle.</summary>
    /// <param name="onClose">None leaves the close button out.</param>
    public static Node Dialog(Caption title, Action? onClose, params ReadOnlySpan<Node> content) =>
        Dialog(Title(title), onClose, content);

    /// <param name="title">A <see cref="Title"/>, for a dialog whose logic sets it.</param>
    public static Node Dialog(Node title, Action? onClose, params ReadOnlySpan<Node> content) =>
        Overlay(Scrim(), DialogPanel(title, onClose, content).Springing());

    /// <summary>A dialog's panel alone.</summary>
    public static Node DialogPanel(Node title, Action? onClose, params ReadOnlySpan<Node> content)
    {
        var panel = Panel(content).Gap(24).Padding(new Insets(32, 72, 32, 44)).Width(DialogWidth);
        panel.Add(Plaque(title).Floating().CentreOn(Anchor.Top));
        return onClose is null ? panel : panel.Add(CloseButton(onClose).Floating().CentreOn(Anchor.TopRight, -20, -12));
    }

    /// <summary>A whole page: deep water, a header under the status bar, and a column that fills the rest.</summary>
    public static Node Page(Caption title, Action? onBack, params ReadOnlySpan<Node> content) =>
        Page(Title(title), onBack, content);

    public static Node Page(Node title, Action? onBack, params ReadOnlySpan<Node> content) =>
        Overlay(
            Backdrop(),
            Row(IconButton("back", onBack).Named("Back"), Row(title).FillWidth(), Area(HeaderHeight, 0))
                .Height(HeaderHeight)
                .FillWidth(PageMargin)
                .Pin(Anchor.Top, 0, -StatusBarHeight),
            Column(content)
                .Aligned(Anchor.Top)
                .Fill(new Insets(PageMargin, StatusBarHeight + HeaderHeight + Gap, PageMargin, PageMargin)));

    /// <summary>Sunlit water over the whole screen. It swallows presses; the scene behind it is not drawn.</summary>
    public static Node Backdrop()
    {
        var shallow = Color.Lerp(Palette.Ocean, Palette.Lagoon, 0.4f);
        var deep = Color.Lerp(Palette.Navy, Palette.Ocean, 0.3f);
        static Node Waves(Color color, float height) =>
            Icon("wave_strip").Stretched().Tinted(color).Height(height).FillWidth();
        static Node Bubble(float size) => Icon("bubble", size).Tinted(Color.White.WithAlpha(0.4f));
        return Shape(new BoxLayer(shallow, deep))
            .Fill()
            .Blocking()
            .Add(
                Waves(Color.White.WithAlpha(0.16f), StatusBarHeight)
                    .CentreOn(Anchor.Top, 0, -StatusBarHeight / 2)
                    .Scaled(1, -1, 1),
                Waves(Palette.Navy.WithAlpha(0.5f), 80).Pin(Anchor.Bottom),
                Bubble(56).Pin(Anchor.TopRight, -40, -128).Bobbing(8, 2.2f),
                Bubble(32).Pin(Anchor.TopRight, -104, -168).Bobbing(6, 1.7f));
    }
}
