/*
 * Stores and restores the player's advert cool-down times, their dates and the view counts, with
 * one key from PlayerKeys for each value. The one-line pairs hand a key to Save, and to Read or
 * Load on the way back. The view counts take a longer path: Save_AdViewCount and Load_AdViewCount
 * both run StartAdViewDayIfDue, which zeroes three counters in GameInfo once the stored date is a
 * full day old. GameInfo is the state those three methods share, so the date must be loaded before
 * it can be compared.
 */
using Tidecall.Game.Player.Storage;
using Tidecall.Platform;

namespace Tidecall.Game.Player;

// Saving and loading: advert cool-downs and view counts.
public sealed partial class PlayerViewModel
{
    /// <summary>
    /// Save is given a key and no value, so the new value must already be in the model when this is
    /// called.
    /// </summary>
    public void SaveFreeCoinTime() => Save(PlayerKeys.FreeCoinTime);
    /// <summary>
    /// Hands back what Read returns and assigns nothing itself, so the caller has to use the
    /// result.
    /// </summary>
    public ushort LoadFreeCoinTime() => Read(PlayerKeys.FreeCoinTime);
    public void SaveFreeCoinNowDate() => Save(PlayerKeys.FreeCoinNowDate);
    public string LoadFreeCoinNowDate() => Read(PlayerKeys.FreeCoinNowDate);
    public void SaveAdFreeCoinCount() => Save(PlayerKeys.AdFreeCoinCount);
    /// <summary>
    /// Goes through Load, which Load_AdViewCount calls without using a result, just to fill
    /// GameInfo. Expect a change in the model here as well as a return value.
    /// </summary>
    public int LoadAdFreeCoinCount() => Load(PlayerKeys.AdFreeCoinCount);
    public void SaveAdFreeCoinReset() => Save(PlayerKeys.AdFreeCoinReset);
    public bool LoadAdFreeCoinReset() => Load(PlayerKeys.AdFreeCoinReset);

    public void SaveAdCoinTime() => Save(PlayerKeys.AdCoinTime);
    public ushort LoadAdCoinTime() => Read(PlayerKeys.AdCoinTime);
    public void SaveAdCoinNowDate() => Save(PlayerKeys.AdCoinNowDate);
    public string LoadAdCoinNowDate() => Read(PlayerKeys.AdCoinNowDate);

    public void SaveAdNeedleTime() => Save(PlayerKeys.AdNeedleTime);
    /// <summary>
    /// A uint, where the other advert times here are ushort and end at 65,535.
    /// </summary>
    public uint LoadAdNeedleTime() => Read(PlayerKeys.AdNeedleTime);
    public void SaveAdNeedleNowDate() => Save(PlayerKeys.AdNeedleNowDate);
    public string LoadAdNeedleNowDate() => Read(PlayerKeys.AdNeedleNowDate);
    public void SaveAdNeedleCount() => Save(PlayerKeys.AdNeedleCount);
    public uint LoadAdNeedleCount() => Load(PlayerKeys.AdNeedleCount);

    public void SaveAdFeedTime() => Save(PlayerKeys.AdFeedTime);
    public ushort LoadAdFeedTime() => Read(PlayerKeys.AdFeedTime);
    public void SaveAdFeedNowDate() => Save(PlayerKeys.AdFeedNowDate);
    public string LoadAdFeedNowDate() => Read(PlayerKeys.AdFeedNowDate);
    public void SaveAdFeedCount() => Save(PlayerKeys.AdFeedCount);
    public uint LoadAdFeedCount() => Load(PlayerKeys.AdFeedCount);

    public void SaveAdStimeCapsuleTime() => Save(PlayerKeys.AdStimeCapsuleTime);
    public ushort LoadAdStimeCapsuleTime() => Read(PlayerKeys.AdStimeCapsuleTime);
    public void SaveAdStimeCapsuleNowDate() => Save(PlayerKeys.AdStimeCapsuleNowDate);
    public string LoadAdStimeCapsuleNowDate() => Read(PlayerKeys.AdStimeCapsuleNowDate);
    public void SaveAdStimeCapsuleCount() => Save(PlayerKeys.AdStimeCapsuleCount);
    public uint LoadAdStimeCapsuleCount() => Load(PlayerKeys.AdStimeCapsuleCount);

