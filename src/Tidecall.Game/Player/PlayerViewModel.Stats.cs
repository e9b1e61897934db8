/*
 * Derives the player's stats and keeps them in the player group, where the getters read them.
 * LoadStats combines the equipped items, tank buffs, gear options and owned skins, so call it
 * again after any of these changes. GetAttackSpeed works differently: it computes its result on
 * each call from the reel speed that LoadStats left, plus stat-ups and treasures. Attack and
 * strength come from the level when the player is loaded, and LoadStats leaves them alone.
 */
using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.Player;

// The stats that follow from gear, options, skins and tanks. They are as fresh as the latest LoadStats.
public sealed partial class PlayerViewModel
{
    /// <summary>
    /// These numbers are matched against the type column of the skin table, so they must change
    /// together with it.
    /// </summary>
    private const int SkinMultiLanding = 1;
    private const int SkinXpBonus = 2;
    private const int SkinCoinBonus = 3;
    private const int SkinShowOnly = 4;

    /// <summary>The reel speed that would leave no time between two hits.</summary>
    private const float InstantReelSpeed = 1000;

    public int GetAttack() => _playerGroup.m_attack;
    public int GetStr() => _playerGroup.m_str;
    public float GetRodDamage() => _playerGroup.m_rodDamage;
    public float GetRollingRealSpeed() => _playerGroup.m_rollingReelSpeed;
    public float GetStrkingDamage() => _playerGroup.m_strikingDamage;
    public float GetLineLength() => _playerGroup.m_lineLength;
    public float GetFishBlock() => _playerGroup.m_fishBlock;
    public float GetCoinBonus() => _playerGroup.m_wCoinBonus;
    public float GetXpBonus() => _playerGroup.m_wXpBonus;
    public float GetStkTime() => _playerGroup.m_wStkTime;

    public void SetAttack(int value) => _playerGroup.m_attack = value;
    public void SetStr(int value) => _playerGroup.m_str = value;
    /// <summary>
    /// GetAttackSpeed overwrites this value each time it is called.
    /// </summary>
    public void SetAttackSpeed(float value) => _playerGroup.m_attackSpeed = value;
    public void SetRodDamage(float value) => _playerGroup.m_rodDamage = value;
    /// <summary>
    /// The next LoadStats replaces a value set here, as it does for the other gear stats and the
    /// bonuses.
    /// </summary>
    public void SetRollingRealSpeed(float value) => _playerGroup.m_rollingReelSpeed = value;
    public void SetStrkingDamage(float value) => _playerGroup.m_strikingDamage = value;
    public void SetLineLength(float value) => _playerGroup.m_lineLength = value;
    public void SetFishBlock(float value) => _playerGroup.m_fishBlock = value;
    public void SetCoinBonus(float value) => _playerGroup.m_wCoinBonus = value;
    public void SetXpBonus(float value) => _playerGroup.m_wXpBonus = value;
    public void SetStkTime(float value) => _playerGroup.m_wStkTime = value;

