using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Game.Screens;

namespace Tidecall.Dev.Driving;

public sealed partial class GameDriver
{
    public ReadyViewController Lobby => InGameSceneController.Ioc.Get<InGameViewController>()._readyVc;

    public BaseUIViewController StatusBar => BF_App.Ioc.Get<BaseUIViewController>();

    /// <summary>Runs the lobby's set-up again, as the end of a round does.</summary>
    public void ReenterLobby()
    {
        InGameSceneController.Ioc.Get<InGameViewController>().SetDefault();
        Step(2);
    }
}
