/*
 * Gives each setting a method that stores the value and redraws its switch, and has both the
 * player's presses and Show call it. Show passes in the stored values while init is false, which
 * holds back clicks, the push notice and the cancelling of vibration. A new setting needs such a
 * method, a call in Show before init goes up, and a check of init around anything the player would
 * notice.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Screens.Startup;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Screens.Settings;

/// <summary>The settings. Each switch takes effect, and is stored, at once.</summary>
public sealed partial class SettingPopupViewController : ViewController
{
    /// <summary>
    /// The line break at the start puts the text below the DateText.Now that PushOnOff sets in
    /// front of it.
    /// </summary>
    private const string PushAgreedNotice = "\n[타이드콜]푸쉬 알림 수신 동의 처리되었습니다.";
    private const string PushRefusedNotice = "\n[타이드콜]푸쉬 알림 수신 동의 거부되었습니다.";
    private const string SoundOnIcon = "sound";
    private const string SoundOffIcon = "sound_off";

    /// <summary>False while the switches are set from what is stored, which must stay silent.</summary>
    private bool init;

    private static PlayerViewModel Player => BF_App.Ioc.Get<PlayerViewModel>();

    public override void Show()
    {
        base.Show();
        init = false;
        _vibrationObj.Active = BF_Vibration.HasVibrator();
        _gdpr.Active = GDPRManager.m_bAgree && GDPRManager.m_bEU;
        VibrationOnOff(Player.GetVibration());
        SoundOnOff(BF_Sound.Instance.LoadSoundOnOff());
        PushOnOff(PlatformService.Push.IsOn);
        UnitChange(Player.GetUSAUnit());
        init = true;
    }

    public override void Hide()
    {
        base.Hide();
        // Lowered again so that a switch method called while the dialog is hidden stays as silent
        // as during Show.
        init = false;
    }

    public override void OnBackKey()
    {
        // OpenGDPR raises this flag. While it is up the back key does nothing, so the dialog isn't
        // popped.
        if (!GDPRManager.m_OnGdpr)
        {
            base.OnBackKey();
            FlowNavigationHelper.Pop(this);
        }
    }

    public void VibrationOnOff(bool on)
    {
        Player.SetVibration(on);
        Player.SaveVibration();
        _vibration.Show(on);
        // Cancels only when the player switches vibration off; filling the dialog with a stored
        // "off" leaves a running vibration alone.
        if (!on && init)
        {
            BF_Vibration.Cancel();
        }
    }

    public void SoundOnOff(bool on)
    {
        // One switch governs music and effects, so all three values are written together. They are
        // saved before ClickIf, because the click is itself an effect and should meet the new
        // setting.
        BF_Sound.Instance.SaveBGMOnOff(on);
        BF_Sound.Instance.SaveEffectOnOff(on);
        BF_Sound.Instance.SaveSoundOnOff(on);
        _sound.Show(on);
        _soundIcon.Sprite = Kit.IconSprite(on ? SoundOnIcon : SoundOffIcon);
        ClickIf(on);
    }

    public void PushOnOff(bool on)
    {
        PlatformService.Push.SetOn(on);
        Player.GameSystemGroup.m_flagPush = on;
        Player.SavePush();
        _push.Show(on);
        ClickIf(on);
        // Reached only by a change made while the dialog is in use, so opening the settings
        // doesn't announce the stored choice again.
        if (init && BF_App.IsKorean())
        {
            BF_PopupManager.OpenNoticePopup(DateText.Now + (on ? PushAgreedNotice : PushRefusedNotice));
        }
    }

    /// <param name="_Enable">Yards and feet in place of metres.</param>
    public void UnitChange(bool _Enable)
    {
        Player.SetUSAUnit(_Enable);
        Player.SaveUnit();
        // Turned round because the pair's first choice is metric: UnitChange(true) lights
        // Imperial.
        _metric.Show(!_Enable);
    }

    public void VibrationOnBtnAction()
    {
        VibrationOnOff(true);
        // Lets the player feel the setting just switched on. It stands here and not in
        // VibrationOnOff, which Show also calls, so opening the dialog doesn't vibrate.
        BF_Vibration.Fail();
    }

    public void VibrationOffBtnAction() => VibrationOnOff(false);

    public void SoundOnBtnAction() => SoundOnOff(true);

    public void SoundOffBtnAction() => SoundOnOff(false);

    public void PushOnBtnAction() => PushOnOff(true);

    public void PushOffBtnAction() => PushOnOff(false);

    public void UnitCmBtnAction() => ChooseUnit(isImperial: false);

    public void UnitFtBtnAction() => ChooseUnit(isImperial: true);

    public void OpenGDPR()
    {
        // Both flags go up before the scene is asked for, so OnBackKey already ignores the back
        // key while it loads.
        DataManager.isplay = GDPRManager.m_OnGdpr = true;

        // The fishing page must not run on while its scene is gone.
        FlowNavigation.Instance.SwitchScreensOff();
        Stage.Current.Scenes.LoadAsync(nameof(eScene.TC_00_GDPR));
    }

    private void ChooseUnit(bool isImperial)
    {
        // Has to come first, since the distance text read below comes from the player's data and
        // must be in the new unit.
        UnitChange(isImperial);
        // Outside the fishing scene there may be no such page or view; the unit is stored all the
        // same and the labels are skipped.
        if (BF_App.Ioc.Find<InGameViewController>()?._fightingVc is { } fight)
        {
            fight.m_pUILabelMaxDistance.Text = Player.GetLineValueNoUnitText();
            fight.m_pUILabelCurrentUnit.Text = fight.m_pUILabelMaxUnit.Text = isImperial ? "yd" : "M";
        }
    }

    /// <summary>
    /// Switching something off makes no click, and neither does a stored "on" that Show puts in
    /// place while init is false.
    /// </summary>
    private void ClickIf(bool switchedOn)
    {
        if (switchedOn && init)
        {
            BF_Sound.Instance.PlayEffect(Enum.eSound.FX_UI_Button);
        }
    }
}
