using Tidecall.Game.Player;

namespace Tidecall.Game.Fishing;

// How strong the fish is, and the damage that reeling does to it.
public sealed partial class FishObject
{
    private const float RetryShare = 0.9f;
    private const int RetryStrengthLoss = 2;
    private const float TutorialShare = 0.15f;
    private const int MatchHitsPerBonus = 30;
    private const float MatchBonusDamage = 1000;

    public int m_nMaxHp;
    public int m_nHp;

    /// <summary>The damage of the latest hit.</summary>
    public int m_nDamage;

    /// <summary>A factor on the time between hits, during a crazy strike of a match.</summary>
    public float m_fCrazyValue = 1;

    private float m_fAttackTime;

    /// <summary>Damage gathered towards the next step of the event script.</summary>
    private int m_nEventFishHp;

    // A match's hits grow stronger as they add up.
    private float m_fMultiGameTime;
    private float m_fMultiTimeDmg;

    /// <summary>The factor on damage, by strike points scored.</summary>
    private static ReadOnlySpan<float> StrikeFactors => [1, 1.1f, 1.2f, 1.3f, 1.5f];

    public bool FishDie() => m_nHp < 1;

    /// <summary>Gives back a share of the full strength.</summary>
    public void SetFishHP(float fFishHPRecovery) =>
        m_nHp = Math.Min(m_nMaxHp, m_nHp + (int)(m_nMaxHp * fFishHPRecovery));

    /// <summary>Fits the fish to the player's gear, and to a retry, the tutorial or the Secret Cove.</summary>
    public void SetFishInfo()
    {
        var hp = (int)(GearFactor() * m_pFishInfo.nHp);
        if (playerVM.GetFlagRetry())
        {
            m_pFishInfo = m_pFishInfo with { wStrength = m_pFishInfo.wStrength - RetryStrengthLoss };
            hp = (int)(hp * RetryShare);
        }

        if (!MyChar.GameSystemGroup.m_flagTutorial)
        {
            m_pFishInfo = m_pFishInfo with { wDexterity = 1, wStrength = 1, wDP = 1, level = 1 };
            hp = (int)(hp * TutorialShare);
        }

        if (playerVM.IsSecretMode)
        {
            var level = playerVM.GetLevel();
            m_pFishInfo = m_pFishInfo with
            {
                wStrength = playerVM.GetStr() + Rng.Range(1, 4),
                level = level + Rng.Range(1, 4),
                wDP = (level * 5) + 25 + (Rng.Range(1, 4) * 5),
                wDexterity = level <= 10 ? 1 : Rng.Range(0, 2) + (level / 3),
            };
        }

        m_nMaxHp = m_nHp = hp;
    }

    /// <summary>One frame of reeling. A hit lands each time the pull has lasted the player's attack interval.</summary>
    public void OnDamage()
    {
        m_fAttackTime += GameTime.Delta;
        var haste = VSMode && m_pEventMgr.IsCrazyStrike ? m_fCrazyValue : 1;
        if (m_fAttackTime < haste * playerVM.GetAttackSpeed())
        {
            return;
        }

        m_fAttackTime = 0;
        if (VSMode && ++m_fMultiGameTime > MatchHitsPerBonus)
        {
            m_fMultiGameTime = 0;
            m_fMultiTimeDmg += MatchBonusDamage;
        }

        m_nDamage = RollDamage();
        if (!FishDie())
        {
            TakeHit();
        }
    }

    /// <summary>A rod or a line that is ahead of the rest of the gear meets a tenth more fish.</summary>
    private float GearFactor()
    {
        var rod = playerVM.GetEquipRod() - GearIds.FirstRod;
        var reel = playerVM.GetEquipReel() - GearIds.FirstReel;
        var lure = playerVM.GetEquipLure() - GearIds.FirstLure;
        var line = playerVM.GetEquipLine() - GearIds.FirstLine;
        var average = ((rod + reel + lure + line) / 4) + 1;
        return (average < rod ? 1.1f : 1) + (average < line ? 0.1f : 0);
    }

    private int RollDamage()
    {
        var treasures = MyChar.TreasureBookGroup.m_wTreasureBuff;
        var attack = MyChar.SmeltingGroup.m_wUAtk + playerVM.GetAttack() + playerVM.GetRodDamage();
        attack += playerVM.IsSecretMode
            ? -MyChar.AquaGroup.m_AquariumBuff[(int)Enum.AquariumBuff.Rod]
            : playerVM.GetSpecialBuffItem((int)Enum.SpecialBuff.Rod);

        float power = (treasures[(int)Enum.TreasureBuff.Rod] * 100L) + (playerVM.GetPowerUpCounter() * 2L);
        var pastDefence = (attack * 110 / (m_pFishInfo.wDP + 100)) + power;
        var levelFactor = (playerVM.GetLevel() + 100f) / (m_pFishInfo.level + 100f);

        var points = m_pUI.m_nStrikingCount;
        var strikeFactor = (uint)points < StrikeFactors.Length ? StrikeFactors[points] : 1;
        strikeFactor += ((playerVM.GetSDamageUpCounter() * 0.2f) + (15 * treasures[(int)Enum.TreasureBuff.Lure])) / 100;

        return (int)(m_fMultiTimeDmg + ((pastDefence * levelFactor * strikeFactor) + Rng.Range(0, 10)));
    }

    private void TakeHit()
    {
        DamageDisplay();
        if (VSMode)
        {
            var match = MyChar.MultiGroup;
            match.m_MultiTotalDamage += m_nDamage;
            match.m_MultiPlayerInfoList.ElementAtOrDefault(match.m_MultiMySlotIndex)?.Damage = match.m_MultiTotalDamage;
            m_nHp = m_nMaxHp - match.MultiAllPlayerTotalDamage;
        }
        else
        {
            m_nHp -= m_nDamage;
        }

        m_pUI.OnCallBackResult(FightCode.FishHit);

        m_nEventFishHp += m_nDamage;
        if (m_nEventFishHp >= (int)(m_nMaxHp / ((m_pFishInfo.level * 0.5f) + 25)))
        {
            m_nEventFishHp = 0;
            m_pUI.OnCallBackResult(FightCode.FishWeakened);
        }

        if (FishDie())
        {
            m_fDieDistance = m_fDistance;
            m_pUI.OnCallBackResult(FightCode.FishExhausted);
        }
    }
}
