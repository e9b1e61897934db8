using System.Collections;
using Tidecall.Game.App;
using Tidecall.Platform;

namespace Tidecall.Game.Services;

/// <summary>The time that changing the system's clock does not move, and a one-second tick for countdowns.</summary>
public sealed class TCTimeServer : Singleton<TCTimeServer>
{
    /// <summary>What <see cref="TCDeltatime"/> holds in the frame of a tick.</summary>
    public const ushort Tick = 60;

    private static DateTime? s_firstUse;
    private static DateTime? s_lastTaken;

    static TCTimeServer() => StaticState.OnReset(() =>
    {
        s_firstUse = null;
        s_lastTaken = null;
        m_isGetTimeServer = 0;
        DeltaTimeCheack = 0;
        TCDeltatime = 0;
        txt = "";
    });

    /// <summary>1 once <see cref="GetTimeServer"/> has been called; timers wait for that.</summary>
    public static int m_isGetTimeServer { get; private set; }

    /// <summary>The trusted time that a caller last kept.</summary>
    public static DateTime m_TimeServerDateTime
    {
        get => s_lastTaken ?? m_PrevDateTime;
        set => s_lastTaken = value;
    }

    /// <summary>The fixed moment from which ticks are measured.</summary>
    public static DateTime m_PrevDateTime => s_firstUse ??= Host.Clock.Now;

    /// <summary>The seconds from <see cref="m_PrevDateTime"/> to the last tick.</summary>
    public static double DeltaTimeCheack { get; private set; }

    /// <summary><see cref="Tick"/> in the one frame of each second that has a tick, and otherwise 0.</summary>
    public static ushort TCDeltatime { get; private set; }

    /// <summary>The store page that was fetched last.</summary>
    public static string txt { get; private set; } = "";

    public static DateTime GetTimeServer()
    {
        m_isGetTimeServer = 1;
        return Host.Clock.Now;
    }

    /// <summary>Advances the tick; runs once a frame. A gap of any length gives one tick, never a burst.</summary>
    public static ushort GetDeltaTime()
    {
        var elapsed = GetDeltaTime(m_PrevDateTime, false).TotalSeconds;
        if (DeltaTimeCheack + 1 >= elapsed)
        {
            return TCDeltatime = 0;
        }

        DeltaTimeCheack = elapsed;
        return TCDeltatime = Tick;
    }

    /// <summary>The time since a moment, or with <paramref name="_isNegative"/> the time until it.</summary>
    public static TimeSpan GetDeltaTime(DateTime _PrevDateTime, bool _isNegative) =>
        _isNegative ? _PrevDateTime - Host.Clock.Now : Host.Clock.Now - _PrevDateTime;

    /// <summary>Fetches a package's store page into <see cref="txt"/> in the background; the result is empty.</summary>
    public static string GetMarketVersion(string _PackageName)
    {
        var page = Host.Settings.Addresses.StorePage(_PackageName);
        if (Host.Device.IsOnline && page.Length > 0)
        {
            BF_App.Instance.StartRoutine(Fetch(page));
        }

        return "";
    }

    private static IEnumerator Fetch(string address)
    {
        using var transfer = Host.Web.Get(address);
        while (!transfer.IsDone)
        {
            yield return null;
        }

        if (transfer.Error is null)
        {
            txt = transfer.Text;
        }
    }
}
