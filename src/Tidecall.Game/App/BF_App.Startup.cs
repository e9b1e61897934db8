using Tidecall.Game.App.Tables;
using Tidecall.Game.Fishing;
using Tidecall.Game.Multiplayer;
using Tidecall.Game.Player;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;

namespace Tidecall.Game.App;

public sealed partial class BF_App
{
    /// <summary>The loading steps. Each advance runs one and yields the number of the next; the last ends it.</summary>
    public IEnumerator<int> LoadDataAsync()
    {
        yield return 1;
        selectLanguageApply = false;
        yield return 2;
        yield return 3;
        BF_Table.Instance.Init();
        yield return 4;
        BF_PoolManager.Instance.UnloadPool();
        BF_PoolManager.Instance.Init();
        yield return 5;
        TCPlatform.Instance.Init();
        yield return 6;
        yield return 7;
        yield return 8;
        PlatformService.Instance.Init();
        yield return 9;
        DataManager.Instance.LoadAtlasData();
        yield return 10;
        TCShaderManager.Instance.LoadShaderFiles();
    }

    /// <summary>Starts the container afresh, with view models of the player that is loaded now.</summary>
    public void InstallBindings()
    {
        isRestartApp = false;
        _ioc.Reset();
        var bundle = DataManager.Instance.GetPlayerBundle();
        _ioc.Register(() => new PlayerViewModel(bundle));
        _ioc.Register<FightingViewModel>();
        _ioc.Register(() => new FishViewModel(bundle));
        _ioc.Register<FightingMultiViewModel>();
        TCPlatform.Instance.CloudInit();
    }

    /// <summary>Tears the running game down, before a save is loaded again.</summary>
    public void PopupRestartApp(string info)
    {
        isRestartApp = true;
        _ioc.Reset();
        var navigator = FlowNavigation.Instance;
        if (navigator.GetBaseUiGroup().Children is [var statusBar, ..])
        {
            BF_PoolManager.Instance.Despawn(BF_PoolManager.Category.Ui, statusBar);
        }

        navigator.SwitchScreensOff();
        navigator.Clear();
    }
}
