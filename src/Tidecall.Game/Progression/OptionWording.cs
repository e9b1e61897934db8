/*
 * Gives each gear ability its name, unit and icon, and formats a single value or a range with
 * them. An ability that Of does not list gets a blank name and the info icon. Titles are looked up
 * when Of runs, so an instance keeps the wording of that moment.
 */
namespace Tidecall.Game.Progression;

/// <summary>How one ability of a gear option reads.</summary>
internal sealed record OptionWording(string Name, string Unit, string Icon)
{
    public static OptionWording Of(Enum.eAbility ability) => ability switch
    {
        Enum.eAbility.Atk => new(Title("Attack"), "", "IC_stat_atk"),
        Enum.eAbility.RealSpeed => new(Title("Rolling_Reel_Speed"), "%", "IC_stat_reelspeed"),
        Enum.eAbility.StkDmg => new(Title("Striking_Damage"), "%", "IC_stat_stkdamage"),
        Enum.eAbility.Line => new(Title("Fishing_Line"), "m", "IC_stat_line"),
        Enum.eAbility.NoEscape => new(Title("Block_Escaping_Fish"), "%", "IC_stat_fishblock"),
        Enum.eAbility.StkTime => new(Title("Striking_Time"), "%", "IC_stat_strikingtime"),
        Enum.eAbility.Xp => new("XP", "%", "IC_stat_exp"),
        Enum.eAbility.Coin => new("Gold", "%", "IC_stat_coin"),
        _ => new("", "", "info"),
    };

    public string Describe(float value) => $"{Name} +{value.ToText()}{Unit}";

    /// <summary>
    /// The unit appears once, after the maximum: 1 to 5 percent reads (1 ~ 5%).
    /// </summary>
    public string Describe((float Min, float Max) range) => $"({range.Min.ToText()} ~ {range.Max.ToText()}{Unit})";

    private static string Title(string stat) => Term.Common($"Common_Title_{stat}_M").Text;
}
