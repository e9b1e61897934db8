using System.Collections;
using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Storage;
using Tidecall.Game.Services;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;
using Tidecall.Platform;

namespace Tidecall.Game.Screens.Startup;

/// <summary>The third scene. After its logo it loads the game and the last player, and hands over to fishing.</summary>
public sealed partial class TitleSceneController : SceneController
{
    private const float LoadingDelay = 0.1f;

    private PlayerViewModel? _playerVm;
    private bool isgameStart;
    private bool m_IsShowUpdate;

    public bool LogoEffect_Complete { get; private set; }

    public void Complete_LogoAni()
    {
        BF_Sound.Instance.PlayEffect(Enum.eSound.Voice_Hook);
        LogoEffect_Complete = true;
        StartRoutine(Background_Effect());
    }

    /// <summary>The loading routine: a step in each frame, then the save, then the hand-over.</summary>
    public IEnumerator Background_Effect()
    {
        yield return Wait.Seconds(LoadingDelay);
        using var steps = BF_App.Instance.LoadDataAsync();
        while (Advance(steps))
        {
            yield return null;
        }

        CheckAppUpdate();
        LoadLastUser();
        _playerVm = BF_App.Ioc.Get<PlayerViewModel>();
        _playerVm.GameInfo.m_isauthenticated = _playerVm.LoadPlatfromLogin();
        if (!m_IsShowUpdate)
        {
            Finalized();
        }
        else if (!m_pSelectPopup.Active)
        {
            OnSelectPopup(Term.Popup("Popup_11").Text, UpdateQuestion);
        }
    }

    /// <summary>Takes up the entry scene's finding, so that each one is announced once.</summary>
    public void CheckAppUpdate()
    {
        m_IsShowUpdate = EncryptedPlayerPrefs.GetBool(Define.KEY_MARKET_UPDATE);
        if (m_IsShowUpdate)
        {
            EncryptedPlayerPrefs.SetBool(Define.KEY_MARKET_UPDATE, false);
        }
    }

    /// <summary>The hand-over to the fishing scene. It happens once, and not before a player is loaded.</summary>
    public override void Finalized()
    {
        if (_playerVm is null || isgameStart)
        {
            return;
        }

        var app = BF_App.Instance;
        isgameStart = app.isGameStart = true;
        base.Finalized();
        if (!BF_Vibration.HasVibrator())
        {
            _playerVm.SetVibration(false);
            _playerVm.SaveVibration();
        }

        app.isCrossPromotion = false;
        _playerVm.GameInfo.m_isauthenticated = _playerVm.LoadPlatfromLogin();
        _playerVm.GameSystemGroup.m_flagFishingStart = true;
        StartManagers();
        RestoreTimers(app, TCTimeServer.m_TimeServerDateTime = TCTimeServer.GetTimeServer());
        EncryptedPlayerPrefs.SetBool(AppKeys.AppFirstPlaying, false);
        MarkRunning(app);
        BF_SceneManager.Instance.ChangeScene(Enum.eGameScene.TC_02_InGame);
    }

    protected override void OnStart()
    {
        BF_App.Instance.isGameStart = false;
        BF_App.Instance.SetLanguage();

        // The logo's fanfare comes before the hand-over, and must already obey the sound switch.
        BF_Sound.Instance.Init();
        _titleVc.Show();
        _titleVc.PlayLogo(Complete_LogoAni);
    }

    // Reads the mark back at once, so that the app holds what the preferences hold.
    private static void MarkRunning(BF_App app)
    {
        Host.Preferences.SetString(AppKeys.OnceApplicationQuit, "false");
        app.isOnceAppQuit = Host.Preferences.GetString(AppKeys.OnceApplicationQuit);
    }

    private static void LoadLastUser()
    {
        var id = EncryptedPlayerPrefs.GetString(Define.KEY_CHECK_LOGIN_LAST_ID, SystemInfomation.USER_ID);
        DataManager.Instance.LoadFromLocal(id, Define.GUEST_NICK_NAME);
        BF_App.Instance.InstallBindings();
    }

    private static void StartManagers()
    {
        DataManager.Instance.GlobalDataApply();
        QuestManager.Instance.Init();
        BF_Sound.Instance.Init();
        AquaSlotManager.Instance.Init();
        AquaSlotManager.Instance.OnDataLoad();
        TCADs.Instance.m_AdCombine.Combine_Init(null);
        TCIPA.Instance.Init();
    }

    // The fault still ends the loading routine, but the player is not left waiting without a word.
    private bool Advance(IEnumerator steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (TableException fault)
        {
            OnPopup(new Term("Title", "Title_DataDamaged").Format(fault.Message));
            StartRoutine(QuitOnceRead());
            throw;
        }
    }

    private IEnumerator QuitOnceRead()
    {
        yield return Wait.Until(() => !m_pPopup.Active);
        Stage.Current.RequestQuit();
    }

    private static void RestoreTimers(BF_App app, DateTime now)
    {
        app.SetFreeCoinAfterTime(now);
        app.SetLoginRewardAfterTime(now);
        app.SetNeedle(now, false);
        app.SetSpecialBuff(now);
        app.SetSecretModeTime(now);
        app.SetAdBoatTime(now);
        app.SetLureEffectTime(now);
        app.SetAdTurtleTime(now);
        app.SetTurtleEffectTime(now);
        app.SetAdCoinAfterTime(now);
        app.SetAdNeedleAfterTime(now);
        app.SetAdFeedAfterTime(now);
        app.SetAdStimeCapsuleAfterTime(now);
        app.SetAdXpCapsuleAfterTime(now);
        app.SetAdCoinCapsuleAfterTime(now);
        app.SetAdMcoinAfterTime(now);
        app.SetAquaRewardAfterTime(now);
    }
}
