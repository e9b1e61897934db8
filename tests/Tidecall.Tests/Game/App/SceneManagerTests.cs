/*
 * Walks the scene manager through the title, the fishing scene and MoreScene twice, then back.
 * Entering the fishing scene drops the title from the history, and a repeated scene is entered
 * once.
 */
using Tidecall.Game.App;
using static Tidecall.Game.App.Enum.eGameScene;

namespace Tidecall.Tests.Game.App;

public sealed class SceneManagerTests
{
    [Fact]
    public void The_history_starts_over_at_the_fishing_scene_and_leads_back_to_it()
    {
        using var stage = StageDriver.Bare();
        var scenes = BF_SceneManager.Instance;
        foreach (var scene in new[] { TC_01_Title, TC_02_InGame, MoreScene, MoreScene })
        {
            stage.Stage.Scenes.Register(scene.ToString(), () => []);
            scenes.ChangeScene(scene);
            stage.StepUntil(() => stage.Stage.Scenes.Active.Name == scene.ToString());
        }

        Assert.Equal([TC_02_InGame, MoreScene], scenes.History);

        scenes.BackChangeScene();
        // One step more than the history holds; it must stay at the fishing scene.
        scenes.BackChangeScene();

        stage.StepUntil(() => stage.Stage.Scenes.Active.Name == nameof(TC_02_InGame));
        Assert.Equal([TC_02_InGame], scenes.History);
    }
}
