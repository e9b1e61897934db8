using Tidecall.Game.Player;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Fishing;

// The opening of the Secret Cove, and the book-keeping of the one-chance offer.
public sealed partial class FightingViewModel
{
    private const int SecretOpenCount = (int)Enum.eDefine.SecretOpenCount;

    // What the one-chance offer holds: upgrades for each piece of gear, and their price.
    public ushort UpgradeRodNum;
    public ushort UpgradeReelNum;
    public ushort UpgradeLureNum;
    public ushort UpgradeLineNum;
    public uint ChanceBuyPrice;

    /// <summary>Opens the Secret Cove if the player has earned it, and answers whether it did.</summary>
    public bool OpenSecretCheck()
    {
        var info = _playerVm.GameInfo;
        if (_playerVm.GetLevel() < (int)Enum.eDefine.SecretOpenLevel || m_GameSystem.m_flagOpenSecret
            || info.SecretOpenCount < SecretOpenCount)
        {
            return false;
        }

        info.SecretOpenCount = 0;
        _playerVm.SaveSecretOpenCount();
        _playerVm.SetRewardClickNum(0);
        _playerVm.SaveRewardClickNum();
        _playerVm.SetFlagOpenSecret(true);
        _playerVm.SetSecretOpenEndTimestamp(BF_Time.GetNowDateTime().AddSeconds((int)Enum.eCoolTime.SecretOpenTime));

        Lobby.SecretCount_Label.Text = $"{info.SecretOpenCount.ToText()}/{SecretOpenCount.ToText()}";
        Hide(Lobby._secretFishText, Lobby._secretOffBtn);
        BF_PopupManager.OpenSecretPopup();
        CountQuest(QuestType.OpenSecretCove);
        return true;
    }

    /// <summary>Moves the one-chance offer on to its next level, for a player who has bought nothing yet.</summary>
    public void LevelCheck()
    {
        var info = _playerVm.GameInfo;
        ushort? next = (_playerVm.GetLevel(), info.OneChanceOpenLevel) switch
        {
            (10, 0) => 20,
            (20, 20) => 30,
            (30, 30) => 40,
            (40, 40) => 50,
            (50, 50) => 90,
            _ => null,
        };
        if (info.InAppBuy != 1 && next is { } level)
        {
            (info.OneChanceOpenLevel, info.OneChanceOpenCount) = (level, 0);
            _playerVm.SaveOneChanceOpenLevel();
            _playerVm.SaveOneChanceOpenCount();
        }
    }

    public void OneChanceInit()
    {
        if (_ingameVc?.OneChancePopup is { } popup)
        {
            popup.Active = false;
            ChanceBuyPrice = UpgradeRodNum = UpgradeReelNum = UpgradeLureNum = UpgradeLineNum = 0;
            _playerVm.GameInfo.OneChanceBuyCoin = false;
        }
    }

    public void CloseOpenOneChancePopup()
    {
        if (_ingameVc.OneChancePopup.Active)
        {
            DataManager.g_OneChancePopup = false;
            _ingameVc.OneChancePopup.Active = false;
        }
    }

    /// <summary>The offer is never stocked, so accepting it only closes it.</summary>
    public void OneChanceBuy() => CloseOpenOneChancePopup();
}
