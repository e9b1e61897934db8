/*
 * Describes the desktop machine to the rest of the game. The id, language, country and online
 * state are settled during construction, with PlatformOptions taking precedence over the system's
 * culture. The other facts are asked of the runtime at each read, and KeepAwake and CaptureScreen
 * merely hold what others set.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Tidecall.Platform.Storage;

namespace Tidecall.Platform.Device;

internal sealed class DesktopDevice(DataFolder folder, PlatformOptions options) : IDevice
{
    private const int BytesPerMegabyte = 1024 * 1024;

    /// <summary>
    /// Runs as part of construction, so a file error here surfaces as a PlatformException from the
    /// constructor.
    /// </summary>
    public string Id { get; } = LoadOrDrawId(folder.PathOf("device-id"));

    public SystemLanguage Language { get; } =
        options.Language ?? LocaleName.LanguageOf(CultureInfo.CurrentUICulture.Name);

    public string Country { get; } =
        options.Country?.ToLowerInvariant() ?? LocaleName.CountryOf(CultureInfo.CurrentCulture.Name);

    public bool IsOnline { get; set; } = !options.Offline;

    public bool KeepAwake { get; set; }

    public Func<byte[]?>? CaptureScreen { get; set; }

    public DevicePlatform Platform =>
        OperatingSystem.IsWindows() ? DevicePlatform.Windows
        : OperatingSystem.IsMacOS() ? DevicePlatform.MacOS
        : DevicePlatform.Linux;

    public string OperatingSystemName => RuntimeInformation.OSDescription;

    public string Model => $"{Platform} desktop";

    public string Processor => $"{RuntimeInformation.OSArchitecture}, {Environment.ProcessorCount} cores";

    /// <summary>
    /// Counts the memory open to the garbage collector, which can be less than the machine has when
    /// a limit is set.
    /// </summary>
    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);

    // Drawn at random rather than read from the hardware, so it says nothing about the machine.
    private static string LoadOrDrawId(string path)
    {
        try
        {
            // Text that is no GUID counts as no id: a new one is drawn and replaces it.
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
            {
                return stored.ToString("N");
            }

            var id = Guid.NewGuid().ToString("N");
            SafeFile.Write(path, Encoding.ASCII.GetBytes(id));
            return id;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw new PlatformException($"Cannot use {path}: {error.Message}", error);
        }
    }
}
