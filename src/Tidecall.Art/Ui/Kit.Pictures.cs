namespace Tidecall.Art.Ui;

public static partial class Kit
{
    private const string OwnAtlas = "Ui";
    private const string ItemAtlas = "RB_Icon";

    /// <summary>A sprite of the kit's own atlas ("gift", "close"), or else of the item icons ("IC_gold").</summary>
    public static Sprite? IconSprite(string name) =>
        Stage.Current.Catalog.Atlas(OwnAtlas).Find(name) ?? Assets.Sprite(ItemAtlas, name);

    public static Node Icon(string name, float size = 48) => Picture(IconSprite(name), size, size);

    public static Node Picture(string atlas, string name, float width, float height) =>
        Picture(Assets.Sprite(atlas, name), width, height);

    /// <summary>A picture whose sprite the logic sets.</summary>
    public static Node Picture(out Image image, float width, float height) =>
        Picture(null, width, height).As(out image);

    public static Node Picture(Sprite? sprite, float width, float height) =>
        new Node().With(new Image(sprite)).Size(width, height);

    /// <summary>Lets a picture cover its frame whatever its own proportions.</summary>
    public static Node Stretched(this Node node)
    {
        node.Require<Image>().KeepsAspect = false;
        return node;
    }

    /// <summary>A soft light to put behind something. It takes no cell in a row or column.</summary>
    public static Node Glow(float size, Color color) => Icon("glow", size).Tinted(color).Floating();

    /// <summary>A slowly turning sunburst to put behind a prize. It takes no cell in a row or column.</summary>
    public static Node Rays(float size, Color color) => Icon("rays", size).Tinted(color).Floating().Spinning(24);

    /// <summary>An icon and a number side by side, on sand.</summary>
    public static Node Amount(string icon, out Label amount, string text = "") =>
        Row(Icon(icon, 40), Text(text).As(out amount)).Gap(8);

    /// <summary>A large icon on a card with its amount below.</summary>
    public static Node Reward(string icon, out Label amount, string text = "") =>
        Card(Area(112, 104, Glow(168, Palette.Sun.WithAlpha(0.55f)), Icon(icon, 104)), Heading(text).As(out amount))
            .Size(176, 192);

    public static Node Stars(out StarRow stars, int count = 0, float size = 40) =>
        Row(Repeat(StarRow.Most, _ => Icon("star_empty", size).Add(Icon("star", size))))
            .Gap(0)
            .With(new StarRow(count), out stars);

    /// <summary>The coral dot that says there is something new, for the top right corner of its parent.</summary>
    public static Node NewMark() =>
        Shape(
                new BoxLayer(Palette.Navy, Surfaces.Round),
                new BoxLayer(Palette.Coral.Lighter(0.25f), Palette.Coral, Surfaces.Round, 3))
            .Size(36)
            .Add(Text("!").FontSize(24).Tinted(Color.White))
            .Floating()
            .CentreOn(Anchor.TopRight, -10, -10)
            .Pulsing(0.14f);

    /// <summary>Adds a hidden <see cref="NewMark"/>.</summary>
    public static Node Marked(this Node node, out Node mark) => node.Add(NewMark().Hidden().As(out mark));

    /// <summary>A ring of bubbles that turns while something is awaited.</summary>
    public static Node Spinner(float size = 96)
    {
        const int bubbles = 8;
        return Area(size, size, Repeat(bubbles, i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / bubbles);
            return Shape(new BoxLayer(Palette.Navy, Surfaces.Round), new BoxLayer(Palette.Lagoon, Surfaces.Round, 2))
                .Size(size * (0.12f + (0.02f * i)))
                .At(sin * size * 0.36f, cos * size * 0.36f);
        })).Spinning(1.2f);
    }
}
