using Tidecall.Game.App;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Fishing;

/// <summary>The view of the Failure state. It is empty: a lost fight shows the fighting view's panel.</summary>
public sealed class FailureViewController : ViewController
{
    public InGameSceneController? _sceneController;
    public IFsmGetter? _fsmGetter;

    public void Construct()
    {
        _fsmGetter = BF_App.Ioc.Get<IFsmGetter>();
        _sceneController = InGameSceneController.Ioc.Get<InGameSceneController>();
    }
}
