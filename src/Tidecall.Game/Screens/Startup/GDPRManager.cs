using System.Collections;
using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Ui;
using Tidecall.Platform;

namespace Tidecall.Game.Screens.Startup;

/// <summary>
/// The first scene. It asks players in the consent area to agree to the privacy policy and lets everyone else pass.
/// Opened from the settings, it lets the player keep or withdraw that agreement.
/// </summary>
public sealed partial class GDPRManager : Component
{
    static GDPRManager() => StaticState.OnReset(() => (m_bAgree, m_bEU, m_OnGdpr) = (false, false, false));

    public static bool m_bAgree { get; private set; }

    public static bool m_bEU { get; private set; }

    /// <summary>Whether the settings opened this scene and the player has not yet gone back.</summary>
    public static bool m_OnGdpr { get; set; }

    // Kept outside any account's key space: the first scene reads it before an account is known.
    public static bool LoadAgree() => EncryptedPlayerPrefs.GetBool(AppKeys.PrivacyPolicy);

    public static bool LoadEu() => EncryptedPlayerPrefs.GetBool(AppKeys.EuCountry);

    public static void SaveEu(bool _flag)
    {
        m_bEU = _flag;
        EncryptedPlayerPrefs.SetBool(AppKeys.EuCountry, _flag);
    }

    /// <param name="_Country">A country code in capitals.</param>
    public static bool LocalCheckEU(string _Country) =>
        _Country != nameof(EUCountry.MAX) && System.Enum.GetNames<EUCountry>().Contains(_Country);

    public void PlayGame()
    {
        SaveAgree(true);
        Stage.Current.Scenes.LoadAsync(nameof(eScene.TC_00_EntryPoint));
    }

    public void OnReadAndAgree()
    {
        if (_PreferencesPrivacyPolicy.Active)
        {
            ReturnToGame();
            return;
        }

        _PrivacyPolicy.Active = false;
        SaveEu(true);
        PlayGame();
    }

    public void OnDisAgree()
    {
        SaveAgree(false);
        (_PreferencesPrivacyPolicy.Active, _AppQuitNotice.Active) = (false, true);
    }

    public void NoticeYes()
    {
        DataManager.isplay = false;
        SaveAgree(false);
        OnQuit();
    }

    public void NoticeNoButton()
    {
        SaveAgree(true);
        (_AppQuitNotice.Active, _PreferencesPrivacyPolicy.Active) = (false, true);
    }

    public void LearnMore() => Host.Web.Open(Host.Settings.Addresses.ConsentDescription);

    /// <summary>The game keeps no account anywhere else, so there is nothing to remove.</summary>
    public void AccountRemove()
    {
    }

    public void NoAccountRemoveButton() => (_AccountRemove.Active, _AppQuitNotice.Active) = (false, true);

    public void OnQuit() => Stage.Current.RequestQuit();

    public void backkey()
    {
        if (_PrivacyPolicy.Active)
        {
            OnQuit();
        }
        else if (_PreferencesPrivacyPolicy.Active)
        {
            OnReadAndAgree();
        }
        else if (_AppQuitNotice.Active)
        {
            NoticeNoButton();
        }
        else if (_AccountRemove.Active)
        {
            NoAccountRemoveButton();
        }
    }

    /// <summary>Lets the consent service decide in place of the device's country. Without an answer, it asks.</summary>
    public IEnumerator ServerCheckEU()
    {
        using var request = Host.Web.Get(Host.Settings.Addresses.ConsentCheck);
        yield return Wait.Until(() => request.IsDone);
        _Loading.Active = false;
        if (request.Error is not null || request.Text is "Y" or "N")
        {
            AskOrPass(isInArea: request.Text != "N");
        }
    }

    protected override void OnStart()
    {
        _AOSLoading.Active = true;
        if (DataManager.isplay)
        {
            _PreferencesPrivacyPolicy.Active = true;
            return;
        }

        (m_bAgree, m_bEU) = (LoadAgree(), LoadEu());
        if (m_bAgree)
        {
            PlayGame();
        }
        else
        {
            AskOrPass(LocalCheckEU(DeviceLocale.GetCountry().ToUpperInvariant()));
        }
    }

    protected override void OnUpdate()
    {
        if (BackKey.WasPressed)
        {
            backkey();
        }
    }

    private static void SaveAgree(bool agrees)
    {
        m_bAgree = agrees;
        EncryptedPlayerPrefs.SetBool(AppKeys.PrivacyPolicy, agrees);
    }

    private void AskOrPass(bool isInArea)
    {
        SaveEu(isInArea);
        _PrivacyPolicy.Active = isInArea;
        if (isInArea)
        {
            // Nobody should be asked to agree to a text in a language other than their own.
            BF_App.Instance.SetLanguage();
        }
        else
        {
            PlayGame();
        }
    }

    private void ReturnToGame()
    {
        _PreferencesPrivacyPolicy.Active = false;
        m_OnGdpr = false;

        // The scene change pops the menu without hiding it, which would leave time and sound standing still.
        FlowNavigationHelper.GetPopupViewController<ViewController>(ePopupUi.Menu_Popup)?.Hide();
        FlowNavigationHelper.ChangeScene(eScene.TC_02_InGame, ePageUi.InGame_Ui);
    }
}
