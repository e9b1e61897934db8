/*
 * Maps item ids and type numbers to a description of rod, reel, lure or line. The thousands of an
 * id select the kind and the remainder is the level, so OfItem goes through OfType to the table
 * while Level needs no lookup. The descriptions hold no player; the delegates and Picture take one
 * when called.
 */
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player;

namespace Tidecall.Game.Popup;

/// <summary>How the enchant panels name, picture and measure one of the four kinds of gear.</summary>
internal sealed record GearKind(
    string Key, string AbilityIcon, Func<PlayerViewModel, int> Equipped, Func<tbl_item, PlayerViewModel, string> Value)
{
    /// <summary>
    /// Levels must stay below this, or an id runs into the next kind: 3012 is a lure at level 12.
    /// </summary>
    private const int IdsPerKind = 1000;

    /// <summary>
    /// The order is the type number less one, so moving a row changes what existing ids mean. Key
    /// also goes into text terms and sprite names.
    /// </summary>
    private static readonly GearKind[] s_kinds =
    [
        new("Rod", "IC_stat_atk", player => player.GetEquipRod(), (item, _) => item.wData1.ToText()),
        new("Reel", "IC_stat_reelspeed", player => player.GetEquipReel(), (item, _) => item.wData2.ToText() + "%"),
        new("Lure", "IC_stat_stkdamage", player => player.GetEquipLure(), (item, _) => item.wData3.ToText() + "%"),
        new("Line", "IC_stat_line", player => player.GetEquipLine(), LineLength),
    ];

    public Term Name => Term.Common($"Common_Title_Fishing_{Key}_M");

    public Term EnchantTitle => Term.Common($"Common_Title_Fishing_{Key}_Enchant");

    public Term AbilityName => Term.Common($"Common_Title_EquipShop_Ability_{Key}");

    public Sprite? AbilitySprite => Assets.Sprite("RB_Icon", AbilityIcon);

    /// <param name="type">1 rod, 2 reel, 3 lure, 4 line.</param>
    public static GearKind? OfType(int type) => s_kinds.ElementAtOrDefault(type - 1);

    /// <summary>
    /// Ids below 1000 give type 0 and ids from 5000 give 5 or more; both fall outside the table and
    /// yield null.
    /// </summary>
    public static GearKind? OfItem(int itemId) => OfType(itemId / IdsPerKind);

    public static int Level(int itemId) => itemId % IdsPerKind;

    public static string LevelText(int itemId) => "Lv. " + Level(itemId).ToText();

    /// <summary>This piece of the skin that the player wears.</summary>
    public Sprite? Picture(PlayerViewModel player)
    {
        // For skin 3 and the rod the sprite name is IC_skinset3_rod.
        var skin = BF_Table.Instance.GetTblSkin(player.GetEquipSkin()).index;
        return Assets.Sprite("RB_Icon_InSkin", $"IC_skinset{skin.ToText()}_{Key.ToLowerInvariant()}");
    }

    /// <summary>
    /// The row holds metres. For yards the cast drops the fraction, so 109.4 is shown as 109yd.
    /// </summary>
    private static string LineLength(tbl_item item, PlayerViewModel player) => player.GetUSAUnit()
        ? ((int)BF_Util.LenghCommonUnitConverter(item.wData4, Enum.LengthUnit.yd)).ToText() + "yd"
        : item.wData4.ToText() + "m";
}
