/*
 * Names the systems a device can report; DesktopDevice gives only desktop ones.
 */
namespace Tidecall.Platform.Device;

public enum DevicePlatform
{
    Linux,
    Windows,
    MacOS,
    Android,
    IPhone,
}
