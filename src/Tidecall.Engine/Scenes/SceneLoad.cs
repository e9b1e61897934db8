namespace Tidecall.Engine.Scenes;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,

    /// <summary>Joins the loaded scenes.</summary>
    Additive,
}

/// <summary>A load or unload that is carried out early in a later frame. A routine can wait on it.</summary>
public sealed class SceneLoad : Wait
{
    private const float ReadyProgress = 0.9f;

    private readonly Action _activate;

    internal SceneLoad(Action activate) => _activate = activate;

    /// <summary>Stops at 0.9 while activation is held back.</summary>
    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    public override bool KeepWaiting => !IsDone;

    internal void Advance()
    {
        if (Progress < ReadyProgress)
        {
            Progress = ReadyProgress;
        }
        else if (AllowActivation)
        {
            Diagnostics.Guard(_activate);
            Progress = 1;
            IsDone = true;
        }
    }
}
