namespace Tidecall.Game.App.Routines;

/// <summary>A wait that its owner starts and ends, any number of times.</summary>
public sealed class WaitForTask : Wait
{
    private bool _keepWaiting;

    /// <summary>A task for work that is done already.</summary>
    public static WaitForTask FinishedTask { get; } = new();

    public override bool KeepWaiting => _keepWaiting;

    public void SetWait() => _keepWaiting = this != FinishedTask;

    public void SetFinish() => _keepWaiting = false;
}
