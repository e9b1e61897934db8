using System.Diagnostics.CodeAnalysis;
using Tidecall.Platform;
using Tidecall.Platform.Clock;

namespace Tidecall.Dev;

/// <summary>Saves frame after frame until it is killed, so that a test can look at what is left.</summary>
public static class SaveStress
{
    public const string CommandName = "save-stress";
    public const int KeyCount = 200;

    public static string Key(int index) => $"Stress.{index}";

    /// <summary>Each frame writes its number to every key, and prints the number once it is committed.</summary>
    [DoesNotReturn]
    public static void Run(string dataFolder)
    {
        var time = new ManualTime();
        var platform = LocalPlatform.Open(PlatformOptions.Unattended(dataFolder, time));
        for (var frame = platform.Preferences.GetInt(Key(0)) + 1; ; frame++)
        {
            platform.BeginFrame();
            for (var index = 0; index < KeyCount; index++)
            {
                platform.Preferences.SetInt(Key(index), frame);
            }

            // Long frames, so that backups are being written when the end comes too.
            time.Advance(TimeSpan.FromSeconds(30));
            platform.EndFrame();
            Console.WriteLine(frame);
        }
    }
}
