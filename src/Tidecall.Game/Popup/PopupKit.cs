using Tidecall.Art.Ui;

namespace Tidecall.Game.Popup;

/// <summary>The pieces that several of the shared popup's panels are made of.</summary>
internal static class PopupKit
{
    private static readonly Vector2[] s_sparklePlaces =
    [
        new(-0.68f, 0.4f), new(-1.02f, 0.12f), new(-0.76f, -0.22f),
        new(1.05f, -0.12f), new(0.92f, 0.14f), new(0.7f, 0.38f),
    ];

    /// <summary>A dialog that springs up when shown.</summary>
    public static Node Dialog(Term title, params ReadOnlySpan<Node> content) =>
        Kit.DialogPanel(Kit.Title(title), null, content).Springing();

    public static Node Message(Caption caption = default) => Kit.Body(caption).FontSize(32);

    /// <summary>The last line of a panel, saying that a click anywhere closes it.</summary>
    /// <remarks>It stays inside the panel: hung below, it would cover what the page shows under the popup.</remarks>
    public static Node Hint() =>
        DarkPill(Kit.Icon("mouse", 36), Kit.Hud(Term.Popup("Popup_88")))
            .FitWidth(Kit.DialogWidth)
            .Pulsing(0.04f, 0.8f);

    /// <summary>A pill that is as dark on sand as over the scene.</summary>
    public static Node DarkPill(params ReadOnlySpan<Node> content) =>
        Kit.Pill(content).Padding(32, 8).Backed(new BoxLayer(Palette.Navy, Surfaces.Round));

    /// <summary>A window of deep water in the sand, in which bright things stand out.</summary>
    public static Node Showcase(params ReadOnlySpan<Node> content) =>
        Kit.Column(content)
            .Gap(8)
            .Padding(new Insets(16, 28, 16, 20))
            .Backed(
                new BoxLayer(Palette.Navy, 28),
                new BoxLayer(Color.Lerp(Palette.Ocean, Palette.Lagoon, 0.35f), Palette.Ocean.Darker(0.25f), 24, 4))
            .Clipped()
            .FillWidth();

    /// <summary>Sets a picture in a soft light.</summary>
    public static Node Lit(float size, Node picture) =>
        Kit.Area(size, size, Kit.Glow(size * 1.7f, Palette.Sun.WithAlpha(0.55f)), picture);

    /// <summary>Sets a prize in a sunburst, with sparkles round it.</summary>
    public static Node Prize(float size, Node picture) =>
        Kit.Area(size, size, Kit.Rays(size * 2.4f, Palette.Sand.WithAlpha(0.4f)))
            .Add(Kit.Repeat(s_sparklePlaces.Length, index => Sparkle(index, size)))
            .Add(Lit(size, picture).Springing(0.12f));

    /// <summary>A number in gold, for what has been won.</summary>
    public static Node Winnings(Caption caption = default) => Kit.Hud(caption).FontSize(56).Tinted(Palette.Sun);

    // Three on each side, above the corner in which a count may stand.
    private static Node Sparkle(int index, float size)
    {
        var place = s_sparklePlaces[index] * size;
        return Kit.Icon("sparkle", 24 + (8 * (index % 3))).At(place.X, place.Y).Pulsing(0.45f, 0.5f + (0.09f * index));
    }
}
