using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Game.Popup;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Screens;

// The buttons that lead on. In the middle of a round, those that open a page first ask whether to leave it.
public sealed partial class MenuViewController
{
    private const int TreasureBookLevel = 10;

    /// <summary>The numbers by which the leave-the-fight question knows where to go.</summary>
    private enum Destination : ushort
    {
        Map = 1,
        FishBook = 3,
        Tanks = 4,
        Shop = 5,
        TreasureBook = 6,
        Language = 7,
        Exchange = 8,
        Skins = 9,
        Gear = 10,
    }

    private bool IsRoundRunning => _fightVm.m_nPhase > RoundPhase.Ready;

    public void MapSelectBtnAction() => GoTo(Destination.Map, ePageUi.MapSelect_Ui);

    public void FishBookBtnAction() => GoTo(Destination.FishBook, ePageUi.FishBook_Ui);

    public void AquaBtnAction() => GoTo(Destination.Tanks, ePageUi.AquaSelect_Ui);

    public void ShopBtnAction() => GoTo(Destination.Shop, ePageUi.Shop_Ui);

    public void LanguageBtnAction() => GoTo(Destination.Language, ePageUi.Language_Ui);

    public void ExchangeBtnAction() => GoTo(Destination.Exchange, ePageUi.Exchange_Ui);

    public void SkinBtnAction() => GoToShop(Destination.Skins, ref _playerVm.GameSystemGroup.m_flagCheckSkin);

    public void ItemShopBtnAction() => GoToShop(Destination.Gear, ref _playerVm.GameSystemGroup.m_flagItemShop);

    public void TreasureBtnAction()
    {
        if (_playerVm.GetLevel() >= TreasureBookLevel)
        {
            GoTo(Destination.TreasureBook, ePageUi.TreasureBook_Ui);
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

    private void GoToShop(Destination destination, ref bool tabFlag)
    {
        tabFlag |= !IsRoundRunning;
        GoTo(destination, ePageUi.Shop_Ui);
    }

    private void GoTo(Destination destination, ePageUi page)
    {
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
            FlowNavigationHelper.PushPage(page);
        }
    }
}
