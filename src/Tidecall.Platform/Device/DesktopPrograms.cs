using System.ComponentModel;
using System.Diagnostics;

namespace Tidecall.Platform.Device;

/// <summary>The desktop's own browser and notifier, started directly: no shell ever reads the arguments.</summary>
internal static class DesktopPrograms
{
    /// <exception cref="Win32Exception">The system has no program that opens addresses.</exception>
    public static void OpenInBrowser(Uri address)
    {
        if (OperatingSystem.IsWindows())
        {
            Start("rundll32", "url.dll,FileProtocolHandler", address.AbsoluteUri);
        }
        else
        {
            Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", address.AbsoluteUri);
        }
    }

    /// <exception cref="Win32Exception">The system has no notifier.</exception>
    public static void Notify(string title, string text)
    {
        if (OperatingSystem.IsMacOS())
        {
            const string Script = "on run {t, m}\ndisplay notification m with title t\nend run";
            Start("osascript", "-e", Script, "--", title, text);
        }
        else
        {
            var icon = Path.Combine(AppContext.BaseDirectory, "content", "Sprites", "Title", "app_icon.svg");
            Start("notify-send", "--app-name=Tidecall", "--icon=" + icon, "--", title, text);
        }
    }

    private static void Start(string program, params string[] arguments) => Process.Start(program, arguments).Dispose();
}
