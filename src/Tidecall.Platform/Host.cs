/*
 * Gives the game static access to the services of one LocalPlatform. LocalPlatform.Open attaches
 * the platform once it is built, and its Dispose detaches it as the last step. The service
 * properties go through Current and throw outside that span, so code that may run then has to
 * check IsOpen first.
 */
using Tidecall.Platform.Adverts;
using Tidecall.Platform.Analytics;
using Tidecall.Platform.Clock;
using Tidecall.Platform.Device;
using Tidecall.Platform.GameServices;
using Tidecall.Platform.Notifications;
using Tidecall.Platform.Prompts;
using Tidecall.Platform.Rooms;
using Tidecall.Platform.Settings;
using Tidecall.Platform.Storage;
using Tidecall.Platform.Store;
using Tidecall.Platform.Web;

namespace Tidecall.Platform;

/// <summary>The game's way to everything outside it: the services of the open <see cref="LocalPlatform"/>.</summary>
public static class Host
{
    private static LocalPlatform? s_current;

    public static bool IsOpen => s_current is not null;

    public static LocalPlatform Current => s_current ?? throw new InvalidOperationException("No platform is open.");

    public static HostSettings Settings => Current.Settings;

    public static IPreferences Preferences => Current.Preferences;

    public static IFileCache Files => Current.Files;

    public static IClock Clock => Current.Clock;

    public static IDevice Device => Current.Device;

    public static IVibrator Vibrator => Current.Vibrator;

    public static IWeb Web => Current.Web;

    public static IStore Store => Current.Store;

    public static IAdverts Adverts => Current.Adverts;

    public static IGameServices GameServices => Current.GameServices;

    public static IRooms Rooms => Current.Rooms;

    public static INotifications Notifications => Current.Notifications;

    public static IAnalytics Analytics => Current.Analytics;

    public static PromptQueue Prompts => Current.Prompts;

    /// <summary>
    /// Takes the place of a platform attached earlier, without disposing it.
    /// </summary>
    internal static void Attach(LocalPlatform platform) => s_current = platform;

    internal static void Detach(LocalPlatform platform)
    {
        // Only the current platform can detach itself: if A is opened and then B, disposing A
        // leaves B in place.
        if (s_current == platform)
        {
            s_current = null;
        }
    }
}
