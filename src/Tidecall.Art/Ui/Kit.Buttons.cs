namespace Tidecall.Art.Ui;

public static partial class Kit
{
    private const float ButtonWidth = 256;
    private const float ButtonHeight = 92;

    /// <summary>A row on a raised slab. All the other buttons are this one, filled in.</summary>
    public static Node Button(Color color, Action? onClick, params ReadOnlySpan<Node> content) =>
        Row(content)
            .Gap(8)
            .Padding(new Insets(16, 0, 16, Surfaces.Depth))
            .Size(ButtonWidth, ButtonHeight)
            .Clickable(onClick)
            .Restyled(color);

    /// <summary>The main action: one to a screen.</summary>
    public static Node PrimaryButton(Caption caption, Action? onClick) =>
        Button(Palette.Sun, onClick, ButtonText(caption));

    public static Node SecondaryButton(Caption caption, Action? onClick) =>
        Button(Palette.Sky, onClick, ButtonText(caption));

    public static Node ConfirmButton(Caption caption, Action? onClick) =>
        Button(Palette.Kelp, onClick, ButtonText(caption));

    public static Node DangerButton(Caption caption, Action? onClick) =>
        Button(Palette.Coral, onClick, ButtonText(caption));

    /// <summary>Buys something for an amount of a currency.</summary>
    public static Node PriceButton(string icon, out Label price, Action? onClick, string text = "") =>
        Button(Palette.Kelp, onClick, Icon(icon, 44), ButtonText(text).As(out price));

    /// <summary>Starts a rewarded video.</summary>
    public static Node VideoButton(Caption caption, Action? onClick) =>
        Button(Palette.Violet, onClick, Icon("video", 44), ButtonText(caption));

    /// <summary>A square button, named after its icon.</summary>
    public static Node IconButton(string icon, Action? onClick, float size = 88) =>
        Button(Palette.Sky, onClick, Icon(icon, size * 0.6f)).Size(size).Named(icon);

    public static Node CloseButton(Action? onClick) =>
        IconButton("close", onClick, 72).Restyled(Palette.Coral, Surfaces.Round).Named("Close");

    /// <summary>A large icon on a sand slab with its caption across the foot: for menus and the lobby.</summary>
    public static Node Tile(string icon, Caption caption, Action? onClick, float size = 112) =>
        Button(Palette.Sand, onClick, Icon(icon, size * 0.7f).At(0, 7))
            .Size(size)
            .Restyled(Palette.Sand, 28)
            .Add(TileTab(size, Hud(caption).FontSize(22)));

    /// <summary>
    /// A dark tab across the foot of a tile, on which a caption or a count is legible over any scene. Half of it
    /// hangs below the tile, and a press there still goes to the tile.
    /// </summary>
    public static Node TileTab(float tileSize, params ReadOnlySpan<Node> content) =>
        Row(content)
            .Gap(4)
            .Padding(8, 0)
            .Height(30)
            .FitWidth(tileSize + 28)
            .Backed(new BoxLayer(Palette.Navy, Surfaces.Round))
            .Floating()
            .CentreOn(Anchor.Bottom, 0, 0)
            .Blocking();

    public static Node ButtonText(Caption caption = default) => Hud(caption).FontSize(34);

    /// <summary>Makes any node a button: it lights on hover, sinks on press and is grey while disabled.</summary>
    public static Node Clickable(this Node node, Action? onClick) =>
        node.With(new Button(onClick)).With(new ButtonFeel());

    /// <summary>Gives a button a raised slab of another colour or roundness.</summary>
    public static Node Restyled(this Node button, Color color, float radius = 24)
    {
        button.Require<ButtonFeel>().SetSlab(color, radius);
        return button;
    }

    /// <summary>The size of button that fits in a list row.</summary>
    public static Node Small(this Node button, float width = 144)
    {
        foreach (var label in button.GetAllInChildren<Label>())
        {
            label.FontSize = 26;
        }

        foreach (var image in button.GetAllInChildren<Image>())
        {
            image.Node.Size(36);
        }

        return button.Size(width, 72).Padding(new Insets(12, 0, 12, Surfaces.Depth));
    }
}
