/*
 * Adds the hook charge, the secret, boat and turtle timers, the timed effects and the periodic
 * rewards to the save table. A timer is one entry over two bundle fields, a ushort and a DateTime
 * end, and several have a bool or a text date beside them as separate entries. The special buff is
 * the exception, since its time is a plain number. Its five entries form the SpecialBuff group,
 * which the static constructor of PlayerKeys builds.
 */
namespace Tidecall.Game.Player.Storage;

// The hook charge and the timed effects.
internal static partial class PlayerKeys
{
    /// <summary>
    /// The number lives in PlayerInfoGroup and the end in TimeCheatGroup, so replacing one group of
    /// the bundle touches only half of this timer.
    /// </summary>
    public static readonly StoredTimer<ushort> NeedleTime =
        Timer("NeedleTime", b => ref b.PlayerInfoGroup.m_wNeedleTime, b => ref b.TimeCheatGroup.m_wNeedleEndTimestamp);
    public static readonly StoredField<string> NowDate = Text("NowDate", b => ref b.SaveDataGroup.m_szNowDate);

    public static readonly StoredField<bool> FlagOpenSecret =
        Bool("OpenSecret", b => ref b.GameSystemGroup.m_flagOpenSecret);
    public static readonly StoredTimer<ushort> SecretOpenTime = Timer(
        "SecretOpenTime",
        b => ref b.GameSystemGroup.m_wSecretOpenTime,
        b => ref b.TimeCheatGroup.m_wSecretOpenEndTimestamp);
    public static readonly StoredField<ushort> SecretOpenCount =
        Int("SecretOpenCount", b => ref b.GameInfo.SecretOpenCount);

    /// <summary>
    /// The marker and the timer after it are separate entries. Code that starts or ends the effect
    /// has to save both to keep them in step.
    /// </summary>
    public static readonly StoredField<bool> FlagAdBoat = Bool("FlagAdBoat", b => ref b.GameSystemGroup.m_wflagAdBoat);
    public static readonly StoredTimer<ushort> AdBoatTime =
        Timer("AdBoatTime", b => ref b.GameSystemGroup.m_wAdBoatTime, b => ref b.TimeCheatGroup.m_wAdBoatEndTimestamp);
    public static readonly StoredField<bool> FlagAdTurtle =
        Bool("FlagAdTurtle", b => ref b.GameSystemGroup.m_wflagAdTurtle);
    public static readonly StoredTimer<ushort> AdTurtleTime = Timer(
        "AdTurtleTime",
        b => ref b.GameSystemGroup.m_wAdTurtleTime,
        b => ref b.TimeCheatGroup.m_wAdTurtleEndTimestamp);
    public static readonly StoredField<bool> LureEffect = Bool("LureEffect", b => ref b.GameSystemGroup.m_wLureEffect);
    public static readonly StoredTimer<ushort> LureEffectTime = Timer(
        "LureEffectTime",
        b => ref b.GameSystemGroup.m_wLureEffectTime,
        b => ref b.TimeCheatGroup.m_wLureEffectEndTimestamp);
    public static readonly StoredField<bool> TurtleEffect =
        Bool("TurtleEffect", b => ref b.GameSystemGroup.m_wTurtleEffect);
    public static readonly StoredTimer<ushort> TurtleEffectTime = Timer(
        "TurtleEffectTime",
        b => ref b.GameSystemGroup.m_wTurtleEffectTime,
        b => ref b.TimeCheatGroup.m_wTurtleEffectEndTimestamp);

    public static readonly StoredField<bool> IsSpecialBuff =
        Bool("IsSpecialBuff", b => ref b.PlayerGroup.m_isSpecialBuff);
    /// <summary>
    /// The enum has an Int overload of its own, because a ref lambda must return exactly the
    /// delegate's type and cannot convert an enum to int.
    /// </summary>
    public static readonly StoredField<Enum.SpecialBuff> SpecialBuffType =
        Int("SpecialBuffType", b => ref b.PlayerGroup.m_SpecialBuffType);
    /// <summary>
    /// A ushort through Int and not a Timer, so no end time is tied to this key.
    /// </summary>
    public static readonly StoredField<ushort> SpecialBuffTime =
        Int("SpecialBuffTime", b => ref b.PlayerGroup.m_wSpecialBuffTime);
    public static readonly StoredField<int> SpecialFishAppearanceCount =
        Int("SpecialFishAppearanceCount", b => ref b.PlayerGroup.m_SpecialFishAppearanceCount);
    public static readonly StoredField<string> SpecialBuffNowDate =
        Text("SpecialBuffNowDate", b => ref b.SaveDataGroup.m_szSpecialBuffNowDate);

    /// <summary>
    /// Both halves and the date below lie in PlayerInfoGroup, unlike the other timers here, whose
    /// ends are in TimeCheatGroup. The key also differs from the field name.
    /// </summary>
    public static readonly StoredTimer<ushort> LoginRewardTime = Timer(
        "m_wLoginReward",
        b => ref b.PlayerInfoGroup.m_wLoginRewardTime,
        b => ref b.PlayerInfoGroup.m_fLoginRewardEndTimestamp);
    public static readonly StoredField<string> LoginRewardNowDate =
        Text("m_szSaveLoginRewardNowDate", b => ref b.PlayerInfoGroup.m_szLoginRewardNowDate);
    public static readonly StoredTimer<ushort> AquaRewardTime =
        Timer("AquaRewardTime", b => ref b.AdGroup.m_wAquaRewardTime, b => ref b.TimeCheatGroup.m_wAquaRewardTimestamp);
    public static readonly StoredField<string> AquaRewardNowDate =
        Text("AquaRewardNowDate", b => ref b.SaveDataGroup.m_szAquaRewardNowDate);
}
