using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.Shop;

/// <summary>What differs between rods, reels, lures and lines wherever they are shown and enchanted.</summary>
/// <param name="Type">As in the item table.</param>
internal sealed record GearKind(
    byte Type,
    string Key,
    string AbilityIcon,
    StoredField<ushort> EquippedId,
    StoredField<bool> RedDot,
    StoredField<bool> RerollBadge)
{
    public const string Atlas = "RB_Icon_InSkin";

    private const int IdsPerKind = 1000;

    public static GearKind Rod { get; } =
        new(1, "Rod", "IC_stat_atk", PlayerKeys.Rod, PlayerKeys.RodRedBean, PlayerKeys.UpgradeRod);

    public static GearKind Reel { get; } =
        new(2, "Reel", "IC_stat_reelspeed", PlayerKeys.Reel, PlayerKeys.ReelRedBean, PlayerKeys.UpgradeReel);

    public static GearKind Lure { get; } =
        new(3, "Lure", "IC_stat_stkdamage", PlayerKeys.Lure, PlayerKeys.LureRedBean, PlayerKeys.UpgradeLure);

    public static GearKind Line { get; } =
        new(4, "Line", "IC_stat_line", PlayerKeys.Line, PlayerKeys.LineRedBean, PlayerKeys.UpgradeLine);

    public static IReadOnlyList<GearKind> All { get; } = [Rod, Reel, Lure, Line];

    public int LastId => (Type * IdsPerKind) + GearIds.TopTier;

    public ref ushort Equipped => ref EquippedId.In(Player.PlayerBundle);

    public Term Title => Term.Common($"Common_Title_Fishing_{Key}_M");

    public Term EnchantTitle => Term.Common($"Common_Title_Fishing_{Key}_Enchant");

    public Term AbilityName => Term.Common($"Common_Title_EquipShop_Ability_{Key}");

    public Sprite? AbilitySprite => Assets.Sprite("RB_Icon", AbilityIcon);

    /// <summary>The small picture, in the look of the equipped skin.</summary>
    public Sprite? Icon => Assets.Sprite(Atlas, $"IC_skinset{SkinSet}_{Key.ToLowerInvariant()}");

    /// <summary>The large picture, in the look of the equipped skin.</summary>
    public Sprite? Picture => Assets.Sprite(Atlas, $"IM_{Key.ToLowerInvariant()}_{SkinSet}");

    /// <summary>The name of the equipped skin, whose look every picture of the gear has.</summary>
    public static Term SkinName => new("SkinShop", Skin.szItemSkin_Local);

    private static PlayerViewModel Player => BF_App.Ioc.Get<PlayerViewModel>();

    private static tbl_skin Skin => BF_Table.Instance.GetTblSkin(Player.GetEquipSkin());

    private static string SkinSet => Skin.index.ToText();

    public static GearKind? OfType(int type) => All.ElementAtOrDefault(type - 1);

    public static GearKind? OfItem(int id) => OfType(id / IdsPerKind);

    public static int Level(int id) => id % IdsPerKind;

    public static string LevelText(int id) => "Lv. " + Level(id).ToText();

    public static Term NameOf(int id) => new("tbl_item", "tbl_item_" + id.ToText());

    /// <summary>The one figure that an item of this kind improves, with its unit.</summary>
    public string StatOf(tbl_item item) =>
        this == Rod ? item.wData1.ToText()
        : this == Reel ? item.wData2.ToText() + "%"
        : this == Lure ? item.wData3.ToText() + "%"
        : Player.GetUSAUnit() ? ((int)BF_Util.LenghCommonUnitConverter(item.wData4, Enum.LengthUnit.yd)).ToText() + "yd"
        : item.wData4.ToText() + "m";
}
