namespace Tidecall.Platform.Device;

/// <summary>Facts about the machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>32 hexadecimal digits, drawn once for each data folder.</summary>
    string Id { get; }

    SystemLanguage Language { get; }

    /// <summary>The system's region as two lower-case letters, or empty when it has none.</summary>
    string Country { get; }

    /// <summary>Whether the services can be reached. While false, they all refuse.</summary>
    bool IsOnline { get; set; }

    /// <summary>Whether the game would like the screen to stay on.</summary>
    bool KeepAwake { get; set; }

    /// <summary>Takes a PNG of the screen. Set by the window; without one there is no picture.</summary>
    Func<byte[]?>? CaptureScreen { get; set; }

    DevicePlatform Platform { get; }

    string OperatingSystemName { get; }

    string Model { get; }

    string Processor { get; }

    int MemoryMegabytes { get; }
}
