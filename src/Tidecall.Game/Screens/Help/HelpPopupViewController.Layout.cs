/*
 * Builds the popup's five topic panels and stacks them in one overlay, from which the open and
 * close methods show or hide one root at a time. Each topic method hands Panel its before and
 * after pictures and three point pictures, and Panel supplies the shared frame, texts and buttons.
 * The small picture helpers fix the sizes, so that both sides of every panel fit the same row.
 */
using Tidecall.Art.Ui;

namespace Tidecall.Game.Screens.Help;

// Each panel is a picture of what goes in and what comes out, over three illustrated points.
public sealed partial class HelpPopupViewController
{
    private const string Materials = "RB_Material";
    private const string Exchange = "RB_ExchangeShop";
    private const string Gear = "RB_Icon_InSkin";
    private const string Skins = "RB_SkinShop";
    private const string Plants = "RB_WaterPlant";
    private const float PointSize = 80;

    /// <summary>
    /// Parent of the five roots. Show switches off each of its children, so a new topic's panel has
    /// to be placed in here to be reset.
    /// </summary>
    private Node _panels = null!;
    private Node _helpExchange_root = null!;
    private Node _helpEnchant_root = null!;
    private Node _helpSkinShop_root = null!;
    private Node _helpSmelting_root = null!;
    private Node _helpWaterPlant_root = null!;

    protected override Node Layout() => Kit.Overlay(
        ExchangePanel().As(out _helpExchange_root),
        EnchantPanel().As(out _helpEnchant_root),
        SkinPanel().As(out _helpSkinShop_root),
        RerollPanel().As(out _helpSmelting_root),
        PlantPanel().As(out _helpWaterPlant_root)).As(out _panels);

    /// <summary>
    /// The close action goes to the dialog and to the bottom button alike. It must be the topic's
    /// own handler, since that is what switches off the matching root.
    /// </summary>
    private static Node Panel(string topic, Action close, Node before, Node after, params Node[] pointPictures)
    {
        // Topic "Exchange" with key "Title" reads Help_Exchange_Title, and with key 1 reads
        // Help_Exchange_1.
        Term Text(object key) => new("Help", $"Help_{topic}_{key}");
        // Pictures count from 0 but terms from 1, so a fourth picture would need a term ending in
        // _4.
        Node Point(int i) => Kit.ListRow(pointPictures[i], Kit.Body(Text(i + 1)).FontSize(25).Aligned(Anchor.Left));

        return Kit.Dialog(Text("Title"), close,
            Kit.Row(before, Kit.Icon("arrow_right", 64).Pulsing(0.12f), after)
                .Gap(24)
                .Height(224)
                .FillWidth()
                .Backed(Surfaces.Coloured(Palette.Lagoon)),
            Kit.Column(Kit.Repeat(pointPictures.Length, Point)).Gap(8).FillWidth(),
            Kit.PrimaryButton(new Term("Help", "Help_GotIt"), close));
    }

    private static Node Picture(string atlas, string name, float size = PointSize) =>
        Kit.Picture(atlas, name, size, size);

    private static Node Icon(string name) => Kit.Icon(name, PointSize);

    /// <summary>
    /// The rays come first so that they lie behind the picture.
    /// </summary>
    private static Node Prize(Node picture) => Kit.Area(184, 184, Kit.Rays(216, Color.White), picture);

    /// <summary>
    /// Four names fill two rows of two, 84 + 4 + 84 = 172 each way, which fits the row's height of
    /// 224.
    /// </summary>
    private static Node Cluster(string atlas, params string[] names) =>
        Kit.Grid(2, 84, 84, Kit.Repeat(names.Length, i => Picture(atlas, names[i], 84))).Gap(4);

    /// <summary>
    /// The rod's picture is the same for any level, so only the tag tells the two sides apart.
    /// </summary>
    private static Node Rod(string level, Color color) =>
        Picture(Gear, "IC_skinset1_rod", 152).Add(Kit.Tag(level, color).Pin(Anchor.BottomRight));

    /// <summary>
    /// The first option carries the lock and the other two the dice. Pass the same first stat for
    /// before and after, or the picture would contradict the lock.
    /// </summary>
    private static Node Options(string kept, string second, string third)
    {
        static Node Option(string stat, string mark) =>
            Kit.Pill(Kit.Icon(stat, 44), Kit.Spacer(), Kit.Icon(mark, 36)).Size(168, 56);

        // Three pills of 56 and two gaps of 6 come to 180, within the row's 224.
        return Kit.Column(Option(kept, "lock"), Option(second, "dice"), Option(third, "dice")).Gap(6);
    }

    private Node ExchangePanel() => Panel(
        "Exchange",
        CloseHelpExchange,
        Cluster(Materials, "IC_material_pearl", "IC_material_coral", "IC_material_shellfish", "IC_material_starfish"),
        Prize(Picture(Exchange, "IC_exchange_coin_chest", 160)),
        Picture(Materials, "IC_material_seaweed"),
        Icon("exchange"),
        Picture(Exchange, "IC_exchange_skin_royal"));

    private Node EnchantPanel() => Panel(
        "Enchant",
        CloseHelpEnchant,
        Rod("+3", Palette.Grey),
        Prize(Rod("+4", Palette.Sun)),
        Icon("anvil"),
        Icon("IC_stat_atk"),
        Icon("IC_gold"));

    private Node SkinPanel() => Panel(
        "SkinShop",
        CloseHelpSkinShop,
        Picture(Skins, "IC_shop_skinset1", 160),
        Prize(Picture(Skins, "IC_shop_skinset12", 160)),
        Icon("skin"),
        Icon("level_up"),
        Icon("IC_ruby"));

    /// <summary>
    /// IC_stat_atk stays first on both sides, while the two stats under the dice change.
    /// </summary>
    private Node RerollPanel() => Panel(
        "Smelting",
        CloseHelpSmelting,
        Options("IC_stat_atk", "IC_stat_line", "IC_stat_exp"),
        Options("IC_stat_atk", "IC_stat_coin", "IC_stat_reelspeed"),
        Icon("rod"),
        Icon("dice"),
        Icon("lock"));

    private Node PlantPanel() => Panel(
        "WaterPlant",
        CloseHelpWaterPlant,
        Cluster(Plants, "IC_plant_01", "IC_plant_02", "IC_plant_03", "IC_plant_04"),
        Prize(Kit.Icon("sell", 152)),
        Icon("aquarium"),
        Icon("IC_gold"),
        Picture(Plants, "IC_plant_06"));
}
