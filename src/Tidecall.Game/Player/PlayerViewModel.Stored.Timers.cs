/*
 * Gives the player's timers, flags and day marks their one-line storage operations, each bound to
 * one key of PlayerKeys. A Save takes the value from the player's bundle, so the field has to be
 * set before the call. A Load over Read leaves that field alone, so the caller must assign what it
 * returns. LoadSpecialBuffAll works the other way round: it fills the bundle and returns nothing.
 * The last operations deal in full moments instead of seconds, and pass through EndStamp to the
 * plain preferences.
 */
using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.Player;

// Saving and loading: the hook charge and the timed effects.
public sealed partial class PlayerViewModel
{
    public void SaveNeedleTime() => Save(PlayerKeys.NeedleTime);
    public ushort LoadNeedleTime() => Read(PlayerKeys.NeedleTime);
    public void SaveNowDate() => Save(PlayerKeys.NowDate);
    public string LoadNowDate() => Read(PlayerKeys.NowDate);

    public void SaveFlagOpenSecret() => Save(PlayerKeys.FlagOpenSecret);
    public bool LoadFlagOpenSecret() => Read(PlayerKeys.FlagOpenSecret);
    public void SaveSecretOpenTime() => Save(PlayerKeys.SecretOpenTime);
    public ushort LoadSecretOpenTime() => Read(PlayerKeys.SecretOpenTime);
    public void SaveSecretOpenCount() => Save(PlayerKeys.SecretOpenCount);
    public ushort LoadSecretOpenCount() => Read(PlayerKeys.SecretOpenCount);

    public void SaveFlagAdBoat() => Save(PlayerKeys.FlagAdBoat);
    public bool LoadFlagAdBoat() => Read(PlayerKeys.FlagAdBoat);
    public void SaveAdBoatTime() => Save(PlayerKeys.AdBoatTime);
    public ushort LoadAdBoatTime() => Read(PlayerKeys.AdBoatTime);
    public void SaveFlagAdTurtle() => Save(PlayerKeys.FlagAdTurtle);
    public bool LoadFlagAdTurtle() => Read(PlayerKeys.FlagAdTurtle);
    public void SaveAdTurtleTime() => Save(PlayerKeys.AdTurtleTime);
    public ushort LoadAdTurtleTime() => Read(PlayerKeys.AdTurtleTime);
    public void SaveLureEffect() => Save(PlayerKeys.LureEffect);
    public bool LoadLureEffect() => Read(PlayerKeys.LureEffect);
    /// <summary>
    /// Takes no moment of its own, whatever the name suggests: it stores the LureEffectTime field
    /// like its neighbours, and LoadLureEffectTime reads it back. The turtle pair below follows the
    /// same pattern.
    /// </summary>
    public void SaveLureEffectTimeStamp() => Save(PlayerKeys.LureEffectTime);
    public ushort LoadLureEffectTime() => Read(PlayerKeys.LureEffectTime);
    public void SaveTurtleEffect() => Save(PlayerKeys.TurtleEffect);
    public bool LoadTurtleEffect() => Read(PlayerKeys.TurtleEffect);
    public void SaveTurtleEffectTimeStamp() => Save(PlayerKeys.TurtleEffectTime);
    public ushort LoadTurtleEffectTime() => Read(PlayerKeys.TurtleEffectTime);

    public void SaveIsSpecialBuff() => Save(PlayerKeys.IsSpecialBuff);
    public bool LoadIsSpecialBuff() => Read(PlayerKeys.IsSpecialBuff);
    public void SaveSpecialBuffType() => Save(PlayerKeys.SpecialBuffType);
    public Enum.SpecialBuff LoadSpecialBuffType() => Read(PlayerKeys.SpecialBuffType);
    public void SaveSpecialBuffTime() => Save(PlayerKeys.SpecialBuffTime);
    public ushort LoadSpecialBuffTime() => Read(PlayerKeys.SpecialBuffTime);
    public void SaveSpecialFishAppearanceCount() => Save(PlayerKeys.SpecialFishAppearanceCount);
    public int LoadSpecialFishAppearanceCount() => Read(PlayerKeys.SpecialFishAppearanceCount);
    public void SaveSpecialBuffNowDate() => Save(PlayerKeys.SpecialBuffNowDate);
    public string LoadSpecialBuffNowDate() => Read(PlayerKeys.SpecialBuffNowDate);

    public void SaveLoginRewardTime() => Save(PlayerKeys.LoginRewardTime);
    public ushort LoadLoginRewardTime() => Read(PlayerKeys.LoginRewardTime);
    public void SaveLoginRewardNowDate() => Save(PlayerKeys.LoginRewardNowDate);
    public string LoadLoginRewardNowDate() => Read(PlayerKeys.LoginRewardNowDate);
    public void SaveAquaRewardTime() => Save(PlayerKeys.AquaRewardTime);
    public ushort LoadAquaRewardTime() => Read(PlayerKeys.AquaRewardTime);
    public void SaveAquaRewardNowDate() => Save(PlayerKeys.AquaRewardNowDate);
    public string LoadAquaRewardNowDate() => Read(PlayerKeys.AquaRewardNowDate);

    /// <summary>
    /// Stores the special buff through one combined key, which is how SaveBeforeExit includes it.
    /// </summary>
    public void SaveSpecialBuffAll() => Save(PlayerKeys.SpecialBuff);
    public void LoadSpecialBuffAll() => Load(PlayerKeys.SpecialBuff);
    /// <summary>
    /// Calls SaveEnd on the key itself instead of going through Save, with the bundle as the
    /// source.
    /// </summary>
    public void SaveSecretOpenEndTimestamp() => PlayerKeys.SecretOpenTime.SaveEnd(_playerBundle);

    /// <summary>Does nothing: <see cref="SaveNeedleTime"/> stores the stamp with its seconds.</summary>
    public void SaveNeedleChargeTimeStamp()
    {
    }

    /// <summary>
    /// Reads the entry under the needle time's EndKey. When it is missing, zero or unreadable the
    /// result is the current time, so a caller that measures from it finds no time elapsed.
    /// </summary>
    public DateTime LoadNeedleChargeTimeStamp() =>
        ReadTimestamp(PlayerKeys.NeedleTime.EndKey, BF_Time.GetNowDateTime());

    /// <summary>
    /// The key is used exactly as given. EndStamp skips the write when the same moment is already
    /// stored, and otherwise flushes the preferences at once.
    /// </summary>
    public void WriteTimestamp(string key, DateTime time) => EndStamp.Write(key, time);
    /// <summary>
    /// The default covers a missing entry, a stored 0, text that is not a number and a number that
    /// is no valid date, so no exception for bad data reaches the caller.
    /// </summary>
    public DateTime ReadTimestamp(string key, DateTime defaultValue) => EndStamp.Read(key, defaultValue);
}
