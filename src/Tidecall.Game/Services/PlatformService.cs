/*
 * Gathers the long-lived services under one singleton component. OnCreate attaches the Facebook,
 * push and more-games components to its node, while the game service and the purchaser stay plain
 * fields. Init is a separate step, and starts the game service.
 */
using Tidecall.Game.App;
using Tidecall.Game.Services.MoreGames;
using Tidecall.Game.Shop;

namespace Tidecall.Game.Services;

/// <summary>Owns the purchaser, the reminder, the more-games list and the social services for the whole run.</summary>
public sealed class PlatformService : ComponentSingleton<PlatformService>
{
    private readonly FacebookWrapper _facebook = new();
    private readonly PushNotificationService _push = new();
    private readonly MoreManager _tandelaMoreGame = new();
    private readonly GameService _gameService = new();
    private readonly IInAppPurchaser _iap = CreateInAppPurchaser();

    public static PushNotificationService Push => Instance._push;

    public static GameService Game => Instance._gameService;

    public static FacebookWrapper Facebook => Instance._facebook;

    public IInAppPurchaser Iap => _iap;

    public static IInAppPurchaser CreateInAppPurchaser() => new StoreInAppPurchaser();

    public void Init()
    {
        Log.Verbose(LogCategory.Service, "PlatformService Init");
        _gameService.Init();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // MoreManager keeps the first instance created, so attach this one before anything reads
        // MoreManager.Instance, which would otherwise make its own.
        Node.With(_facebook).With(_push).With(_tandelaMoreGame);
    }
}
