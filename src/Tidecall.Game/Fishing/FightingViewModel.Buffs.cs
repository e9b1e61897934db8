using Tidecall.Game.Player;

namespace Tidecall.Game.Fishing;

// The special buff, and the lobby's icons that fill as a buff runs out.
public sealed partial class FightingViewModel
{
    private const ushort SpecialBuffSeconds = (ushort)Enum.eCoolTime.SpecialBuff;
    private const float FillBlendPerSecond = 0.2f;

    /// <summary>The name of each kind's fill image, in the order of <see cref="Enum.SpecialBuff"/>.</summary>
    private static readonly string[] s_buffFills =
        ["Buff_hook_cool", "Buff_power_cool", "Buff_speed_cool", "Buff_line_cool"];

    public void UpdateADBuffCoolTime()
    {
        var lobby = Lobby;
        if (lobby._AdBuffIcon.Active)
        {
            lobby.m_Ad1BuffCoolTime.Fill =
                Spent(ref lobby.m_Ad1BuffCoolTimeLerp, m_GameSystem.m_wAdBoatTime, BoatAwaySeconds);
        }

        if (lobby._AdTurtleBuffIcon.Active)
        {
            lobby.m_Ad2BuffCoolTime.Fill =
                Spent(ref lobby.m_Ad2BuffCoolTimeLerp, m_GameSystem.m_wAdTurtleTime, TurtleAwaySeconds);
        }
    }

    /// <summary>Brings the special buff's icon and the player's stats in step with the buff.</summary>
    /// <param name="isBuffStart">Start a buff of the present kind first, unless one is running.</param>
    public void SetBuffActive(bool isBuffStart)
    {
        if (isBuffStart && !_playerVm.GetOnSpecialBuff())
        {
            _playerVm.SetOnSpecialBuff(true);
            _playerVm.SetSpecialBuffTime(SpecialBuffSeconds);
            var end = BF_Time.GetNowDateTime().AddSeconds(SpecialBuffSeconds);
            _playerVm.SaveDataGroup.m_szSpecialBuffNowDate = DateText.From(end);
            _playerVm.SetSpecialBuffItem(_playerVm.GetSpecialBuffType());
            _playerVm.SaveSpecialBuffAll();
        }

        ShowBuffIcon();
        _playerVm.LoadStats();
    }

    /// <summary>One lobby frame of the special buff's icon.</summary>
    public void UpdateBuff()
    {
        if (_playerVm.GetOnSpecialBuff())
        {
            Lobby.m_BuffIconCoolTime?.Fill =
                Spent(ref Lobby.m_BuffIconCoolTimeLerp, _playerVm.GetSpecialBuffTime(), SpecialBuffSeconds);
        }
        else if (Lobby.m_BuffIcon.Active)
        {
            SetBuffActive(false);
        }
    }

    /// <summary>The share of a timer that has run, blended so that the fill is never quite still.</summary>
    private static float Spent(ref float blend, float secondsLeft, float seconds)
    {
        blend += GameTime.Delta * FillBlendPerSecond;
        blend = blend < 1 ? blend : 0;
        return Maths.Lerp(seconds - secondsLeft, seconds - secondsLeft - 1, blend) / seconds;
    }

    private void ShowBuffIcon()
    {
        var (lobby, isRunning) = (Lobby, _playerVm.GetOnSpecialBuff());
        lobby.m_BuffIcon.Active = isRunning;
        if (!isRunning)
        {
            lobby.m_BuffIconCoolTimeLerp = 0;
        }

        for (var kind = 0; kind < s_buffFills.Length; kind++)
        {
            var icon = lobby.m_BuffIconList[kind];
            icon.Active = isRunning && kind == (int)_playerVm.GetSpecialBuffType();
            if (icon.Active)
            {
                lobby.m_BuffIconCoolTime = icon.Descendant(s_buffFills[kind])?.Get<Image>();
            }
        }
    }
}
