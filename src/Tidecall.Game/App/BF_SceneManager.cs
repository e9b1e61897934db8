using System.Collections;

namespace Tidecall.Game.App;

/// <summary>The plain scene switch: it replaces the scene and leaves the screen history alone.</summary>
public sealed class BF_SceneManager : ComponentSingleton<BF_SceneManager>
{
    private readonly List<Enum.eGameScene> _sceneHistory = [];
    private Enum.eGameScene _sceneType;

    /// <summary>The scenes entered since the fishing scene was last entered, oldest first.</summary>
    public IReadOnlyList<Enum.eGameScene> History => _sceneHistory;

    public void ChangeScene(Enum.eGameScene sceneType)
    {
        if (sceneType == _sceneType)
        {
            RemoveSceneHistory(sceneType);
        }

        AddSceneHistory(sceneType);
        _sceneType = sceneType;
        LoadScene();
    }

    /// <summary>Goes back to the scene before this one, if there is one.</summary>
    public void BackChangeScene()
    {
        if (_sceneHistory.Count >= 2)
        {
            _sceneHistory.RemoveAt(_sceneHistory.Count - 1);
            ChangeScene(LoadBeforeScene());
        }
    }

    public void AddSceneHistory(Enum.eGameScene scene)
    {
        if (scene == Enum.eGameScene.TC_02_InGame)
        {
            _sceneHistory.Clear();
        }

        _sceneHistory.Add(scene);
    }

    public void RemoveSceneHistory(Enum.eGameScene showScene) => _sceneHistory.Remove(showScene);

    public Enum.eGameScene LoadBeforeScene() => _sceneHistory[^1];

    public void LoadScene() => StartRoutine(CreateScene());

    private IEnumerator CreateScene()
    {
        yield return Stage.Current.Scenes.LoadAsync(_sceneType.ToString());
    }
}
