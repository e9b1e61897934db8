using Tidecall.Game.App.Tables;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Screens;

// The ladder of rubies for levels reached: a free track, and one that a package unlocks.
public sealed partial class ReadyViewController
{
    private const int RewardIsRubies = 2;

    private static int LadderRows => BF_Table.Instance.GetTblLevelPack().Count;

    /// <summary>Marks the tile while a reached row has either of its rewards unclaimed.</summary>
    public void SetLevelUpRewardCheck()
    {
        _leveluprewardNew.Active = false;
        for (var i = 0; i < LadderRows; i++)
        {
            var isClaimed = PlayerInfo.m_flagLevelUpRewardNomal[i] && PlayerInfo.m_flagLevelUpRewardPay[i];
            _leveluprewardNew.Active |= IsReached(i) && !isClaimed;
        }
    }

    public void OpenLevelUpRewardPopup()
    {
        OpenPopup(_leveluprewardPopup);
        ShowStoreTerms(_leveluprewardPopup, _leveluprewardButPriceTxt, GoogleIABManager.leveluppack1);
        SetLevelUpRewardPopup();
        ScrollToFirstUnclaimed();
    }

    public void SetLevelUpRewardPopup()
    {
        var isBought = PlayerInfo.m_flagLevelUpPay;
        _leveluprewardBuyOffBtn.Active = isBought;
        for (var i = 0; i < LadderRows; i++)
        {
            _leveluprewardNomalBtn[i].Show(IsReached(i), PlayerInfo.m_flagLevelUpRewardNomal[i], isUnlocked: true);
            _leveluprewardPayBtn[i].Show(IsReached(i), PlayerInfo.m_flagLevelUpRewardPay[i], isBought);
        }
    }

    public void CloseLevelUpRewardPopup()
    {
        ClosePopup(_leveluprewardPopup);
        SetLevelUpRewardCheck();
    }

    public void BuyLevelUpReward() => BuyFromStore(GoogleIABManager.leveluppack1);

    /// <summary>Checks nothing: a reward that can't be claimed lies under a cover.</summary>
    /// <param name="index">From 1: first the rows of the free track, then those of the paid one.</param>
    public void LevelUpRewardBtnAction(int index)
    {
        var (isPaid, row) = (index > LadderRows, (index - 1) % LadderRows);
        var amount = isPaid ? LadderRow(row).payreward : LadderRow(row).nomalreward;
        PayRubies(amount);
        if (isPaid)
        {
            PlayerInfo.m_flagLevelUpRewardPay[row] = true;
            _playerVm.SaveLevelUpRewardPay(row);
        }
        else
        {
            PlayerInfo.m_flagLevelUpRewardNomal[row] = true;
            _playerVm.SaveLevelUpRewardNomal(row);
        }

        BF_PopupManager.OpenSpecialPopup(Term.Common("Common_Title_Ruby_M").Text, amount, RewardIsRubies);
        SetLevelUpRewardPopup();
    }

    private static tbl_leveluppack LadderRow(int row) => BF_Table.Instance.GetTblLevelPack(row + 1);

    private bool IsReached(int row) => _playerVm.GetLevel() >= LadderRow(row).userlevel;

    private void ScrollToFirstUnclaimed()
    {
        var row = Array.IndexOf(PlayerInfo.m_flagLevelUpRewardNomal, false, 0, LadderRows);
        _leveluprewardPopup.Frame.UpdateLayout();
        _ladder.ScrollTo(_leveluprewardNomalBtn[Math.Max(row, 0)].Node);
    }
}
