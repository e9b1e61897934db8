using Tidecall.Art.World;
using Tidecall.Game.App;
using Tidecall.Game.Screens;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;
using Tidecall.Game.Ui.Widgets;

namespace Tidecall.Game.Fishing;

/// <summary>The root of the fishing scene. Every way into the scene leaves exactly one in-game page.</summary>
public sealed class InGameSceneController : SceneController
{
    public const string FrontLightName = "Fish_FrontLight";

    private bool _applicationIsQuitting;

    static InGameSceneController() => StaticState.OnReset(Ioc.Reset);

    /// <summary>Holds the scene's root, the status bar and the in-game page. Every load empties it.</summary>
    public static Container Ioc { get; } = new();

    public static bool IsActiveScene => Stage.Current.Scenes.Active.Name == nameof(eScene.TC_02_InGame);

    /// <summary>The scene before the fight model adds the player's rod, boat and map.</summary>
    public static Node[] Build() =>
    [
        .. FishingRig(),
        new Node(FrontLightName),
        new Node(nameof(InGameSceneController)).With(new InGameSceneController()),
    ];

    /// <summary>What any scene needs for a fish to be fought and landed in it.</summary>
    public static Node[] FishingRig()
    {
        var rig = FishingCamera.Rig();
        rig.Children[0].Attach<SmoothLookAt>();
        return [rig, .. LandingAnchors.Create(), LandingLine()];
    }

    public void InstallBinding()
    {
        var baseGroup = FlowNavigation.Instance.GetBaseUiGroup();
        if (baseGroup.Children.Count == 0)
        {
            BF_PoolManager.Instance.SpawnUi(nameof(ePageUi.Base_Ui), baseGroup);
        }

        Ioc.Reset();
        Ioc.Register(() => this);
        Ioc.Register(() => Util.CheckNotNull(baseGroup.GetInChildren<BaseUIViewController>(includeInactive: true)));
    }

    public override void OpenUri(string uri, List<object>? parameters)
    {
        base.OpenUri(uri, parameters);
        BF_Sound.Instance.StopEverything();
        OpenInGamePage();
        if (uri == nameof(ePageUi.InGame_Ui))
        {
            FightingViewModel.KeepSeaAudible();
        }
        else
        {
            FlowNavigationHelper.PushPage(System.Enum.Parse<ePageUi>(uri));
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        OpenInGamePage();
    }

    protected override void OnCreate()
    {
        // A load that bypasses the navigator leaves the last scene's screens open, and time as slow as they had it.
        FlowNavigation.Instance.PopAll();
        GameTime.Scale = 1;
        PlatformService.Push.GenerateLocalPushDesc = static () => [];
        InstallBinding();
    }

    protected override void OnStart()
    {
        OpenInGamePage();

        // After a restart, what the platform answered meanwhile reaches the player who has just come in.
        BF_App.Instance.SettleOwed();
    }

    protected override void OnAppQuit() => _applicationIsQuitting = true;

    protected override void OnDestroy()
    {
        if (!_applicationIsQuitting)
        {
            PlatformService.Push.GenerateLocalPushDesc = null;
        }
    }

    private static void OpenInGamePage()
    {
        if (!Ioc.IsRegistered<InGameViewController>())
        {
            FlowNavigationHelper.PushPage(ePageUi.InGame_Ui);
        }
    }

    /// <summary>The line that a landed fish hangs on. It comes from above the screen.</summary>
    private static Node LandingLine() => new Node("LandingLine")
        .At(0.46f, 1.1f, 1)
        .With(new Polyline(Assets.Load<Material>("FishLine/FishLine")) { StartWidth = 0.004f, EndWidth = 0.004f });
}