    /// <summary>Recomputes the gear stats, and recomputes and stores the option totals and bonuses.</summary>
    public void LoadStats()
    {
        // The cast applies to the sum of the item's value and the tank buff, so the stat is a
        // whole number. Option totals are not included; they are kept apart below.
        SetRodDamage((ushort)(Tables.GetTblItem(GetEquipRod()).wData1 + TankBuff(Enum.AquariumBuff.Rod)));
        SetRollingRealSpeed((int)(Tables.GetTblItem(GetEquipReel()).wData2 + TankBuff(Enum.AquariumBuff.Reel)));
        SetStrkingDamage((int)(Tables.GetTblItem(GetEquipLure()).wData3 + TankBuff(Enum.AquariumBuff.Lure)));
        SetLineLength((ushort)(Tables.GetTblItem(GetEquipLine()).wData4 + TankBuff(Enum.AquariumBuff.Line)));
        SetFishBlock((ushort)Tables.GetTblItem(GetEquipBoat()).wData5);
        // Only the skins count towards multi-landing; neither gear nor tanks add to it.
        _playerGroup.m_multiLanding = GetSKinAbility(SkinMultiLanding);

        // Each total is computed afresh instead of being added to the old one, so repeated calls
        // do not pile up.
        SmeltingGroup.m_wUAtk = OptionTotal(Enum.eAbility.Atk);
        SmeltingGroup.m_wURealSpeed = OptionTotal(Enum.eAbility.RealSpeed);
        SmeltingGroup.m_wUStkDmg = OptionTotal(Enum.eAbility.StkDmg);
        SmeltingGroup.m_wULine = OptionTotal(Enum.eAbility.Line);
        SmeltingGroup.m_wUEscape = OptionTotal(Enum.eAbility.NoEscape);
        Save(PlayerKeys.UAtk, PlayerKeys.URealSpeed, PlayerKeys.UStkDmg, PlayerKeys.ULine, PlayerKeys.UEscape);

        // Options keep their fractions while skins add whole numbers: options of 2.5 and a skin
        // bonus of 3 give 5.5.
        SetCoinBonus(OptionTotal(Enum.eAbility.Coin) + GetSKinAbility(SkinCoinBonus));
        SetXpBonus(OptionTotal(Enum.eAbility.Xp) + GetSKinAbility(SkinXpBonus));
        SetStkTime(OptionTotal(Enum.eAbility.StkTime));
        Save(PlayerKeys.CoinBonus, PlayerKeys.XpBonus, PlayerKeys.StkTimeBonus);
    }

    /// <summary>Recomputes the seconds between two hits while reeling.</summary>
    public float GetAttackSpeed()
    {
        // LoadStats leaves the reel option out of the rolling speed, so it is added here, once.
        var speed = GetRollingRealSpeed() + SmeltingGroup.m_wURealSpeed;
        if (IsSecretMode)
        {
            // The rolling speed already contains the tank's reel buff, and the Secret Cove does
            // not grant it, so it is taken out again. This is exact only if the buff has not
            // changed since the latest LoadStats.
            speed -= TankBuff(Enum.AquariumBuff.Reel);
        }

        speed = speed + ReelSpeedFromStatUps + ReelSpeedFromTreasures;
        // A total speed of 250 gives (1000 - 250) / 1000 = 0.75 seconds, and the total has to stay
        // under 1000 for the time to be positive. The result is also kept in the player group.
        return _playerGroup.m_attackSpeed = (InstantReelSpeed - speed) / InstantReelSpeed;
    }

    /// <summary>The sum of one type of ability over the owned skins, each cut to a whole number.</summary>
    public int GetSKinAbility(int type)
    {
        var total = 0;
        for (var i = 0; i < InventoryGroup.m_wSkinList.Length; i++)
        {
            // Skin IDs start at 1 and the ownership list at 0, hence the added 1. Owning a skin is
            // enough; it need not be worn.
            var skin = Tables.GetTblSkin(i + 1);
            if (InventoryGroup.m_wSkinList[i] && skin.type == type)
            {
                // The cut comes before the sum, so two skins of 1.9 add 2, not 3.
                total += (int)skin.fRodSkin_Stat;
            }
        }

        return total;
    }

    /// <summary>
    /// The buff's enum number is its index in the array, so the two must keep the same order.
    /// </summary>
    private int TankBuff(Enum.AquariumBuff kind) => AquaGroup.m_AquariumBuff[(int)kind];

    /// <summary>
    /// Adds up one ability over the slots of all four pieces of gear. The same ability may appear
    /// more than once and then stacks: 3 on the rod and 2 on the line give 5.
    /// </summary>
    private float OptionTotal(Enum.eAbility ability)
    {
        var options = SmeltingGroup;
        var kind = (int)ability;
        var total = 0f;
        for (var slot = 0; slot < SmeltingGroupBundle.SlotCount; slot++)
        {
            // Each slot pairs an ability number with a value at the same index. A slot that holds
            // another ability adds 0.
            total += options.m_wRodAbility[slot] == kind ? options.m_wRodAbilityValue[slot] : 0;
            total += options.m_wRealAbility[slot] == kind ? options.m_wRealAbilityValue[slot] : 0;
            total += options.m_wLureAbility[slot] == kind ? options.m_wLureAbilityValue[slot] : 0;
            total += options.m_wLineAbility[slot] == kind ? options.m_wLineAbilityValue[slot] : 0;
        }

        return total;
    }
}
