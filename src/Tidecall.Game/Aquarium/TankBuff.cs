/*
 * Turns tank bonuses into an icon, a stat name and a value text. OfTank reads one tank's table row
 * and chooses which stats that tank shows, while Totals reads the combined figures from the shared
 * tank data. Both use the same four factories, so units and labels agree between them.
 */
using Tidecall.Game.App;

namespace Tidecall.Game.Aquarium;

/// <summary>What owning a tank adds to one of the player's stats, ready to be shown.</summary>
internal readonly record struct TankBuff(string Icon, Term Stat, string Value)
{
    public static TankBuff Attack(int value) => Of("IC_stat_atk", "Attack", value.ToText());

    public static TankBuff Strike(int percent) => Of("IC_stat_stkdamage", "Striking_Damage", percent.ToText() + "%");

    public static TankBuff Reel(int percent) => Of("IC_stat_reelspeed", "Rolling_Reel_Speed", percent.ToText() + "%");

    public static TankBuff Line(int metres)
    {
        var unit = AquaKit.IsImperial ? Enum.LengthUnit.yd : Enum.LengthUnit.m;
        // The cast drops the fraction, so a length of 10.9 yards is shown as "10yd". The suffix is
        // the enum member's own name.
        var length = (int)BF_Util.LenghCommonUnitConverter(metres, unit);
        return Of("IC_stat_line", "Fishing_Line", length.ToText() + unit.ToString());
    }

    public static TankBuff[] OfTank(int tank)
    {
        var row = AquaKit.RowOf(tank);
        // Aqua1 has no arm and gets an empty array, which makes TankListEntry hide its bonus text.
        return (eAquaIndex)tank switch
        {
            eAquaIndex.Aqua2 => [Strike(row.wData_StkDmg)],
            eAquaIndex.Aqua3 => [Attack(row.wData_Atk), Strike(row.wData_StkDmg)],
            eAquaIndex.Aqua4 => [Attack(row.wData_Atk), Line(row.wData_Line)],
            eAquaIndex.Aqua5 => [Reel(row.wData_RealSpeed), Line(row.wData_Line)],
            _ => [],
        };
    }

    /// <summary>What all the owned tanks give together.</summary>
    public static TankBuff[] Totals()
    {
        // The array is indexed by piece of equipment: attack is stored under Rod and striking
        // damage under Lure.
        var buffs = AquaKit.Tanks.m_AquaBuff;
        return
        [
            Attack(buffs[(int)Enum.AquariumBuff.Rod]),
            Strike(buffs[(int)Enum.AquariumBuff.Lure]),
            Reel(buffs[(int)Enum.AquariumBuff.Reel]),
            Line(buffs[(int)Enum.AquariumBuff.Line]),
        ];
    }

    private static TankBuff Of(string icon, string stat, string value) =>
        new(icon, Term.Common($"Common_Title_{stat}_M"), value);
}
