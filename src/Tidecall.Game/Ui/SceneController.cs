namespace Tidecall.Game.Ui;

/// <summary>Runs a scene. The navigator finds it only on a root node.</summary>
public class SceneController : Component
{
    private static bool _isLoadedBootstrap;

    static SceneController() => StaticState.OnReset(() => _isLoadedBootstrap = false);

    /// <summary>Called after a load that names something to open, before <see cref="Initialize"/>.</summary>
    public virtual void OpenUri(string uri, List<object>? parameters)
    {
    }

    public virtual void Initialize() => LoadBootstrap();

    /// <summary>The scene's entry has left the history.</summary>
    public virtual void Finalized()
    {
    }

    public virtual void FinishScene()
    {
    }

    private static void LoadBootstrap()
    {
        if (!_isLoadedBootstrap)
        {
            _isLoadedBootstrap = true;
            Stage.Current.Scenes.Load(Bootstrap.SceneName, LoadMode.Additive);
        }
    }
}
