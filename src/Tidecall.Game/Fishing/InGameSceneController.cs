using Tidecall.Game.Ui;

namespace Tidecall.Game.Fishing;

public sealed class InGameSceneController : SceneController
{
    static InGameSceneController() => StaticState.OnReset(Ioc.Reset);

    public static Container Ioc { get; } = new();
}
