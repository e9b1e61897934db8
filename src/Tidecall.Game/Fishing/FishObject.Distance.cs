namespace Tidecall.Game.Fishing;

// How fast line goes out and comes in. Speeds are metres for each attack interval; negative is towards the boat.
public sealed partial class FishObject
{
    private const float FatigueSeconds = 30;
    private const float LandingDistance = 2.5f;
    private const float StrikeLandingDistance = 1.5f;

    /// <summary>Metres of line for each unit of extra depth that a strike window moves the fish.</summary>
    private const float StrikeMetresPerDepth = 11.5f;

    /// <summary>0, then 1 below 30 % of the strength and 2 below 10 %. A recovery does not take it back.</summary>
    public float m_fHpDistance;

    /// <summary>The line that was out when the strength was used up.</summary>
    private float m_fDieDistance;

    /// <summary>Grows by one for every half minute of the fight, and speeds a fresh fish's escape.</summary>
    private float m_fTimeControlValue = 1;

    private float m_fGameTime;

    private float Dexterity => m_pFishInfo.wDexterity;

    private float StrengthLead => playerVM.GetStr() - m_pFishInfo.wStrength;

    /// <summary>What the player's lead in strength is worth on this fish's map.</summary>
    private float Leverage => StrengthLead / 20 * m_pFishInfo.nMap_ID;

    private float ReelSpeed => playerVM.GetRollingRealSpeed() + MyChar.SmeltingGroup.m_wURealSpeed;

    private float ReelTreasure => MyChar.TreasureBookGroup.m_wTreasureBuff[(int)Enum.TreasureBuff.Reel];

    /// <summary>The share of an escape that the boat and the gear's options let through.</summary>
    private float EscapeShare => 1 - ((playerVM.GetFishBlock() + MyChar.SmeltingGroup.m_wUEscape) / 200);

    private float SpentFishSpeed => m_flagTug ? m_fDieDistance * -0.5f : 0;

    public void UpdateFishDistance()
    {
        if (VSMode)
        {
            FollowSharedStrength();
            return;
        }

        if (Pace.Lapse(ref m_fGameTime, FatigueSeconds))
        {
            m_fTimeControlValue++;
        }

        if (m_pEventMgr.m_flagTensionStop)
        {
            var resisting = m_flagTug ? Dexterity * 0.5f : EscapeShare * Dexterity * 1.5f;
            MoveAndPlace(FishDie() ? SpentFishSpeed : resisting);
        }
        else if (!m_pEventMgr.m_flagStriking)
        {
            MarkLowStrength();
            MoveAndPlace(m_flagTug ? -ReelingSpeed() : EscapeShare * EscapeSpeed() * (m_pEventMgr.m_fDistanceUp + 1));
        }
        else if (m_flagTug && m_pUI.m_flagStriking)
        {
            SurgeInDepth(MoveAndPlace(-StrikeSpeed()));
        }
        else if (FishDie())
        {
            MoveAndPlace(SpentFishSpeed);
        }
        else
        {
            SurgeInDepth(Move(Dexterity * 2));
        }
    }

    private bool HasStrength(float share) => m_nHp >= share * m_nMaxHp;

    private void MarkLowStrength()
    {
        if (!HasStrength(0.3f))
        {
            m_fHpDistance = HasStrength(0.1f) ? 1 : 2;
        }
    }

    private float ReelingSpeed()
    {
        var (rarity, shake) = ((float)m_pFishInfo.nRarity, m_pUI.m_pShakePlusDistance);
        var map = Math.Min(m_pFishInfo.nMap_ID, 5);
        var beginner = m_pFishInfo is { nRarity: <= 2, nMap_ID: 1 } ? 1.5f : 0;
        var levelLead = (playerVM.GetLevel() - m_pFishInfo.level + 5) / 10f;
        var reel = (ReelSpeed / 100) + (ReelTreasure / 10) + (playerVM.GetReelSpeedUpCounter() * 0.001f);
        var reversal = m_pEventMgr.m_fReverseA < 0 ? m_pEventMgr.m_fReverseA * 0.001f : 1;

        return this switch
        {
            _ when HasStrength(0.9f) => Pull(0.5f),
            _ when HasStrength(0.75f) => Pull((45 - rarity) / 20) + reel,
            _ when HasStrength(0.5f) => reversal * (Pull((27 - rarity) / 20) + levelLead + reel),
            _ when HasStrength(0.3f) => map + Pull((35 - rarity) / 20) + reel,
            _ when HasStrength(0.1f) => reversal * ((map * 5) + Pull(1.2f) + levelLead + reel),
            _ when !FishDie() => (map * 20) + beginner + shake + Dexterity,
            _ => m_fDieDistance / 3,
        };

        float Pull(float agility) => beginner + Leverage + ((shake + agility) * Dexterity);
    }

