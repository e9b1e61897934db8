/*
 * Offers guest and platform sign-in on the title. Each successful path loads a player and then
 * calls Finalized, which does nothing until the loading routine has set the view model; a failed
 * platform login falls back to the guest path.
 */
using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Services;

namespace Tidecall.Game.Screens.Startup;

// Ways to start as someone other than the last player. The title itself needs none of them.
public sealed partial class TitleSceneController
{
    public void LoginAsGuest()
    {
        Log.Verbose(LogCategory.Service, "Try Guest Login");
        DataManager.SaveGuestLogin(true);
        LoadLastUser();
        Finalized();
    }

    public void LoginMobile()
    {
        // A known guest is tested first, so the network is not checked for one.
        if (DataManager.IsGuestLoggedIn() || !BF_Util.CheckConnectNetwork(false))
        {
            LoginAsGuest();
        }
        else
        {
            TCPlatform.Instance.Login();
        }

        BF_App.Instance.InstallBindings();
    }

    public void LoginGameRoom() => PlatformService.Game.Login(OnAuthResult);

    public void OnAuthResult(bool isLogin)
    {
        Log.VerboseFormat(LogCategory.Service, "Login Result : {0}", isLogin);
        if (isLogin)
        {
            DataManager.SaveGuestLogin(false);
            // The user ID is also passed where LoadLastUser passes the guest nickname.
            DataManager.Instance.LoadFromLocal(SecurityPlayerPrefs.UserID, SecurityPlayerPrefs.UserID);
            Finalized();
        }
        else
        {
            // The failed try is counted before the guest start.
            BF_App.Instance.AddPlatformLoginTryCount();
            LoginAsGuest();
        }
    }
}
