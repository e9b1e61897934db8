using Tidecall.Platform;

namespace Tidecall.Game.BaseFrame;

/// <summary>Where the player is. A desktop has no SIM card, so the system's region speaks for it.</summary>
public static class DeviceLocale
{
    /// <param name="osDeep">Whether the locale may stand in for a missing SIM card; here it always does.</param>
    public static string GetCountryCode(bool osDeep) => Host.Device.Country;

    public static string GetCountry() => GetCountryCode(false);
}
