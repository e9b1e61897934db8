using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Game.Popup;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Screens;

// The buttons that lead on. In the middle of a round, those that open a page first ask whether to leave it.
public sealed partial class MenuViewController
{
    private const int TreasureBookLevel = 10;

    // While the pin swings the phase has not moved on yet, but the hook is spent and the status bar is gone.
    private bool IsRoundRunning => _fightVm.m_nPhase > RoundPhase.Ready || _fightVm.isPlay;

    public void MapSelectBtnAction() => GoTo(MenuDestination.Map);

    public void FishBookBtnAction() => GoTo(MenuDestination.FishBook);

    public void AquaBtnAction() => GoTo(MenuDestination.Tanks);

    public void ShopBtnAction() => GoTo(MenuDestination.Shop);

    public void LanguageBtnAction() => GoTo(MenuDestination.Language);

    public void ExchangeBtnAction() => GoTo(MenuDestination.Exchange);

    public void SkinBtnAction() => GoTo(MenuDestination.Skins);

    public void ItemShopBtnAction() => GoTo(MenuDestination.Gear);

    public void TreasureBtnAction()
    {
        if (_playerVm.GetLevel() >= TreasureBookLevel)
        {
            GoTo(MenuDestination.TreasureBook);
        }
        else
        {
            BF_PopupManager.OpenNoticePopup(Term.Popup("Popup_77").Format(TreasureBookLevel));
        }
    }

    public void MyInfoBtnAction() => BF_PopupManager.OpenMyInfo();

    public void SettingBtnAction() => BF_PopupManager.OpenSetting();

    public void CSBtnAction() => BF_PopupManager.OpenTandelaCsPopup();

    public void FaceBookBtnAction() => BF_Util.OpenUrl(Define.TANDELA_FACEBOOK_FAN_PAGE);

    private void GoTo(MenuDestination destination)
    {
        var page = destination.Page();
        _fightVm.uiBaseChangeSceneNumber = (ushort)destination;
        _fightVm.IsOpenMenuBefore |= page is ePageUi.FishBook_Ui or ePageUi.Exchange_Ui or ePageUi.TreasureBook_Ui;
        if (IsRoundRunning)
        {
            Ask("Popup_8", SelectType.LeaveFight);
            _fightVm.IsOpenMenuBefore &= page is not (ePageUi.Shop_Ui or ePageUi.AquaSelect_Ui);
        }
        else
        {
            Hide();
            destination.RequestShopTab(_playerVm.GameSystemGroup);
            FlowNavigationHelper.PushPage(page);
        }
    }
}
