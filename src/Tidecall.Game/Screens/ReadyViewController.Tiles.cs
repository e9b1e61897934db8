/*
 * Connects the lobby's tiles to pages, popups and shop tabs, and keeps what they show in step with
 * the player's data. Presses push a page, open a popup or go through OpenShop, which marks a tab
 * before it pushes the shop. UpdateTiles polls counts and upgrade marks on each update. Gear and
 * new marks are instead set when the lobby is shown, and again when UpdateTiles sees the in-game
 * page come back to the front.
 */
using Tidecall.Game.App.Tables;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Screens;

// The tiles that lead to other screens, and what they show.
public sealed partial class ReadyViewController
{
    /// <summary>
    /// Whether the in-game page was in front at the last update. It starts true so that the first
    /// update isn't taken for a return from another page.
    /// </summary>
    private bool _wasOnTop = true;

    public void ShopBtnAction() => FlowNavigationHelper.PushPage(ePageUi.Shop_Ui);

    public void RodBtnAction() => OpenShop(ref _GameSystem.m_flagCheckRod);

    public void ReelBtnAction() => OpenShop(ref _GameSystem.m_flagCheckReel);

    public void LureBtnAction() => OpenShop(ref _GameSystem.m_flagCheckLure);

    public void LineBtnAction() => OpenShop(ref _GameSystem.m_flagCheckLine);

    public void SkinBtnAction() => OpenShop(ref _GameSystem.m_flagCheckSkin);

    public void ADShopBtnAction() => OpenShop(ref _GameSystem.m_flagViewShopAD);

    public void OpenExChangeShopBtn() => FlowNavigationHelper.PushPage(ePageUi.Exchange_Ui);

    public void FishBookBtnAction() => FlowNavigationHelper.PushPage(ePageUi.FishBook_Ui);

    public void AquaSelectBtnAction() => FlowNavigationHelper.PushPage(ePageUi.AquaSelect_Ui);

    public void MapSelectBtnAction() => FlowNavigationHelper.PushPage(ePageUi.MapSelect_Ui);

    public void QuestBtnAction() => BF_PopupManager.OpenQuestPopup();

    public void MyInfoBtnAction() => BF_PopupManager.OpenMyInfo();

    public void StkBuffBtnAction() => BF_PopupManager.OpenStkBuffUsePopup();

    public void XpBuffBtnAction() => BF_PopupManager.OpenXpBuffUsePopup();

    public void CoinBuffBtnAction() => BF_PopupManager.OpenCoinBuffUsePopup();

    public void AdBoatBtnAction() => BF_PopupManager.SpawnCommonPopup().ADBoatOKBtnAction();

    public void AdTurtleBtnAction() => BF_PopupManager.SpawnCommonPopup().ADTurtleOKBtnAction();

    /// <summary>
    /// Changes the words alone: the colour and the completion mark keep what the last call with a
    /// colour gave them.
    /// </summary>
    public void SetQuestLabel(string questString) => _questTxt.Text = questString;

    /// <param name="stringColor">Yellow marks the quest as finished.</param>
    public void SetQuestLabel(string questString, Color stringColor)
    {
        SetQuestLabel(questString);
        _questTxt.Color = stringColor;
        // The comparison is exact, so a shade that differs from Color.Yellow leaves the mark off.
        _questComplete.Active = stringColor == Color.Yellow;
    }

    public void SetNewMark()
    {
        var aquarium = AquaSlotManager.Instance;
        DirectMapSelectNew.Active = _playerVm.GetFlagMapNew();
        DirectFishBookNew.Active = _playerVm.GetFlagBookNew();
        _exchangeNew.Active = _playerVm.GetFlagExchangeNew();
        // Full takes precedence over max: when both hold, only the full mark shows, so the two
        // never overlap.
        _aquaSelectFullObject.Active = aquarium.m_FishingSceneFullMark;
        _aquaSelectMaxObject.Active = aquarium.CheckMaxMark() && !aquarium.m_FishingSceneFullMark;
    }

