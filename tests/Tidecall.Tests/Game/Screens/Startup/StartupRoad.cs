using Tidecall.Dev.Driving;
using Tidecall.Game.Ui;

namespace Tidecall.Tests.Game.Screens.Startup;

/// <summary>Steps along the scenes that lead into the game.</summary>
internal static class StartupRoad
{
    public static bool IsIn(this GameDriver game, eScene scene) => game.Stage.Scenes.Active.Name == scene.ToString();

    public static void Reach(this GameDriver game, eScene scene) =>
        game.StepUntil(() => game.IsIn(scene), what: $"the scene {scene}");
}
