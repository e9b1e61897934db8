using Tidecall.Game.Services;

namespace Tidecall.Game.App;

/// <summary>The one application object. It outlives every scene and owns the container of shared view models.</summary>
public sealed partial class BF_App : ComponentSingleton<BF_App>
{
    private const int FrameRate = 60;

    private readonly Container _ioc = new();

    static BF_App() => StaticState.OnReset(() => isMoregame = false);

    public static Container Ioc => Instance._ioc;

    /// <summary>Whether the more-games list has been requested in this run.</summary>
    public static bool isMoregame { get; set; }

    public Enum.NetworkMode NetworkMode { get; set; } = Enum.NetworkMode.StandAlone;

    /// <summary>True from <see cref="PopupRestartApp"/> until the next bindings are installed.</summary>
    public bool isRestartApp { get; private set; }

    /// <summary>Whether the cross-promotion popup was shown since the title handed over.</summary>
    public bool isCrossPromotion { get; set; }

    public string? isOnceAppQuit { get; set; }

    /// <summary>Whether the title has handed over to the game. Until then, pausing saves nothing.</summary>
    public bool isGameStart { get; set; }

    /// <summary>Whether the screen is taller than 9:16.</summary>
    public static bool IsBigScreenHeight() => IsBigScreenHeight(Stage.ScreenSize);

    public static bool IsBigScreenHeight(Vector2 screen) =>
        screen.X / screen.Y < Define.DEFAULT_RESOLUTION_WIDTH / Define.DEFAULT_RESOLUTION_HEIGHT;

    public void GameQuit()
    {
        PlatformService.Push.RegisterAll();
        Stage.Current.RequestQuit();
    }

    // Sign-in may be tried any number of times, so no count is kept.
    public void SetPlatformLoginTryCount(int count)
    {
    }

    public void AddPlatformLoginTryCount()
    {
    }

    public int LoadPlatformLoginTryCount() => 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        Stage.Current.TargetFrameRate = FrameRate;
        BF_Util.InitRandom();
    }

    protected override void OnUpdate() => TCTimeServer.GetDeltaTime();
}
