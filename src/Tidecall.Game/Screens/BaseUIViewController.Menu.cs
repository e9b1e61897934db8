using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Screens;

// The menu button, which in the Secret Cove is the way home, and its new mark.
public sealed partial class BaseUIViewController
{
    private const float BadgeOffset = 35;

    private Node? _pMenuNew;
    private Node? _pPauseNew;

    private static InGameViewController? InGamePage => InGameSceneController.Ioc.Find<InGameViewController>();

    private static bool IsRoundReady => BF_App.Ioc.Find<IFsmGetter>()?.GetFsm().State == InGameState.Ready;

    public void MenuBtnAction()
    {
        if (_playerVM.IsSecretMode && IsRoundReady)
        {
            _playerVM.IsSecretMode = false;
            _playerVM.SetFlagRetry(false);
            FlowNavigationHelper.ChangeScene(eScene.TC_02_InGame, ePageUi.InGame_Ui);
        }
        else if (!_fightVM.IsOpenMenuBefore)
        {
            FlowNavigationHelper.PushPopup(ePopupUi.Menu_Popup);
        }
    }

    /// <summary>Shows the menu again when the page that has just closed was opened from it.</summary>
    public void MenuOpenCheck()
    {
        if (_fightVM.IsOpenMenuBefore)
        {
            FlowNavigationHelper.GetPopupViewController<MenuViewController>(ePopupUi.Menu_Popup)?.Show();
        }
    }

    /// <summary>Marks the menu and pause buttons while any page of the menu has something new.</summary>
    public void SetMenuNew()
    {
        if (!_playerVM.GetNewFlagCheck())
        {
            _pMenuNew?.Destroy();
            _pPauseNew?.Destroy();
            (_pMenuNew, _pPauseNew) = (null, null);
        }
        else if (_pMenuNew is null && !(_playerVM.IsSecretMode && _fightVM.m_nPhase <= RoundPhase.Ready))
        {
            _pMenuNew = m_pNewObject.Spawn(_menuBtn.Node);
            _pPauseNew = InGamePage is { } page ? m_pNewObject.Spawn(page.m_pPauseButton) : null;
        }
    }

    private void UpdateMenuButton()
    {
        _menuBtnIcon.Sprite = _playerVM.IsSecretMode ? _shortcutSprite : _menuSprite;
        _menuBtn.Node.Active = InGameSceneController.IsActiveScene
            && FlowNavigationHelper.IsForegroundPage(ePageUi.InGame_Ui)
            && _fightVM.m_nPhase <= RoundPhase.Ready
            && IsRoundReady
            && InGamePage is { CrossPromotion_Popup.Active: false, _readyVc.HasPopupOpen: false };
    }
}
