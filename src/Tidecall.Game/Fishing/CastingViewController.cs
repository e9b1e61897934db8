using Tidecall.Game.App;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Fishing;

/// <summary>The cast's dial and grade, the tip shown while waiting, and the signs of a bite.</summary>
public sealed partial class CastingViewController : ViewController
{
    public Node _casting_Tip = null!;
    public Label _casting_Tip_Text = null!;
    public Node _casting_TensionUI = null!;
    public Node _casting_Pin = null!;
    public Node _casting_Bar = null!;
    public Node _casting_Effect = null!;

    /// <summary>Its first child has a <see cref="TweenPlayer"/>, as has that of <see cref="_casting_Cool"/>.</summary>
    public Node _casting_Perfect = null!;

    public Node _casting_Buff = null!;
    public Node _casting_Cool = null!;
    public Node _casting_Hook = null!;
    public Label _casting_buffText1 = null!;
    public Node _casting_buff2 = null!;
    public Label _casting_buffText2 = null!;
    public Node m_pHookEvent = null!;
    public Node m_pHookChallenge = null!;
    public Node m_pHookBoss = null!;
    public Node m_pHookSpecial = null!;
    public Node m_pHookWild = null!;

    private Image _skinFrame = null!;
    private FightingViewModel _fightingVm = null!;

    /// <summary>The frame of the cast's dial, which is dressed in the equipped skin along with the fight's.</summary>
    public Image SkinFrame => _skinFrame;

    private bool IsBiteMissed =>
        _fightingVm is { m_nPhase: RoundPhase.Ready, m_nCastingPhase: CastingStep.Thrown, m_flagPopup: false };

    public void Construct() => _fightingVm = BF_App.Ioc.Get<FightingViewModel>();

    public override void Show()
    {
        base.Show();
        _casting_TensionUI.Active = _casting_Pin.Active = _casting_Bar.Active = true;
        _casting_Hook.Active = _casting_Effect.Active = _casting_Buff.Active = false;
        _casting_Cool.Active = _casting_Perfect.Active = false;
    }

    public override void Hide()
    {
        base.Hide();
        _casting_Tip.Active = false;
    }
}
