using System.Globalization;
using Tidecall.Platform;

namespace Tidecall.Game.Player;

/// <summary>The one text form of every stored date, the same in all cultures: "12/31/2026 23:59:59".</summary>
public static class DateText
{
    /// <summary>Stands for a date that was never set.</summary>
    public static readonly string Never = From(DateTime.MinValue);

    /// <summary>The trusted clock's present moment.</summary>
    public static string Now => From(Host.Clock.Now);

    public static string DeviceNow => From(Host.Clock.DeviceNow);

    public static string From(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateTime time) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out time);

    /// <summary>An unreadable text gives the earliest date, so whatever it timed has long run out.</summary>
    public static DateTime Parse(string? text) => TryParse(text, out var time) ? time : DateTime.MinValue;
}
