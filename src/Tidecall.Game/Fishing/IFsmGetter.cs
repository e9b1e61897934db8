namespace Tidecall.Game.Fishing;

/// <summary>How the step views reach the round's state machine.</summary>
public interface IFsmGetter
{
    InGameFsm GetFsm();
}