    public void SaveAdXpCapsuleTime() => Save(PlayerKeys.AdXpCapsuleTime);
    public ushort LoadAdXpCapsuleTime() => Read(PlayerKeys.AdXpCapsuleTime);
    public void SaveAdXpCapsuleNowDate() => Save(PlayerKeys.AdXpCapsuleNowDate);
    public string LoadAdXpCapsuleNowDate() => Read(PlayerKeys.AdXpCapsuleNowDate);
    public void SaveAdXpCapsuleCount() => Save(PlayerKeys.AdXpCapsuleCount);
    public uint LoadAdXpCapsuleCount() => Load(PlayerKeys.AdXpCapsuleCount);

    public void SaveAdCoinCapsuleTime() => Save(PlayerKeys.AdCoinCapsuleTime);
    public ushort LoadAdCoinCapsuleTime() => Read(PlayerKeys.AdCoinCapsuleTime);
    public void SaveAdCoinCapsuleNowDate() => Save(PlayerKeys.AdCoinCapsuleNowDate);
    public string LoadAdCoinCapsuleNowDate() => Read(PlayerKeys.AdCoinCapsuleNowDate);
    public void SaveAdCoinCapsuleCount() => Save(PlayerKeys.AdCoinCapsuleCount);
    public uint LoadAdCoinCapsuleCount() => Load(PlayerKeys.AdCoinCapsuleCount);

    public void SaveAdMcoinTime() => Save(PlayerKeys.AdMcoinTime);
    public ushort LoadAdMcoinTime() => Read(PlayerKeys.AdMcoinTime);
    public void SaveAdMcoinNowDate() => Save(PlayerKeys.AdMcoinNowDate);
    public string LoadAdMcoinNowDate() => Read(PlayerKeys.AdMcoinNowDate);
    public void SaveAdMcoinCount() => Save(PlayerKeys.AdMcoinCount);
    public uint LoadAdMcoinCount() => Load(PlayerKeys.AdMcoinCount);

    /// <summary>Does nothing: the coin advert's count lasts for one run.</summary>
    public void SaveAdCoinCount()
    {
    }

    /// <inheritdoc cref="SaveAdCoinCount"/>
    public void LoadAdCoinCount()
    {
    }

    /// <summary>Stores the seconds and the date of each of the shop's seven advert cool-downs.</summary>
    public void SaveAdCoolTimes() => Save(PlayerKeys.AdCoolTimes);

    public void Save_AdViewCount()
    {
        // Comes before the write, so that on a new day the zeroed counts are stored and match the
        // new date.
        StartAdViewDayIfDue();
        Save(PlayerKeys.EngineAdsViewCount, PlayerKeys.VungleViewCount, PlayerKeys.AdColonyViewCount);
    }

    public void Load_AdViewCount()
    {
        Load(PlayerKeys.EngineAdsViewCount, PlayerKeys.VungleViewCount, PlayerKeys.AdColonyViewCount);
        // Brings in the stored date, which the check below compares with the clock.
        Load(PlayerKeys.AdViewDate);
        // Runs after both loads, because stored counts loaded later would overwrite the zeroes.
        StartAdViewDayIfDue();
    }

    /// <summary>
    /// Begins a new counting day when a full 24 hours have passed since the stored moment;
    /// otherwise it changes nothing.
    /// </summary>
    private void StartAdViewDayIfDue()
    {
        // Read once, so the moment compared is also the moment stamped.
        var now = Host.Clock.DeviceNow;
        // Days drops the part-day towards zero, so this measures elapsed time and not calendar
        // days. A stamp 23 h 59 min old gives 0 and returns; one 24 h old gives -1 and resets. A
        // stamp later than the device clock gives 0 or more and also returns.
        if ((GameInfo.m_wAdViewDay - now).Days >= 0)
        {
            return;
        }

        GameInfo.m_wAdViewDay = now;
        Save(PlayerKeys.AdViewDate);
        // Cleared in memory; the save above covers the date alone, and Save_AdViewCount writes the
        // counters.
        GameInfo.m_wEngineAdsViewCount = 0;
        GameInfo.m_wVungleViewCount = 0;
        GameInfo.m_wAdColonyViewCount = 0;
    }
}
