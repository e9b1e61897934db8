using Tidecall.Platform;
using Tidecall.Platform.Device;

namespace Tidecall.Game.Services;

/// <summary>Facts about the device, and the guest's user id.</summary>
public static class SystemInfomation
{
    private const int UserIdLength = 12;

    public static string USER_ID => UDID[^UserIdLength..].ToUpperInvariant();

    public static string UDID => Host.Device.Id;

    public static SystemLanguage Language => Host.Device.Language;

    public static DevicePlatform Platform => Host.Device.Platform;

    public static string OSName => Host.Device.OperatingSystemName;

    public static int SystemMemorySize => Host.Device.MemoryMegabytes;

    /// <summary>The window cannot ask the graphics card for its memory, so this is the memory it may borrow.</summary>
    public static int GraphicsMemorySize => SystemMemorySize;

    public static string ProcessorType => Host.Device.Processor;

    /// <summary>The shading language that the game's shaders are written in, 3.3.</summary>
    public static int ShaderLevel => 33;

    /// <summary>The renderer casts no shadows.</summary>
    public static bool FlagShadow => false;

    public static string EngineVersion => typeof(Stage).Assembly.GetName().Version!.ToString(3);

    public static string DeviceModel => Host.Device.Model.Replace(' ', '_');

    public static bool IsMobileDevice() => IsAndroid() || IsIPhone();

    public static bool IsAndroid() => Platform == DevicePlatform.Android;

    public static bool IsIPhone() => Platform == DevicePlatform.IPhone;

    public static bool IsLanguage(SystemLanguage language) => language == Language;
}
