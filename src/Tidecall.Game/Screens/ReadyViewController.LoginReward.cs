/*
 * Runs the timed gift, whose wait is kept both as seconds left and as an end time.
 * UpdateLoginReward lights the badge and, while the popup is open with its cover up, hands the
 * current time to SetTimeReward to refresh the countdown. At zero seconds the cover drops and the
 * button can be pressed; collecting restarts the wait, pays coins and rubies and closes the popup.
 */
using Tidecall.Art.Ui;
using Tidecall.Game.App;
using Tidecall.Game.Player;

namespace Tidecall.Game.Screens;

// A gift every four hours.
public sealed partial class ReadyViewController
{
    /// <summary>
    /// 4 × 60 × 60 seconds. A ushort holds up to 65,535, so a wait of more than about 18 hours
    /// needs a wider type.
    /// </summary>
    private const ushort LoginRewardWaitSeconds = 14_400;
    private const int LoginRewardCoins = 777;
    private const int LoginRewardRubies = 7;

    public Node _loginRewardRoot = null!;

    private Node _loginRewardOffBtn = null!;
    private NumberLabel _loginRewardOffText = null!;

    /// <summary>Starts the whole wait for the next gift, and stores it.</summary>
    public static void RestartLoginRewardWait(PlayerViewModel player)
    {
        // The seconds and the end time describe the same wait, so they are set together before
        // saving.
        player.PlayerInfoGroup.m_wLoginRewardTime = LoginRewardWaitSeconds;
        player.PlayerInfoGroup.m_fLoginRewardEndTimestamp = BF_Time.GetNowDateTime().AddSeconds(LoginRewardWaitSeconds);
        player.SaveLoginRewardTime();
    }

    public void OpenTimeReward()
    {
        OpenPopup(_loginRewardRoot);
        InitTimeReward();
    }

    public void InitTimeReward() => _loginRewardOffBtn.Active = PlayerInfo.m_wLoginRewardTime != 0;

    public void CloseTimeReward() => ClosePopup(_loginRewardRoot);

    public void SetTimeReward(DateTime _TimeNow)
    {
        // Comes first, because the label and the cover below are both drawn from
        // m_wLoginRewardTime.
        BF_App.Instance.SetLoginRewardAfterTime(_TimeNow);
        _loginRewardOffText.Show(PlayerInfo.m_wLoginRewardTime);
        InitTimeReward();
    }

    /// <summary>Checks nothing: while the gift is not due, a cover lies over its button.</summary>
    public void TimeRewardBtnAction()
    {
        RestartLoginRewardWait(_playerVm);
        PayCoins(LoginRewardCoins);
        PayRubies(LoginRewardRubies);
        InitTimeReward();
        CloseTimeReward();
    }

    /// <summary>
    /// Shows a full wait of 14,400 seconds as 04:00:00. The hh part leaves out whole days, so 24
    /// hours would read 00:00:00.
    /// </summary>
    private static string HoursText(long seconds) => TimeSpan.FromSeconds(seconds).ToText(@"hh\:mm\:ss");

    private void UpdateLoginReward()
    {
        var now = BF_Time.GetNowDateTime();
        // Tests the end time as well as the seconds, since the countdown is refreshed here only
        // while the popup is open.
        _loginRewardNew.Active = PlayerInfo.m_wLoginRewardTime == 0 || now >= PlayerInfo.m_fLoginRewardEndTimestamp;
        if (_loginRewardRoot.Active && _loginRewardOffBtn.Active)
        {
            SetTimeReward(now);
        }
    }

    private Node LoginRewardPopup() =>
        Kit.Dialog(
                Words("LoginReward"),
                CloseTimeReward,
                Prize(Kit.Icon("gift", 176)),
                Kit.Body(Words("LoginReward_Info")),
                Kit.Row(
                    Kit.Reward("IC_gold", out _, LoginRewardCoins.ToText()),
                    Kit.Reward("IC_ruby", out _, LoginRewardRubies.ToText())),
                Covered(
                    Kit.PrimaryButton(Words("Collect"), TimeRewardBtnAction),
                    Cover(
                            Kit.Icon("clock", 44),
                            Kit.ButtonText().Width(168).With(new NumberLabel(HoursText), out _loginRewardOffText))
                        .As(out _loginRewardOffBtn)))
            .As(out _loginRewardRoot);
}