    private float EscapeSpeed()
    {
        var fishLevel = m_pFishInfo.level / 10f;
        return this switch
        {
            _ when HasStrength(0.9f) => Dash(25) - Leverage + m_fTimeControlValue,
            _ when HasStrength(0.75f) => Dash(35) - Leverage + m_fTimeControlValue + fishLevel,
            _ when HasStrength(0.5f) => Dash(20) - Leverage + fishLevel,
            _ when HasStrength(0.3f) => Dash(25) - (Leverage * 2 / 3),
            _ when HasStrength(0.1f) => Dexterity - Leverage,
            _ when !FishDie() => Dexterity * 0.6f,
            _ => Dexterity * 0.1f,
        };

        float Dash(float vigour) => (m_pFishInfo.nRarity + vigour) / 20 * Dexterity;
    }

    private float StrikeSpeed()
    {
        var points = m_pUI.m_nStrikingCount;
        var reel = (ReelSpeed / 10) + ReelTreasure + (playerVM.GetReelSpeedUpCounter() * 0.01f);
        var force = Math.Clamp(reel + (StrengthLead / 10 * 3), -0.5f, 1.5f);
        var frenzy = m_pEventMgr.IsCrazyStrike ? (points * 0.5f) + 1.5f : 1;
        return frenzy * (1 + ((force + (points / 10f) + 1.3f + (m_pEventMgr.m_fStrikingDistance / 10)) * Dexterity));
    }

    /// <returns>The metres that went out in this frame.</returns>
    private float Move(float speed)
    {
        var metres = speed / playerVM.GetAttackSpeed() * GameTime.Delta;
        m_fDistance += metres;
        return metres;
    }

    /// <inheritdoc cref="Move"/>
    private float MoveAndPlace(float speed)
    {
        var metres = Move(speed);
        var farthest = m_fStartDistance * 20 / 13;
        m_vFishPos.Z = m_fDistance >= farthest ? m_fMaxVFos : DepthAt(m_fDistance / farthest);
        if (m_fDistance < LandingDistance)
        {
            m_fDistance = 0;
        }

        return metres;
    }

    private void SurgeInDepth(float metres)
    {
        if (m_fDistance < m_fStartDistance)
        {
            m_vFishPos.Z += metres / StrikeMetresPerDepth;
        }

        if (m_fDistance < StrikeLandingDistance)
        {
            m_fDistance = 0;
        }
    }

    /// <summary>In a match the line that is out keeps to the share of its strength that the fish has left.</summary>
    private void FollowSharedStrength()
    {
        const float slackShare = 0.05f;
        var (strengthShare, lineShare) = ((float)m_nHp / m_nMaxHp, m_fDistance / m_fMaxLineDistance);
        var step = m_fMaxLineDistance / 1000;
        m_fDieDistance = m_fDistance;
        if (!m_flagTug)
        {
            m_fDistance += strengthShare + slackShare > lineShare ? step * GameTime.Delta : -step * Pace.Ticks;
        }
        else if (FishDie())
        {
            // A frame of exactly one tick ends on 0, and one a hair shorter would only ever get near it.
            m_fDistance = m_fDistance < step ? 0 : MathF.Max(m_fDistance * (1 - Pace.Ticks), 0);
        }
        else if (strengthShare <= lineShare)
        {
            m_fDistance -= step * Pace.Ticks;
        }

        if (m_fDistance <= m_fStartDistance)
        {
            m_vFishPos.Z = DepthAt(lineShare);
        }
    }

    private static float DepthAt(float share) => BoatDepth + (share * (m_fMaxVFos - BoatDepth));
}
