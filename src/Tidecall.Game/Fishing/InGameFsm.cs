using System.Collections;
using Tidecall.Game.App.Routines;
using Tidecall.Game.Screens;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Fishing;

/// <summary>Decides which step view is on screen. A request takes effect in the frame after it was made.</summary>
public sealed class InGameFsm : RoutineFsmBase
{
    public ReadyViewController ReadyVc { get; set; } = null!;

    public CastingViewController CastingVc { get; set; } = null!;

    public FightingViewController FightingVc { get; set; } = null!;

    public LandingViewController LandingVc { get; set; } = null!;

    public FailureViewController FailureVc { get; set; } = null!;

    public ResultViewController SuccessVc { get; set; } = null!;

    /// <summary>Still the old state in the frame of a request.</summary>
    public InGameState State =>
        System.Enum.TryParse(GetCurrentState(), out InGameState state) ? state : InGameState.Idle;

    /// <exception cref="ArgumentException">For <see cref="InGameState.Idle"/>, which only the start enters.</exception>
    public void ChangeState(InGameState state) => ChangeState(state.ToString());

    protected override void ProcessCachedStates()
    {
        RegisterState(nameof(Ready), Ready);
        RegisterState(nameof(Casting), Casting);
        RegisterState(nameof(Fighting), Fighting);
        RegisterState(nameof(Landing), Landing);
        RegisterState(nameof(Success), Success);
        RegisterState(nameof(Failure), Failure);
    }

    private IEnumerator Ready() => Showing(ReadyVc);

    private IEnumerator Casting() => Showing(CastingVc);

    private IEnumerator Fighting() => Showing(FightingVc);

    private IEnumerator Landing() => Showing(LandingVc);

    private IEnumerator Success() => Showing(SuccessVc);

    private IEnumerator Failure() => Showing(FailureVc);

    private IEnumerator Showing(ViewController view)
    {
        view.Show();
        do
        {
            yield return null;
        }
        while (IsExecuteState);

        view.Hide();
    }
}
