using Tidecall.Game.Screens;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Fishing;

/// <summary>The page on which the lobby, the cast, the fight and the result all happen. It drives the round.</summary>
public sealed partial class InGameViewController : ViewController, IFsmGetter
{
    public ReadyViewController _readyVc = null!;
    public CastingViewController _castingVc = null!;
    public FightingViewController _fightingVc = null!;
    public ResultViewController _resultVc = null!;
    public FailureViewController _failureVc = null!;
    public LandingViewController _landingVc = null!;
    public Node m_pPurchaseBack = null!;
    public Node? m_SceneLight;
    public Template? m_pMapObject;
    public Node? m_pMap;
    public Material? m_pMapLight;
    public Node? m_pAdBoat;
    public Node? m_pAdTurtle;
    public Node OneChancePopup = null!;
    public Node m_pPauseButton = null!;

    /// <summary>The flash of a catch.</summary>
    public Box m_pTweenAlphaCatch = null!;

    public Node m_pScreenShotLogo = null!;

    private InGameFsm _fsm = null!;

    public InGameFsm GetFsm() => _fsm;

    public void SetDefault() => _fsm.ChangeState(InGameState.Ready);

    public void OnPurchase(bool flag) => m_pPurchaseBack.Active = flag;

    public void HideScreenShotLogo() => m_pScreenShotLogo.Active = false;

    public void StartFighting()
    {
    }

    public void StartLanding()
    {
    }

    public void ResetGame()
    {
    }

    public void MaterialDropItem(int nRarity)
    {
    }
}
