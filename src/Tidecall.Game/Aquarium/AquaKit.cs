/*
 * Turns tank and decoration indexes, fish and settings into the terms, texts, colours and pictures
 * that the aquarium's screens show. Callers count from 0, while the table rows, term keys and
 * picture names of tanks and decorations count from 1, so the helpers add 1 and callers must not.
 * Units and occupancy are read from PlayerViewModel and AquaSlotManager at each call, so a text
 * already on screen has to be asked for again after a change.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Aquarium;

/// <summary>The words and pieces that the aquarium's screens share. Tanks and decorations count from 0.</summary>
internal static class AquaKit
{
    /// <summary>
    /// Max serves as the count, so tank indexes run from 0 to Max - 1.
    /// </summary>
    public const int TankCount = (int)eAquaIndex.Max;
    public const int DecorationsPerTank = InventoryGroupBundle.DecorationsPerTank;
    public const int DecorationCount = TankCount * DecorationsPerTank;

    private const float FeetPerCentimetre = 0.032808f;

    private static readonly Color s_full = Color.Hex(0xFD5F5F);

    public static AquaSlotManager Tanks => AquaSlotManager.Instance;

    public static bool IsImperial => BF_App.Ioc.Get<PlayerViewModel>().GetUSAUnit();

    public static string LengthUnit => IsImperial ? "ft" : "cm";

    public static void Play(Enum.eSound sound) => BF_Sound.Instance.PlayEffect(sound);

    public static tbl_aquarium RowOf(int tank) => BF_Table.Instance.GetTblAquarium(tank + 1);

    public static Term Words(string key) => new("Aquarium", key);

    public static Term TankName(int tank) => Words("Aquarium_Name_" + (tank + 1).ToText());

    public static Term FishName(AquaSlot fish) => new("tbl_fishInfo", "tbl_fishInfo_" + fish.m_FishID.ToText());

    /// <summary>
    /// Lengths are kept in centimetres: 50 gives "50.00", or in feet 50 * 0.032808 = 1.6404, shown
    /// as "1.64". LengthUnit supplies the matching unit.
    /// </summary>
    public static string Length(AquaSlot fish) =>
        (IsImperial ? fish.m_FishLength * FeetPerCentimetre : fish.m_FishLength).ToText("0.00");

    public static string Occupancy(int tank) => Tanks.SlotUsed(tank).ToText() + "/" + Tanks.SlotMax(tank).ToText();

    /// <summary>
    /// Follows the manager's full mark and does not compare the used slots with the limit.
    /// </summary>
    public static Color OccupancyColor(int tank) => Tanks.m_SelectSceneFullMark[tank] ? s_full : Color.White;

    /// <summary>
    /// The table holds a fraction, so 0.5 becomes "50%".
    /// </summary>
    public static string GrowthBonus(tbl_aquarium tank) => (tank.fGrowth_Complete_Coin * 100).ToText() + "%";

    /// <summary>
    /// Minutes are not split into hours: 125 gives "2:05" and 3600 gives "60:00".
    /// </summary>
    public static string Countdown(long seconds) => InvariantText.Format("{0}:{1:00}", seconds / 60, seconds % 60);

    public static Node TankPicture(int tank, float size) =>
        Kit.Picture("RB_Aqua", "IC_aqua" + (tank + 1).ToText(), size, size);

    public static Term DecorationName(int index) => new("AquaDeco", "DecoName_" + (index + 1).ToText());

    public static Node Decoration(int index, float size) =>
        Kit.Picture("RB_Aqua", "IC_deco_" + (index + 1).ToText(), size, size);

    /// <summary>The shadow of a decoration that is still to be won.</summary>
    public static Node MissingDecoration(int index, float size) =>
        Decoration(index, size).Tinted(new Color(0, 0, 0).WithAlpha(0.22f));

    /// <summary>Covers a page while the store is asking.</summary>
    public static Node PurchaseCover() => Kit.Scrim().Add(Kit.Spinner()).Hidden();

    /// <summary>Throws one of the interface's small pictures.</summary>
    public static Node Emitter(string icon, ParticleSettings settings) => new Node(icon).With(new ParticleEmitter(
        settings, new Material(Shader.Unlit) { Texture = Kit.IconSprite(icon), Blend = Blend.Alpha, TwoSided = true }));
}
