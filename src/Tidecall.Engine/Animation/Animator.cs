namespace Tidecall.Engine.Animation;

/// <summary>A clip player whose clips are states: it announces entering and leaving each.</summary>
public sealed class Animator(params IEnumerable<Clip> states) : ClipPlayer(states)
{
    public event Action<ClipState>? StateEntered;

    public event Action<ClipState>? StateExited;

    /// <summary>Named values, for whoever picks or blends the states.</summary>
    public Dictionary<string, float> Parameters { get; } = [];

    /// <summary>Enters a state at a fraction of its length, even when it is the present one.</summary>
    public void Enter(string state, float normalizedTime = 0)
    {
        Play(state);
        this[state].NormalizedTime = normalizedTime;
    }

    private protected override void OnSwitched(ClipState? from, ClipState? to)
    {
        if (from is not null)
        {
            StateExited?.Invoke(from);
        }

        if (to is not null)
        {
            StateEntered?.Invoke(to);
        }
    }
}
