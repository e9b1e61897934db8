/*
 * Turns the player's numbers into display text without changing any state. The stat methods add
 * the gear's value and the buff, then format the sum, while the matching buff methods show the
 * bonus alone in brackets. Line lengths are kept in metres and converted only here, and item and
 * skin names come from localised terms whose keys are built from table rows.
 */
namespace Tidecall.Game.Player;

// Stats, bonuses and gear as the screens show them.
public sealed partial class PlayerViewModel
{
    private const float YardsPerMetre = 1.093613f;

    /// <summary>
    /// In metres; the conversion comes after the sum, so gear and buff must both be metric.
    /// </summary>
    private float LineTotal => GetLineLength() + GetLineBuffValue();

    private string LineUnit => GetUSAUnit() ? "yd" : "m";

    public string GetAttackValueText() => Invariant($"{GetRodDamage() + GetAttackBuffValue():G7}");
    public string GetAttackBuffValueText() => Invariant($"(+{GetAttackBuffValue():G7})");
    public string GetReelSpeedValueText() => Percent(GetRollingRealSpeed() + GetReelSpeedBuffValue());
    public string GetReelSpeedBuffValueText() => Invariant($"(+{GetReelSpeedBuffValue():N2}%)");
    public string GetStrikingDamageValueText() => Percent(GetStrkingDamage() + GetStrikingDamageBuffValue());
    public string GetStrikingDamageBuffValueText() => Invariant($"(+{GetStrikingDamageBuffValue():N2}%)");
    public string GetLineValueText() => Invariant($"{InLineUnit(LineTotal):N2}{LineUnit}");
    /// <summary>
    /// Rounds to a whole number: 100 m in yards gives 109, where GetLineValueText gives 109.36yd.
    /// </summary>
    public string GetLineValueNoUnitText() => Invariant($"{InLineUnit(LineTotal):N0}");
    public string GetLineBuffValueText() => Invariant($"(+{InLineUnit(GetLineBuffValue()):N2}{LineUnit})");
    public string GetFishBlockText() => Percent(GetFishBlock() + SmeltingGroup.m_wUEscape);

    public string GetCapsuleSTimeText() => BonusText(GetStkTime(), GetShowStkTimeCapsule());
    public string GetCapsuleXPText() => BonusText(GetXpBonus(), GetShowXpCapsule());
    public string GetCapsuleCoinText() => BonusText(GetCoinBonus(), GetShowCoinCapsule());

    public string GetRodName() => ItemName(GetEquipRod());
    public string GetReelName() => ItemName(GetEquipReel());
    public string GetLureName() => ItemName(GetEquipLure());
    public string GetLineName() => ItemName(GetEquipLine());
    public string GetBoatName() => ItemName(GetEquipBoat());

    public string GetSkinAbilityValueText(int index)
    {
        var skin = Tables.GetTblSkin(index);
        return skin.type switch
        {
            SkinMultiLanding or SkinXpBonus or SkinCoinBonus => Percent((int)skin.fRodSkin_Stat),
            SkinShowOnly => Invariant($"+{skin.fRodSkin_Stat:G7}"),
            _ => "",
        };
    }

    public string GetSkinAbilityText(int type, int value)
    {
        // Types outside this range get an empty text and no term is looked up. Inside it, the type
        // becomes two digits at the end of the term's key.
        if (type is < SkinMultiLanding or > SkinShowOnly)
        {
            return "";
        }

        return new Term("SkinShop", "SkinShop_Rodskin_Ability_" + type.ToText("00")).Format(value);
    }

    /// <summary>
    /// The FormattableString parameter delays formatting until the invariant culture is applied.
    /// With a string parameter, the device's culture would already have chosen the decimal
    /// separator.
    /// </summary>
    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);

    private static string Percent(float value) => value.ToText() + "%";

    /// <summary>
    /// An active capsule adds a fixed number of percentage points to the bonus; it does not
    /// multiply it.
    /// </summary>
    private static string BonusText(float bonus, bool withCapsule) =>
        Percent(bonus + (withCapsule ? (int)Enum.eCapsuleBuff.CapsuleBuff_Value : 0));

    /// <summary>
    /// The term's key uses the index column of the item's row, not the id passed in.
    /// </summary>
    private static string ItemName(int id) =>
        new Term("tbl_item", "tbl_item_" + Tables.GetTblItem(id).index.ToText()).Text;

    private float InLineUnit(float metres) => GetUSAUnit() ? metres * YardsPerMetre : metres;
}
