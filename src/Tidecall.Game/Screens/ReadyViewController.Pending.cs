/*
 * Bases the lobby controller on Ui.ViewController and declares public nodes, labels, a button and
 * a tween for its popups, buffs and Secret Cove. These fields start as null, and the null! merely
 * quiets the compiler, so each must be assigned before use or the first access throws a
 * NullReferenceException. The methods declared here have empty bodies: calling one changes
 * nothing, and Construct keeps neither of its arguments.
 */
namespace Tidecall.Game.Screens;

public partial class ReadyViewController : Ui.ViewController
{
    public void SetLevelUpRewardCheck()
    {
    }

    public Node m_pPackagePopup = null!;

    public Node _adsPopupRoot = null!;

    public Node _leveluprewardPopup = null!;

    public Node _startpackRoot = null!;

    public Node _goldPackRoot = null!;

    public Node _loginRewardRoot = null!;

    public Node m_pMaterial_Reward = null!;

    public Node m_pSkin_Reward = null!;

    public Node m_pSmelting_Info = null!;

    public Node m_pStageMove = null!;

    public Node m_pStageMove_Reward = null!;

    public Node m_pEquipment_Reward = null!;

    public Node m_pAquaSlot_Reward = null!;

    public Node _StkBuffEffect = null!;

    public Node _XpBuffEffect = null!;

    public Node _CoinBuffEffect = null!;

    public Node m_BuffIcon = null!;

    public Node _secretOnBtn = null!;

    public Node _secretOffBtn = null!;

    public Node _RealArrow = null!;

    public Node _ChallengeTime = null!;

    public Node _SmeltingBtn = null!;

    public Node m_pUpgradeIcon = null!;

    public TweenPlayer _secretOffTween = null!;

    public Button _packageBtn = null!;

    public Label m_pUILabelSecretBtnTime = null!;

    public Label m_pUILabelSecretStageTime = null!;

    public void PackageCloseBtnAction()
    {
    }

    public void CloseAdsPopup()
    {
    }

    public void CloseLevelUpRewardPopup()
    {
    }

    public void CloseStartPackBtnAction()
    {
    }

    public void CloseGoldChancePopup()
    {
    }

    public void CloseTimeReward()
    {
    }

    public void OnSmeltingInfoCloseBtnAction()
    {
    }

    public void SetCapsuleUI()
    {
    }

    public void Construct(Fishing.IFsmGetter fsm, Fishing.FailureViewController failureVc)
    {
    }
}