    /// <summary>Switches off every kind of capsule that has run out.</summary>
    public void SetCapsuleUI()
    {
        var owned = _playerVm.PlayerGroup;
        // With &= a switch can go off here but never on: a count of 0 lowers it, while a count of
        // 2 leaves a switch that was off as it is. The three saves run whether or not anything
        // changed.
        owned.m_isShowCapsuleItemSTime &= owned.m_CapsuleItemSTime > 0;
        owned.m_isShowCapsuleItemXP &= owned.m_CapsuleItemXP > 0;
        owned.m_isShowCapsuleItemCoin &= owned.m_CapsuleItemCoin > 0;
        _playerVm.SaveCapsuleItemSTime();
        _playerVm.SaveCapsuleItemXP();
        _playerVm.SaveCapsuleItemCoin();
    }

    public void SetMyItem()
    {
        // Subtracting the first id of a kind turns a gear id into a place counted from 0, so the
        // rod whose id is FirstRod is shown as 0. The four buttons share one skin index.
        var skin = BF_Table.Instance.GetTblSkin(_playerVm.GetEquipSkin()).index;
        RodButton.Show(_playerVm.GetEquipRod() - GearIds.FirstRod, skin);
        ReelButton.Show(_playerVm.GetEquipReel() - GearIds.FirstReel, skin);
        LureButton.Show(_playerVm.GetEquipLure() - GearIds.FirstLure, skin);
        LineButton.Show(_playerVm.GetEquipLine() - GearIds.FirstLine, skin);
    }

    // Closing a page doesn't run the set-up again, yet the page may have changed what the tiles show.
    private void RefreshAfterPage()
    {
        SetMyItem();
        SetNewMark();
        ShowFishBookEffect();
        StatusBar.SetMenuNew();
    }

    /// <summary>
    /// OnUpdate calls this on each update, so a changed count or upgrade flag reaches the tiles
    /// without anyone having to announce it.
    /// </summary>
    private void UpdateTiles()
    {
        RodButton.Upgrade.Active = PlayerInfo.m_flagRodRedBean;
        ReelButton.Upgrade.Active = PlayerInfo.m_flagReelRedBean;
        LureButton.Upgrade.Active = PlayerInfo.m_flagLureRedBean;
        LineButton.Upgrade.Active = PlayerInfo.m_flagLineRedBean;

        _stkCapsule.Show(_playerVm.GetStkTimeCapsuleCount(), _playerVm.GetShowStkTimeCapsule());
        _xpCapsule.Show(_playerVm.GetXpCapsuleCount(), _playerVm.GetShowXpCapsule());
        _coinCapsule.Show(_playerVm.GetCoinCapsuleCount(), _playerVm.GetShowCoinCapsule());

        _rewardFishCount.Show(_playerVm.GetRewardFishCount());
        // Lit at exactly FishPerReward fish. A change that lets the count pass that number has to
        // change this test too.
        _rewardFishReady.Active = _playerVm.GetRewardFishCount() == FishPerReward;

        var isOnTop = FlowNavigationHelper.IsForegroundPage(ePageUi.InGame_Ui);
        // Acts only on the change from covered to in front; without _wasOnTop the refresh would
        // run on each update.
        if (isOnTop && !_wasOnTop && IsVisible)
        {
            RefreshAfterPage();
        }

        // Stored even when the lobby is hidden, so a return to the page at such a time is used up
        // without a refresh. The full set-up in Show covers the tiles when the lobby next appears.
        _wasOnTop = isOnTop;
    }

    /// <summary>
    /// The flag goes up before the page is pushed, so it is already set when the shop opens.
    /// Passing it by ref lets one method serve all the tabs, and means the flags must stay fields,
    /// as an ordinary property can't be passed that way.
    /// </summary>
    private void OpenShop(ref bool tabFlag)
    {
        tabFlag = true;
        ShopBtnAction();
    }
}
