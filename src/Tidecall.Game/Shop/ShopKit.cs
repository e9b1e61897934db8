using Tidecall.Art.Ui;

namespace Tidecall.Game.Shop;

/// <summary>The pieces that the shops share.</summary>
internal static class ShopKit
{
    /// <summary>The width inside a panel that fills a page.</summary>
    private const float ShelfWidth = 624;

    private const float CardGap = 12;

    public static Term Words(string key) => new("Shop", "Shop_" + key);

    public static string Figure(long number) => number.ToText("N0");

    /// <summary>A grid as wide as a page's panel.</summary>
    public static Node Shelf(int columns, float cellHeight, params ReadOnlySpan<Node> cards) =>
        Grid(ShelfWidth, columns, cellHeight, cards);

    /// <summary>A shelf that scrolls, with room for the thumb beside it.</summary>
    public static Node LongShelf(int columns, float cellHeight, params ReadOnlySpan<Node> cards) =>
        Kit.Scroll(Grid(ShelfWidth - Kit.Gap, columns, cellHeight, cards).Aligned(Anchor.Left));

    /// <summary>A picture on a pool of light.</summary>
    public static Node Lit(Node picture, float size, Color? light = null) =>
        Kit.Area(size, size, Kit.Glow(size * 1.3f, (light ?? Palette.Sun).WithAlpha(0.55f)), picture);

    public static Node Lit(Sprite? sprite, float size, Color? light = null) =>
        Lit(Kit.Picture(sprite, size, size), size, light);

    /// <summary>The package's rubies, with the best of what else it holds in front.</summary>
    public static Node PackagePicture(string product, float size)
    {
        var (rubies, extra) = product switch
        {
            GoogleIABManager.package_00 => (2, ShopPack.Coins[1].Picture),
            GoogleIABManager.package_01 => (3, ShopPack.Coins[2].Picture),
            GoogleIABManager.package_02 => (5, Goods.Coral.Sprite),
            _ => (6, Goods.Pearls.Sprite),
        };
        return Kit.Area(
            size,
            size,
            Kit.Picture(ShopPack.Rubies[rubies].Picture, size, size).At(-size * 0.06f, 0),
            Kit.Picture(extra, size * 0.56f, size * 0.56f).Pin(Anchor.BottomRight, size * 0.08f, 0));
    }

    /// <summary>Blocks a page while the store is being asked.</summary>
    public static Node PurchaseCover() => Kit.Overlay(Kit.Scrim(), Kit.Spinner()).Named("PurchaseCover").Hidden();

    /// <summary>A name of up to two lines, for the top of a card.</summary>
    public static Node CardName(Caption name) => Kit.Body(name).FontSize(24).Height(60);

    /// <summary>Lines of text that start at the left and take the rest of a row.</summary>
    public static Node Details(float gap, params Node[] lines) =>
        Kit.Column([.. lines.Select(line => line.Pin(Anchor.Left))]).Gap(gap).FillWidth();

    /// <summary>The question mark at the right of a page's header.</summary>
    public static Node HelpButton(Action onClick) =>
        Kit.IconButton("question", onClick).Named("Help").Pin(Anchor.TopRight, -24, -Kit.StatusBarHeight);

    /// <summary>Lets a shelf's cards settle in turn. They barely move, so a quick click still lands.</summary>
    public static Node Dealt(this Node card, int place) =>
        card.Animated(self => self.ScaleTo(1, 0.2f + (0.05f * place), from: 0.88f).Eased(Ease.OutBack));

    private static Node Grid(float width, int columns, float cellHeight, ReadOnlySpan<Node> cards) =>
        Kit.Grid(columns, (width - ((columns - 1) * CardGap)) / columns, cellHeight, cards).Gap(CardGap);
}
