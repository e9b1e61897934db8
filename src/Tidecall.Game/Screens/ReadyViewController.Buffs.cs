using System.Collections;
using Tidecall.Game.App;
using SpecialBuff = Tidecall.Game.App.Enum.SpecialBuff;

namespace Tidecall.Game.Screens;

// The icons of the running buffs, and the toast that explains them.
public sealed partial class ReadyViewController
{
    private const float ToastSeconds = 2;
    private const int SecondsPerMinute = 60;

    // How far each icon's sweep is between one second and the next.
    public float m_BuffIconCoolTimeLerp;
    public float m_Ad1BuffCoolTimeLerp;
    public float m_Ad2BuffCoolTimeLerp;

    /// <summary>The sweep of the running special buff's icon.</summary>
    public Image? m_BuffIconCoolTime;

    private static string UnlimitedHooks => Term.Common("Common_Title_Unlimited_Hook_M").Text;

    public void BuffIconBtnAction() => OpenTextPopup(SpecialBuffText(), "", 0, true);

    public void LureBuffBtnAction()
    {
        if (_GameSystem.m_wLureEffect)
        {
            var effect = Term.Common("Common_Title_Striking_Damage_M").Text + " +50%";
            OpenTextPopup(effect, TimeLeftText(_GameSystem.m_wLureEffectTime), 0, true);
        }
    }

    public void TurtleBuffBtnAction()
    {
        if (_GameSystem.m_wTurtleEffect)
        {
            OpenTextPopup(UnlimitedHooks, TimeLeftText(_GameSystem.m_wTurtleEffectTime), 0, true);
        }
    }

    /// <summary>Shows a message for two seconds, with its state, if any, on a line of its own.</summary>
    /// <param name="_enable">Whether the state is green; otherwise it is red.</param>
    public void OpenTextPopup(string _message, string _state, int _index, bool _enable)
    {
        _fightingVm.SetQuestLabel();
        TextPopup.Active = true;
        TextAnimator.Restart();
        TextPopupLabel.Text = InvariantText.Format(
            "<color=#FFFFFF>{0}</color>{1}{2}</color>",
            _message,
            _enable ? "<color=#00FF00>" : "<color=#FF0000>",
            _state == "" ? "" : "\n" + _state);
        StopAllRoutines();
        StartRoutine(CloseTextPopup());
    }

    // The toast's wait ends with the page, and would leave it up for good.
    protected override void OnDisable() => TextPopup.Active = false;

    private static string TimeLeftText(int seconds)
    {
        var time = seconds < SecondsPerMinute
            ? Term.Common("Common_Below_1_Minute").Text
            : Term.Common("Common_Title_Minute_S").Format(seconds / SecondsPerMinute);
        return Term.Common("Common_Title_Time_Left_M").Text + " : " + time;
    }

    private IEnumerator CloseTextPopup()
    {
        yield return Wait.Seconds(ToastSeconds);
        TextPopup.Active = false;
    }

    private string SpecialBuffText() => _playerVm.GetSpecialBuffType() switch
    {
        SpecialBuff.FreeNeedle => UnlimitedHooks,
        SpecialBuff.Rod => Term.Common("Common_Title_Attack_M").Text + " +200",
        SpecialBuff.Reel => Term.Common("Common_Title_Rolling_Reel_Speed_M").Text + " 10%",
        SpecialBuff.Line => Term.Common("Common_Title_Fishing_Line_M").Text + " +" + ExtraLineText(),
        _ => "",
    };

    private string ExtraLineText()
    {
        var unit = _playerVm.GetUSAUnit() ? Enum.LengthUnit.yd : Enum.LengthUnit.m;
        var length = BF_Util.LenghCommonUnitConverter(_playerVm.GetSpecialBuffItem((int)SpecialBuff.Line), unit);
        return $"{((int)length).ToText()}{unit}";
    }

    private void UpdateBuffs()
    {
        _AdBuffIcon.Active = _GameSystem.m_wLureEffect;
        _AdTurtleBuffIcon.Active = _GameSystem.m_wTurtleEffect;

        // The lure's button gives way only to the leaderboard's, which the lobby never shows; it is grey while there
        // is no effect to tell of.
        _lureBuffBtn.Node.Active = !_googleRankBtn.Active;
        _lureBuffBtn.Interactable = _GameSystem.m_wLureEffect;
        if (!_GameSystem.m_wLureEffect)
        {
            _fightingVm.m_pEffect?.Destroy();
            _fightingVm.m_pEffect = null;
        }

        m_BuffIcon.Active = _playerVm.GetOnSpecialBuff() && !_GameSystem.m_secretMode;
        for (var kind = 0; kind < m_BuffIconList.Length; kind++)
        {
            m_BuffIconList[kind].Active = m_BuffIcon.Active && kind == (int)_playerVm.GetSpecialBuffType();
        }

        if (!_GameSystem.m_secretMode)
        {
            _fightingVm.UpdateBuff();
        }

        _fightingVm.UpdateADBuffCoolTime();
    }
}
