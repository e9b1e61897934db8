/*
 * Holds the state of the timed effects: an on/off flag, the seconds left and, for some, the end
 * time. The setters for the seconds change memory only, since a countdown calls them often, while
 * those for the lure, turtle, boat and Secret Cove flags and for the cove's end time also save.
 * After an absence, CalculateRemainingTimeStamp turns an end time back into seconds. Its result
 * can be negative, so it needs a floor of zero before it goes into one of the ushort timers.
 */
namespace Tidecall.Game.Player;

// Timed effects. Screens count their seconds down; the app recomputes them from the end times after an absence.
public sealed partial class PlayerViewModel
{
    // By type: free casts, attack, reel speed, metres of line.
    private static ReadOnlySpan<ushort> SpecialBuffStrengths => [1, 200, 10, 30];

    /// <summary>The player is fishing in the Secret Cove. A restart always begins outside it.</summary>
    public bool IsSecretMode
    {
        // Other code branches on this flag: LoadTutorials skips the stored tutorial flag while it
        // is set, and GetAttackSpeed takes the tank's reel buff out.
        get => GameSystemGroup.m_secretMode;
        set => GameSystemGroup.m_secretMode = value;
    }

    public ushort GetNeedleTime() => PlayerInfoGroup.m_wNeedleTime;
    public void SetNeedleTime(ushort seconds) => PlayerInfoGroup.m_wNeedleTime = seconds;
    public DateTime GetNeedleTimeStamp() => TimeCheatGroup.m_wNeedleEndTimestamp;
    /// <summary>
    /// The refill time comes from row 1 of the time table, not from the player's data, so it is the
    /// same at every level.
    /// </summary>
    public double GetNeedleChargeCoolTime() => Tables.GetTblTime(1).fCool_Time;

    public bool GetLureEffect() => GameSystemGroup.m_wLureEffect;
    public ushort GetLureEffectTime() => GameSystemGroup.m_wLureEffectTime;
    public void SetLureEffectTime(ushort seconds) => GameSystemGroup.m_wLureEffectTime = seconds;
    /// <summary>
    /// Only memory changes here, unlike SetLureEffect, which also saves. A caller that needs the
    /// end time to outlast the session has to store it separately.
    /// </summary>
    public void SetLureEffectTimeStamp(DateTime end) => TimeCheatGroup.m_wLureEffectEndTimestamp = end;

    public bool GetTurtleEffect() => GameSystemGroup.m_wTurtleEffect;
    public ushort GetTurtleEffectTime() => GameSystemGroup.m_wTurtleEffectTime;
    public void SetTurtleEffectTime(ushort seconds) => GameSystemGroup.m_wTurtleEffectTime = seconds;
    public void SetTurtleEffectTimeStamp(DateTime end) => TimeCheatGroup.m_wTurtleEffectEndTimestamp = end;

    public bool GetFlagAdBoat() => GameSystemGroup.m_wflagAdBoat;
    public ushort GetAdBoatTime() => GameSystemGroup.m_wAdBoatTime;
    public void SetAdBoatTime(ushort seconds) => GameSystemGroup.m_wAdBoatTime = seconds;
    public ushort GetAdTurtleTime() => GameSystemGroup.m_wAdTurtleTime;

    public bool GetFlagOpenSecret() => GameSystemGroup.m_flagOpenSecret;
    public DateTime GetSecretOpenTime() => TimeCheatGroup.m_wSecretOpenEndTimestamp;

    public bool GetOnSpecialBuff() => _playerGroup.m_isSpecialBuff;
    public void SetOnSpecialBuff(bool isOn) => _playerGroup.m_isSpecialBuff = isOn;
    public Enum.SpecialBuff GetSpecialBuffType() => _playerGroup.m_SpecialBuffType;
    public void SetSpecialBuffType(Enum.SpecialBuff type) => _playerGroup.m_SpecialBuffType = type;
    public ushort GetSpecialBuffItem(int index) => _playerGroup.m_SpecialBuffItem[index];
    /// <summary>
    /// This overload writes one slot and leaves the others alone; the overload that takes a buff
    /// type replaces the whole array.
    /// </summary>
    public void SetSpecialBuffItem(int index, ushort value) => _playerGroup.m_SpecialBuffItem[index] = value;
    public ushort GetSpecialBuffTime() => _playerGroup.m_wSpecialBuffTime;
    public void SetSpecialBuffTime(ushort seconds) => _playerGroup.m_wSpecialBuffTime = seconds;
    public float GetSpecialBuffDeltaTime() => _playerGroup.m_fSpecialBuffDeltaTime;
    public void SetSpecialBuffDeltaTime(float seconds) => _playerGroup.m_fSpecialBuffDeltaTime = seconds;

    /// <summary>Chooses the special buff's type and strength; the caller switches it on and starts its timer.</summary>
    public void SetSpecialBuffItem(Enum.SpecialBuff type)
    {
        // The type is set even when it is out of range, in which case every strength below stays
        // 0.
        SetSpecialBuffType(type);
        // A new array starts at zero, which clears the strength of the buff chosen before. Without
        // it, two buffs could be in force together. Type 1, for example, gives 0, 200, 0, 0.
        _playerGroup.m_SpecialBuffItem = new ushort[SpecialBuffStrengths.Length];
        if (type is >= 0 and < Enum.SpecialBuff.Max)
        {
            // The type's number is the index into both arrays, so the strengths must keep the
            // order of the enum and have an entry for each value below Max.
            SetSpecialBuffItem((int)type, SpecialBuffStrengths[(int)type]);
        }
    }

    /// <summary>Does nothing: only the refill itself moves the stamp.</summary>
    public void SetNeedleTimeStamp(DateTime time)
    {
    }

    public void SetLureEffect(bool isOn)
    {
        // Memory is set before the save, because the save takes no argument and so has to find the
        // new value in the group.
        GameSystemGroup.m_wLureEffect = isOn;
        SaveLureEffect();
    }

    public void SetTurtleEffect(bool isOn)
    {
        GameSystemGroup.m_wTurtleEffect = isOn;
        SaveTurtleEffect();
    }

    public void SetFlagAdBoat(bool isShown)
    {
        GameSystemGroup.m_wflagAdBoat = isShown;
        SaveFlagAdBoat();
    }

    public void SetFlagOpenSecret(bool isOpen)
    {
        GameSystemGroup.m_flagOpenSecret = isOpen;
        SaveFlagOpenSecret();
    }

    public void SetSecretOpenEndTimestamp(DateTime end)
    {
        // The end time is saved at once, since it is what the remaining seconds are worked out
        // from after an absence.
        TimeCheatGroup.m_wSecretOpenEndTimestamp = end;
        SaveSecretOpenEndTimestamp();
    }

    /// <summary>The seconds until <paramref name="endTime"/>; negative once it has passed.</summary>
    public double CalculateRemainingTimeStamp(DateTime endTime) => (endTime - BF_Time.GetNowDateTime()).TotalSeconds;
}
