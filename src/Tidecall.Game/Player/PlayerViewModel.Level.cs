using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;
using Tidecall.Platform;

namespace Tidecall.Game.Player;

// Level and experience.
public sealed partial class PlayerViewModel
{
    private const double AchievementComplete = 100;

    /// <summary>The level at the start of the latest <see cref="AddExp"/>.</summary>
    public int PreviousLevel { get; private set; }

    public int DifferenceLevel { get; private set; }

    public int GetLevel() => _playerGroup.m_level;
    public void SetLevel(int level) => Level.Value = level;
    public long GetExp() => _playerGroup.m_exp;
    public void SetExp(long exp) => Exp.Value = exp;
    public int GetLevelupRewardCoin() => LevelRow.nReward_Money_Amounts;
    public string GetLevelText() => Level.Value.ToText();
    public string GetXpText() => Invariant($"{Exp.Value}/{LevelRow.exp_total}");

    /// <summary>The progress through the current level, from 0 to 1.</summary>
    public float GetExpPercent() => Level.Value == 1
        ? (float)Exp.Value / LevelRow.exp_total
        : (float)(Exp.Value - Tables.GetTblUser(Level.Value - 1).exp_total) / LevelRow.exp;

    /// <summary>Credits and stores experience. One credit raises at most one level; the surplus is dropped.</summary>
    /// <returns>Whether a level was gained.</returns>
    public bool AddExp(long exp)
    {
        PreviousLevel = Level.Value;
        if (Level.Value >= Define.PLAYER_MAX_LEVEL)
        {
            Level.Value = Define.PLAYER_MAX_LEVEL;
            Exp.Value = LevelRow.exp_total;
            SaveExp();
            DifferenceLevel = Level.Value - PreviousLevel;
            return false;
        }

        long levelEnd = LevelRow.exp_total;
        var rest = Exp.Value + exp - levelEnd;
        if (rest <= 0)
        {
            Exp.Value += exp;
            SaveExp();
            return false;
        }

        Exp.Value = levelEnd;
        AddLevel(1);
        var span = LevelRow.exp_total - levelEnd;
        AddExp(rest > span ? span - 1 : rest);
        return true;
    }

    /// <summary>Raises and stores the level. The popup that this opens pays the reward when it closes.</summary>
    public void AddLevel(int level)
    {
        if (Level.Value < Define.PLAYER_MAX_LEVEL)
        {
            Level.Value += level;
            BF_PopupManager.OpenLevelUpPopup();
        }
        else
        {
            Level.Value = Define.PLAYER_MAX_LEVEL;
        }

        SaveLevel();
        TCPlatform.Instance.AnalyticsLevelUp(Level.Value);
        TCPlatform.Instance.FBAppEvent_AchievedLevel(GetLevelText());
        RefreshStateUpBadge();
        ReportLevelAchievement();
        BF_App.Ioc.Find<InGameViewController>()?._readyVc.SetLevelUpRewardCheck();
    }

    private void ReportLevelAchievement()
    {
        if (Host.Settings.GameServices.LevelAchievements.TryGetValue(Level.Value, out var achievement))
        {
            TCPlatform.Instance.ReportProgress(achievement, AchievementComplete, _ => { });
        }
    }
}
