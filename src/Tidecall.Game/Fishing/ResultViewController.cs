using Tidecall.Game.App;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Fishing;

/// <summary>The landed fish's name, length, marks and rewards, and the choice of what to do with it.</summary>
public sealed partial class ResultViewController : ViewController
{
    public Label m_pUILabelFishName = null!;
    public Label m_pUILabelLength = null!;
    public Label m_pUILabelRankingPoint = null!;
    public Label m_pUILabelExpValue = null!;
    public Label m_pUILabelCoinValue = null!;
    public TweenPlayer m_pTweenPositionName = null!;
    public Node m_pAquaButton_AddFull = null!;
    public Node m_pChallenge = null!;
    public readonly Node[] m_pStar = new Node[FightingViewController.StarCount];
    public Node m_pTier = null!;

    /// <summary>New fish, new record, rarity, Secret Cove. The rarity mark has an image and a tween player.</summary>
    public readonly Node[] m_pMark = new Node[4];

    public Node m_pReward = null!;
    public Node m_pDropItem = null!;
    public Node m_pUIRewardBG = null!;
    public Node m_pUIRewardBG2 = null!;
    public Button _releaseBtn = null!;
    public Button _addBtn = null!;
    public Button _randomAdsBtn = null!;

    private Node _content = null!;
    private Button _sellBtn = null!;
    private Node _measurements = null!;
    private Node _openRewards = null!;
    private Node _closeRewards = null!;
    private InGameViewController _mainVc = null!;
    private PlayerViewModel _playerVm = null!;
    private FightingViewModel _fightVm = null!;

    public void Construct()
    {
        _mainVc = InGameSceneController.Ioc.Get<InGameViewController>();
        _playerVm = BF_App.Ioc.Get<PlayerViewModel>();
        _fightVm = BF_App.Ioc.Get<FightingViewModel>();
    }

    public override void Show()
    {
        base.Show();
        _content.Active = true;

        // The tutorial's catch has no timed steps that would bring the name in.
        m_pTweenPositionName.Enabled = true;
        _mainVc._readyVc.m_BuffIcon.Active = false;
    }

    public override void Hide()
    {
        base.Hide();
        _content.Active = false;
        DataManager.Instance.IsCatchFish = false;
        _mainVc._readyVc.m_BuffIcon.Active = true;
    }

    /// <summary>Puts the name back off the screen, and closes the reward rows.</summary>
    public void ResetWidgets()
    {
        m_pTweenPositionName.Enabled = false;
        m_pTweenPositionName.Node.At(Stage.ScreenSize.X, 0, 0);
        SizeRewards(isOpen: false);
    }

    public void ButtonGroupHide(bool value) => _releaseBtn.Node.Active = _addBtn.Node.Active = !value;

    /// <summary>Holds back selling too: a material drop must not find the player in the lobby already.</summary>
    public void DelayButtonGroup(bool value) =>
        _releaseBtn.Interactable = _addBtn.Interactable = _randomAdsBtn.Interactable = _sellBtn.Interactable = !value;
}
