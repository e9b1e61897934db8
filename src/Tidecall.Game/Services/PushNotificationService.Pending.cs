/*
 * Stores the on/off setting; registering and unregistering do nothing, whatever its value.
 */
namespace Tidecall.Game.Services;

public partial class PushNotificationService
{
    public bool IsOn { get; private set; }

    public void SetOn(bool isOn) => IsOn = isOn;

    public void RegisterAll()
    {
    }

    public void UnregisterAll()
    {
    }
}
