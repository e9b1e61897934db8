/*
 * Holds the push notification service and exposes it through the singleton; Init does nothing.
 */
using Tidecall.Game.App;

namespace Tidecall.Game.Services;

public sealed partial class PlatformService : ComponentSingleton<PlatformService>
{
    private readonly PushNotificationService _push = new();

    public static PushNotificationService Push => Instance._push;

    public void Init()
    {
    }
}
